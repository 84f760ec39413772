namespace Solitaire.Game;

/// <summary>Lifts its node above every form, for drawing and for taps, until it is removed.</summary>
public sealed class UITutorialObj : Behaviour
{
    public const int TUTORIAL_LAYER = 4999;

    private int? m_ownOrder;

    protected override void OnCreated() => m_ownOrder = Node.SortingOrder;

    protected override void OnEnabled() => Node.SortingOrder = TUTORIAL_LAYER;

    protected override void OnDestroyed() => Node.SortingOrder = m_ownOrder;
}
