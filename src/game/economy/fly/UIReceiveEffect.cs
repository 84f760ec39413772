namespace Solitaire.Game;

/// <summary>The gulp and the sparks with which the button on its node takes in an item.</summary>
public sealed class UIReceiveEffect : Behaviour
{
    private const string kReceive = "Receive";

    private Particles m_vfx = null!;
    private Animator m_animation = null!;

    public void PlayReceiveEffect()
    {
        if (!IsRunning) return;
        m_vfx.Play();
        m_animation.Play(kReceive);
    }

    protected override void OnCreated()
    {
        m_vfx = LandingBump.SparksOn(Node, reach: 180);
        m_animation = Node.Add(new Animator(
            new Clip(kReceive, 0.45f).Track(Node, Channel.Scale, (0, 1), (0.08f, 0.85f), (0.22f, 1.25f), (0.45f, 1, Ease.OutBack))));
    }

    protected override void OnDisabled() => Node.Scale = 1;
}
