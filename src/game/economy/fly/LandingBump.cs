namespace Solitaire.Game;

/// <summary>How a bar answers the tokens that land on its picture: the picture throbs, and sparks fly off it.</summary>
public sealed class LandingBump(Node picture) : Behaviour
{
    private const string kBump = "Bump";

    private static readonly Clip kClip = new Clip(kBump, 0.5f)
        .Track("", Channel.Scale, (0, 1), (0.06f, 1.3f), (0.14f, 1.1f), (0.2f, 1.28f), (0.28f, 1.1f), (0.34f, 1.32f), (0.5f, 1));

    private readonly Animator m_animator = picture.Add(new Animator(kClip));
    private readonly Particles m_sparks = SparksOn(picture);

    /// <summary>A burst of sparks on a picture, which waits to be played.</summary>
    public static Particles SparksOn(Node picture, float reach = 120)
    {
        var sparks = Kit.SparkleBurst(reach);
        sparks.PlaysWhenShown = false;
        return sparks.Under(picture);
    }

    public void Play()
    {
        if (!IsRunning) return;
        m_animator.Play(kBump);
        m_sparks.Play();
    }

    protected override void OnDisabled() => picture.Scale = 1;
}
