namespace Solitaire.Host;

/// <summary>A short message from the host, which goes by itself.</summary>
internal sealed class HostToast(string message) : Behaviour
{
    private const float kSeconds = 3;

    private float m_age;

    protected override void OnCreated() =>
        Node.Anchored(Anchor.Bottom, 0, 2 * Banner.kHeight).Holding(Kit.Toast(new Text(message)).PoppingIn());

    protected override void OnFrame()
    {
        if ((m_age += Time.RealDelta) >= kSeconds) Node.Destroy();
    }
}
