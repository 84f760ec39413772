namespace Solitaire.Game;

/// <summary>A bar at an edge of the game screen, which slides in when a game starts and out when it is won.</summary>
public abstract class GameBarPart(float shownY, float hiddenY) : GameViewPart
{
    /// <summary>The seconds in which the guided solution's controls take the place of the usual ones, or give it back.</summary>
    public const float kSolutionSwap = 0.35f;

    private const float kSlide = 0.3f;

    public override void OnOpen() => Node.SetActive(false);

    public virtual void Show()
    {
        Node.SetActive(true);
        Node.At(0, hiddenY).Faded(0);
        Slide(shownY, alpha: 1);
    }

    public void Hide() => Slide(hiddenY, alpha: 0).OnComplete(() => Node.SetActive(false));

    /// <summary>Moves something up or down, in place of whatever was moving it.</summary>
    protected static Tween Shift(Node node, float y, float duration, Ease? ease = null)
    {
        node.KillTweens();
        return node.TweenY(y, duration).Eased(ease ?? Ease.InSine);
    }

    protected static void Put(Node node, float y)
    {
        node.KillTweens();
        node.Y = y;
    }

    protected override void OnDisabled() => Put(Node, hiddenY);

    private Tween Slide(float y, float alpha)
    {
        Shift(Node, y, kSlide);
        return Node.TweenAlpha(alpha, kSlide);
    }
}
