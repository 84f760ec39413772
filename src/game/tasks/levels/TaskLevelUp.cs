/*
 * Keeps two sets of numbers apart: the stored level and experience, which a win raises at once,
 * and the displayed ones, which lag until home has shown the difference. FlyExp sends tokens to
 * the bar, FillBar runs it over the Gain, and a crossed level opens the pop-up.
 * RefreshDisplayingLevelAndExp then closes the gap, so it must come last; called sooner, it would
 * leave nothing to show.
 */
namespace Solitaire.Game;

/// <summary>Gives experience for a win, and shows it back at home: the flight, the filling bar and a new level's pop-up.</summary>
public sealed class TaskLevelUp : BaseTaskBehaviour
{
    private const int kMostTokens = 10;
    private const float kFillTime = 0.2f;
    private const float kFillTimePerLevel = 0.5f;

    private static LevelData Level => GameEntry.Data.Level;

    /// <summary>The experience that is stored but not yet on display.</summary>
    private static int Gain =>
        Level.CurrentExp + Level.GetTotalExpBetweenLevels(Level.DisplayingLevel, Level.CurrentLevel) - Level.DisplayingExp;

    public static async Task ExpCellIncreaseAnimate(UIExpPart expPart, CancellationToken token)
    {
        if (await FillBar(expPart, token))
        {
            // One pop-up covers all levels crossed in the run, and its closing lifts the one block
            // that HandleExp added.
            await GameEntry.UI.WaitUIFormClose(await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UILevelUpForm), token);
            ReduceBlock("LevelUp");
        }
        Level.RefreshDisplayingLevelAndExp();
    }

    protected override void OnFirstFrame()
    {
        Handle<EnterProcedureMainDataParam>(EnumTaskType.EnterProcedureMainData, 0, HandleExp);
        Handle<GameWinDataInfo?>(EnumTaskType.GameWinData, 0, AddExp);
        HandleAsync(EnumTaskType.MainPageAutoRewardUI, 2, FlyExp, onCancel: CancelFlyExp);
        Handle(EnumTaskType.OnContinueRound, 1, SkipEnterProcedureMain);
    }

    private static void HandleExp(EnterProcedureMainDataParam entry)
    {
        if (Level.DisplayingLevel < Level.CurrentLevel) entry.BlockCount++;
    }

    private static void AddExp(GameWinDataInfo? win)
    {
        // AddExp tells whether the win brought a new level, and only then is the level reported.
        if (Level.AddExp(GameEntry.Define.WIN_EXP)) OVGamePlugin.OnUserLevel(Level.CurrentLevel);
        win?.SettleInfos.Add((null, "+10"));
    }

    private static async Task FlyExp(CancellationToken token)
    {
        // If the bar shows 90 and the level it leaves needs 100, a stored 5 in the next level is a
        // Gain of 5 + 100 - 90 = 15.
        if (Gain == 0 || SceneVariables.ExpPart is not { } bar) return;

        bool hasArrived = false;
        var tokens = OpenTokenFlyEffectParam.Create(
            OpenTokenFlyEffectParam.TextType.EXP, Math.Min(Gain, kMostTokens), Vector3.Zero, bar.GetExpIconTransform.Position,
            tokenArrivedCallback: Arrive);
        var flight = UITokensFlyEffectForm.Fly(tokens, token);
        flight.Forget();
        // The bar starts with the first token to land. The second condition ends the wait if the
        // flight finishes without one landing.
        await Wait.Until(() => hasArrived || flight.IsCompleted, token);
        await ExpCellIncreaseAnimate(bar, token);

        void Arrive(float remainDuration)
        {
            bar.PlayBump();
            hasArrived = true;
        }
    }

    private static void CancelFlyExp()
    {
        GameEntry.UI.CloseUIForm(EnumUIForm.UITokensFlyEffectForm);
        // A cancelled show counts as seen, so the same gain is not flown again.
        Level.RefreshDisplayingLevelAndExp();
    }

    /// <summary>
    /// Continuing a round skips the show at home, so the display catches up at once.
    /// </summary>
    private static void SkipEnterProcedureMain() => Level.RefreshDisplayingLevelAndExp();

    /// <summary>Runs the bar from what is on display to what is stored, and tells whether it crossed a level on the way.</summary>
    private static async Task<bool> FillBar(UIExpPart bar, CancellationToken token)
    {
        int startLevel = Level.DisplayingLevel;
        // The level and whole experience that the bar has reached, and how much of the gain is
        // already counted in them.
        var (fakeLevel, fakeExp, lastTickExp) = (startLevel, Level.DisplayingExp, 0);
        // 0.2 s within a level, and 0.5 s more per new one: two levels take 1.2 s.
        float duration = (Level.CurrentLevel - startLevel) * kFillTimePerLevel + kFillTime;
        await Tween.Value(0, Gain, duration, Show).WithTarget(bar).WaitAsync(token);
        return fakeLevel > startLevel;

        void Show(float gained)
        {
            (fakeExp, lastTickExp) = (fakeExp + (int)gained - lastTickExp, (int)gained);
            // Adds back the fraction that the whole numbers drop, for a smooth bar: from 95, a
            // gained of 4.6 gives fakeExp 99 and shown 99.6.
            float shown = fakeExp + gained - lastTickExp;
            if (fakeExp >= Level.GetLevelUpRequire(fakeLevel))
            {
                // Takes off the need of the level being left, so it must precede the ++ below. If
                // that is 100, a fakeExp of 101 becomes 1 in the next level.
                shown = fakeExp -= Level.GetLevelUpRequire(fakeLevel);
                bar.PlayLevelUpVFX();
                bar.ShowLevel(++fakeLevel);
            }
            bar.SetProgressValue(shown / Level.GetLevelUpRequire(fakeLevel) + UIExpPart.kHeadStart);
        }
    }
}
