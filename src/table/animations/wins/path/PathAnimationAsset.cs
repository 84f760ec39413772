namespace Solitaire.CardTable;

/// <summary>How cards get onto a path: spread along all of it, or one behind the other from its start.</summary>
public enum PathAnimationType
{
    Filled,
    Line,
}

/// <summary>The path of a path win, and the timing of the cards' ride on it.</summary>
public sealed class PathAnimationAsset : Behaviour
{
    private const int kLandingMillsec = 310;

    private readonly Node m_cardsContanier = new("Walkers");
    private readonly List<CardSplineWalkerSpeed> m_walkers = [];
    private IReadOnlyList<Node> m_cardUIs = [];
    private Action<Node>? m_cardArriveCallback;
    private Action? m_doneCallback;

    public PathAnimationAsset(BezierSpline path) => Node.Holding(spline = path, m_cardsContanier);

    public BezierSpline spline { get; }
    public PathAnimationType pathAnimationType { get; init; }
    public TravelMode travelMode { get; init; }

    /// <summary>World units a second.</summary>
    public float speed { get; init; } = 5;

    public int enterIntervalMillsec { get; init; }
    public int exitIntervalMillsec { get; init; }

    /// <summary>How long a card takes to reach its walker.</summary>
    public float tweenDuration { get; init; } = 0.3f;

    /// <summary>How long it is until the last card has left the path.</summary>
    public float animDuration { get; init; } = 5;

    public float cardScale { get; init; } = 1;

    /// <summary>Sets out a walker for each card.</summary>
    public void Init(IReadOnlyList<Node> cardUIs, Action<Node> cardArriveCallback, Action onDone)
    {
        (m_cardUIs, m_cardArriveCallback, m_doneCallback) = (cardUIs, cardArriveCallback, onDone);
        float[] places = spline.EvenlySpacedPoints;
        Log.Info($"胜利动画平分节点为{places.Length}个");
        Log.Info($"胜利动画总弧长为{spline.Length}");

        m_walkers.Clear();
        for (int i = 0; i < cardUIs.Count; i++)
        {
            var walker = new CardSplineWalkerSpeed(spline) { Speed = speed, TravelMode = travelMode };
            walker.Named($"Conatiner{i}").Scaled(cardScale).Under(m_cardsContanier);
            walker.NormalizedT = pathAnimationType == PathAnimationType.Filled ? places[i % places.Length] : 0;
            m_walkers.Add(walker);
        }
    }

    public void Run()
    {
        Func<int, int, Task> enter = pathAnimationType == PathAnimationType.Filled ? RunCor : Run2Cor;
        for (int i = 0; i < m_walkers.Count; i++) enter(i * enterIntervalMillsec, i).Forget();
        EndAnimCor().Forget();
    }

    protected override void OnFrame()
    {
        foreach (var walker in m_walkers.Where(walker => walker.bStart)) walker.Advance(Time.Delta);
    }

    private async Task RunCor(int interval, int index)
    {
        m_walkers[index].Run();
        await Wait.RealSeconds(interval / 1000.0, Lifetime);
        Board(index);
    }

    private async Task Run2Cor(int interval, int index)
    {
        Board(index);
        await Wait.RealSeconds(interval / 1000.0, Lifetime);
        m_walkers[index].Run();
    }

    // Every moment is measured from the start: 52 short waits in a row would each run over to the next frame.
    private async Task EndAnimCor()
    {
        double end = Time.Game + animDuration;
        foreach (var (turn, card) in m_cardUIs.Index())
        {
            double due = end - (m_cardUIs.Count - turn) * exitIntervalMillsec / 1000.0;
            if (due > Time.Game) await Wait.Seconds(due - Time.Game, Lifetime);
            m_cardArriveCallback?.Invoke(card);
        }
        await Wait.Seconds(end + kLandingMillsec / 1000.0 - Time.Game, Lifetime);
        m_doneCallback?.Invoke();
    }

    private void Board(int index)
    {
        var card = m_cardUIs[index];
        card.SetParent(m_walkers[index], keepWorld: true);
        card.TweenLocalPosition(Vector3.Zero, tweenDuration);
        card.TweenScale(1, tweenDuration);
    }
}
