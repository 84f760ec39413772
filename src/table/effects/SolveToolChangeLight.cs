namespace Solitaire.CardTable;

/// <summary>The light with which the mark of a guided solution closes in on its card, or lifts off it.</summary>
public sealed class SolveToolChangeLight : Behaviour
{
    public const float kDuration = 0.5f;

    private const string kAppear = "SolveToolChangeAppear";
    private const string kDisappear = "SolveToolChangeDisappear";

    private static readonly Clip[] kClips =
    [
        new Clip(kAppear, kDuration)
            .Track("Glow", Channel.Scale, (0, 1.4f), (0.25f, 1, Ease.OutCubic))
            .Track("Glow", Channel.Alpha, (0, 0), (0.1f, 1), (kDuration, 0)),
        new Clip(kDisappear, kDuration)
            .Track("Glow", Channel.Scale, (0, 1), (kDuration, 1.3f, Ease.OutCubic))
            .Track("Glow", Channel.Alpha, (0, 1), (kDuration, 0, Ease.OutCubic)),
    ];

    private readonly Animator m_animator = new(kClips);
    private readonly Particles[] m_particles = [Kit.SparkleBurst(reach: 90).At(0, 50), Kit.SparkleBurst(reach: 90).At(0, -50)];
    private Sequence? m_animationSeq;

    public SolveToolChangeLight() => Node.With(m_animator).Hidden().Holding(TableArt.Glow(), m_particles[0], m_particles[1]);

    /// <param name="seq">What goes with it; killed when the light is next used.</param>
    public void Appear(bool showParticle, Sequence seq) => Play(kAppear, showParticle, seq);

    /// <inheritdoc cref="Appear"/>
    public void Disappear(bool showParticle, Sequence seq) => Play(kDisappear, showParticle, seq);

    public void ClearSequence()
    {
        m_animationSeq?.Kill();
        m_animationSeq = null;
    }

    private void Play(string state, bool showParticle, Sequence seq)
    {
        ClearSequence();
        m_animationSeq = seq;
        Node.SetActive(false); // Particles start afresh when they are shown.
        foreach (var particles in m_particles) particles.SetActive(showParticle);
        Node.SetActive(true);
        m_animator.Play(state);
    }
}
