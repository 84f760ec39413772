/*
 * Draws a number on a stone disc with a blue one over it, and shows a reached level by scaling the
 * blue disc up from nothing. Activate picks one of three clips for this, and adds sparks only to
 * an animated arrival.
 */
namespace Solitaire.Game;

/// <summary>A numbered stop on a road of levels, which lights up when it is reached.</summary>
public sealed class UILevelNode : Behaviour
{
    private const string kLocked = "Locked";
    private const string kUnlocked = "Unlocked";
    private const string kAppear = "Appear";

    private readonly Text m_text = Kit.Value(TypeStyle.FeltFigure);
    private readonly Animator m_animator;
    private readonly Particles m_vfx;

    public UILevelNode()
    {
        Node lit = new Slab(Palette.Blue, Shape.kRound).Named("Lit");
        // The first two clips have no length and one key, which sets the scale outright; only the
        // third takes time.
        m_animator = new Animator(
            new Clip(kLocked, 0).Track(lit, Channel.Scale, (0, 0)),
            new Clip(kUnlocked, 0).Track(lit, Channel.Scale, (0, 1)),
            new Clip(kAppear, 0.4f).Track(lit, Channel.Scale, (0, 0), (0.4f, 1, Ease.OutBack)));
        Node.Sized(136, 136 + Space.kLip).With(m_animator)
            .Holding(new Slab(Palette.Stone, Shape.kRound), lit, m_text.Stretched(Space.kSmall, 0, Space.kSmall, Space.kLip));
        m_vfx = LandingBump.SparksOn(Node);
    }

    public void SetNumber(int number) => m_text.Value = InvariantText.Of(number);

    public void Activate(bool on, bool anim)
    {
        // Locking ignores anim and is immediate.
        m_animator.Play(!on ? kLocked : anim ? kAppear : kUnlocked);
        if (on && anim) m_vfx.Play();
    }
}
