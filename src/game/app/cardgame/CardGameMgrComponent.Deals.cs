/*
 * Loads the prepared deals and challenge solutions into lists, and looks up entries in them. Each
 * loader stores its list before it calls back, and the lists stay empty until then. The getters
 * neither load nor wait, so callers must let loading finish first. A deal file that fails to load
 * stops the start, whereas missing solutions only leave days without one.
 */
namespace Solitaire.Game;

// The prepared deals. One list serves both draw modes, and every file loads at the same priority whatever is asked.
partial class CardGameMgrComponent
{
    /// <summary>
    /// Both are day indexes as LeapDayIndex gives them, and both ends are included, which makes 334
    /// - 91 + 1 = 244 solutions.
    /// </summary>
    private const int kFirstSolvedDay = 91;
    private const int kLastSolvedDay = 334;

    public IReadOnlyList<BuiltinRound> newPlayerRounds { get; set; } = [];
    public IReadOnlyList<BuiltinRound> classicWinRounds { get; set; } = [];
    public IReadOnlyList<BuiltinRound> challengeRounds { get; set; } = [];

    /// <summary>The guided solutions of 1 April to 30 November.</summary>
    public IReadOnlyList<string> challengeSolutions { get; set; } = [];

    /// <summary>
    /// Only the list that the player's win count calls for has to be ready; the other may still be
    /// loading.
    /// </summary>
    public static bool RoundsReady() =>
        Player.TotalWinCount >= kNewPlayerWins ? SceneVariables.ClassicWinRoundsReady : SceneVariables.NewPlayerRoundsReady;

    public void LoadSolitaireNewPlayerRounds(Action? callback, int priority)
    {
        // A filled list is not loaded again, and the callback then runs before this method
        // returns. The classic and challenge loaders read their file at every call.
        if (newPlayerRounds.Count > 0) callback?.Invoke();
        else LoadDeals(DealFile.kNewPlayer, deals => newPlayerRounds = deals, callback).Forget();
    }

    public void LoadSolitaireClassicWinAsync(Action? callback, int priority) =>
        LoadDeals(DealFile.kClassicWin, deals => classicWinRounds = deals, callback).Forget();

    public void LoadSolitaireChallengeRoundsAsync(Action? callback, int priority) =>
        LoadDeals(DealFile.kChallenge, deals => challengeRounds = deals, callback).Forget();

    public void LoadSolitaireChallengeSolutionsAsync(Action? callback, int priority)
    {
        Load().Forget();

        async Task Load()
        {
            // A failed load becomes an empty list, so the callback still runs.
            challengeSolutions = await DealFile.kChallengeSolution.LoadTexts() ?? [];
            callback?.Invoke();
        }
    }

    public IReadOnlyList<BuiltinRound> GetBuiltinNewPlayerRounds(GameMode gameMode) => newPlayerRounds;

    public IReadOnlyList<BuiltinRound> GetBuiltinClassicRounds(GameMode gameMode) => classicWinRounds;

    /// <summary>
    /// Throws if the challenge deals are not loaded yet, unlike the lookup of a solution, which
    /// falls back to the empty text.
    /// </summary>
    public BuiltinRound GetBuiltinChallengeRound(DateTime date) => challengeRounds[DealFile.LeapDayIndex(date)];

    public BuiltinRound GetBuiltinChallengeRound(int year, int month, int day) => GetBuiltinChallengeRound(new DateTime(year, month, day));

    /// <summary>The day's guided solution, or the empty text if it has none.</summary>
    public string GetChallengeSolution(int year, int month, int day)
    {
        int index = DealFile.LeapDayIndex(new DateTime(year, month, day));
        if (index is < kFirstSolvedDay or > kLastSolvedDay) return "";
        // The list starts at the first solved day: index 91 reads entry 0 and index 334 reads
        // entry 243. A list that is empty or too short gives the empty text.
        return challengeSolutions.ElementAtOrDefault(index - kFirstSolvedDay) ?? "";
    }

    public string GetChallengeSolution() => PlayingChallenge?.Day is { } day ? GetChallengeSolution(day.Year, day.Month, day.Day) : "";

    private static async Task LoadDeals(DealFile file, Action<List<BuiltinRound>> store, Action? callback)
    {
        if (await file.LoadDeals() is not { } deals)
        {
            // The callback is not run and the list keeps what it had, so whoever waits for the
            // callback gets no answer.
            GlobalScene.S?.FailStart(file.Path);
            return;
        }
        store(deals);
        callback?.Invoke();
    }
}
