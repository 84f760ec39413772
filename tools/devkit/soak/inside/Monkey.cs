namespace Solitaire.Devkit;

/// <summary>
/// The end of a <see cref="Soak"/> that lives inside the app: it picks a step, takes it by real input, and checks the app.
/// </summary>
internal sealed partial class Monkey
{
    /// <summary>Seconds between steps. The short ones land the next step in the middle of whatever this one began.</summary>
    private static readonly double[] kPauses = [0, 0, 0.03, 0.1, 0.2, 0.4, 0.4, 0.7, 0.7, 0.7, 1.2, 3];

    private readonly CoinAudit m_coins = new(Bridge.Host!);
    private Notes m_notes = new(new Random(0), [], [], [], [], []);
    private UIComponent? m_ui;
    private Round? m_lastWon;
    private bool m_isRestarting;
    private int m_wins;

    public static Monkey Current { get; private set; } = null!;

    private static Driver Driver => Driver.Current;

    private Random Chance => m_notes.Chance;

    /// <summary>Starts the game with a monkey watching.</summary>
    public static void Boot()
    {
        Host.DesktopHost.Install();
        Current = new Monkey();
        Bridge.Connect(Current.m_coins);
        Loop.FrameEnded += Current.Watch;
        GameApp.Launch();
    }

    public void Begin(Notes notes)
    {
        m_notes = notes;
        m_coins.Held = notes.Held;
    }

    /// <summary>Takes one step, and tells how many games were won in it.</summary>
    public int TakeStep()
    {
        int winsBefore = m_wins;
        Tell(Application.IsCovered ? "[host]" : $"[{Driver.Forms.LastOrDefault()}]");
        if (m_stepsFromTable > kLongestWander) FindTheTable();
        else Pick(Gestures(), gesture => gesture.Weight).Make();
        Driver.Run(Pick(kPauses));
        return m_wins - winsBefore;
    }

    private void Watch()
    {
        m_coins.OnFrame();
        WatchTheAccount();
        if (GameEntry.CardGameMgr?.CurrentRound is { status: Round.Status.Win } round && round != m_lastWon)
        {
            m_lastWon = round;
            m_wins++;
        }
        if (m_ui is { IsDestroyed: true } && !m_isRestarting)
        {
            m_isRestarting = true;
            Tell("(the app restarts)");
            m_coins.AfterRestart();
        }
        else if (m_ui is { IsDestroyed: false }) WatchForLapses();
        if (GameEntry.UI == m_ui) return;

        (m_ui, m_isRestarting) = (GameEntry.UI, false);
        m_ui.FormOpened += form =>
        {
            string name = Path.GetFileNameWithoutExtension(form.UIFormAssetName)!;
            m_notes.Screens.Add(name);
            OnFormOpened(name);
        };
    }

    /// <summary>Adds to this step's line before the deed, so that the line tells of one that fails.</summary>
    private void Tell(string deed)
    {
        if (m_notes.Steps.Count > 0) m_notes.Steps[^1] += $" {deed}";
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[Chance.Next(items.Count)];

    private T Pick<T>(IReadOnlyList<T> items, Func<T, double> weight)
    {
        double left = Chance.NextDouble() * items.Sum(weight);
        return items.SkipLast(1).FirstOrDefault(item => (left -= weight(item)) < 0) ?? items[^1];
    }

    /// <summary>What a run carries from one process to the next.</summary>
    /// <param name="Taps">How often each button has been tapped.</param>
    /// <param name="Held">The balances that a backup of this install's has held: see <see cref="CoinAudit.Held"/>.</param>
    internal sealed record Notes(
        Random Chance, List<string> Steps, HashSet<string> Screens, Dictionary<string, int> Taps, string[] Haunts, HashSet<int> Held);
}
