namespace Solitaire.Game;

/// <summary>Turns its node clockwise, for a time or for ever, and then puts it back.</summary>
public sealed class Rotate : Behaviour
{
    private Vector3 m_restAngles;

    public bool forever { get; set; }

    /// <summary>The seconds of turning that are left.</summary>
    public float rotateTime { get; set; }

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed { get; set; } = 60;

    public float direction { get; set; } = 1;

    public float speedFactor { get; set; } = 1;

    public float GetRotateDegrees(float deltaTime) => -rotateSpeed * direction * speedFactor * deltaTime;

    protected override void OnFirstFrame() => m_restAngles = Node.LocalEulerAngles;

    protected override void OnFrame()
    {
        if (rotateTime <= 0 && !forever)
        {
            Node.LocalEulerAngles = m_restAngles;
            return;
        }

        rotateTime -= Time.Delta;
        Node.Angle = (Node.Angle + GetRotateDegrees(Time.Delta)) % 360;
    }
}
