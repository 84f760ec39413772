namespace Solitaire.CardTable;

/// <summary>The seat of one card on a win's path. It stands still until it is told to run.</summary>
public sealed class CardSplineWalkerSpeed(BezierSpline spline) : SplineWalker(spline)
{
    private const float kEntryScale = 0.6f;

    public bool bStart { get; private set; }

    public void Run() => bStart = true;

    public void Pause() => bStart = false;

    /// <summary>Waits in real time, shrinks onto the start of the path, and then runs.</summary>
    public async Task Run(int delayMilisec, float tweenTime)
    {
        await Wait.RealSeconds(delayMilisec / 1000.0, Lifetime);
        await Tween.Sequence().WithTarget(this).OnComplete(Run)
            .Append(Node.TweenScale(kEntryScale, tweenTime))
            .Join(Node.TweenPosition(Spline.GetPoint(0), tweenTime).Eased(Ease.Linear));
    }
}
