/*
 * Counts the day's wins, turns them into aces and hands those to each fresh deal. OnFirstFrame
 * ties the methods to the game's events: entering the main screen switches the feature on, shows
 * the side button and pops up the gift screen, a win raises the count, and the step after
 * licensing opens the gift box. Data holds the state they share. The button and the open gift
 * screen are kept here so that the clock, the red dot and the test cheats can refresh them.
 */
namespace Solitaire.Game;

/// <summary>Every five wins of a day earn an ace, which goes home by itself after each new deal for the rest of that day.</summary>
public sealed class TaskSolitaireGift : BaseTaskBehaviour
{
    public const int kWinsPerAce = 5;
    public const int kMostAces = 4;

    private const int kWinsBefore = 4;
    private const int kLingerMilliseconds = 300;

    // What a game reports in place of its number of aces.
    private const int kSwitchedOff = -1;
    private const int kNotYetOn = -2;

    private HomeSideSolitaireGiftButton? m_buttonSolitaireGift;
    private UISolitaireGiftForm? m_solitaireGiftForm;

    /// <summary>
    /// Whole division drops the wins towards the next ace: 4 wins give 0 aces, 14 give 2, and 20
    /// give the full 4.
    /// </summary>
    public static int AceCount => Math.Clamp(Data.TodayWinCount / kWinsPerAce, 0, kMostAces);

    private static SolitaireGiftData Data => GameEntry.Data.SolitaireGift;

    /// <summary>
    /// The fifth win in total is the first that passes.
    /// </summary>
    public static bool Condition() => GameEntry.Data.GetTotalWinCount() > kWinsBefore;

    public static Card.Suit GetSuitByOrder(int order) => SolitaireTableCanvasVT.GetSuitByOrder(order);

    public static string GetRemainTimeStr() => Midnight.Countdown;

    public override void OnNewDay()
    {
        (Data.TodayWinCount, Data.TodayRedDot) = (0, true);
        m_buttonSolitaireGift?.FlushRedDot(true);
    }

    public override void FlushTime()
    {
        Midnight.Tick(m_solitaireGiftForm, static form => form.OnTimeUpdate(GetRemainTimeStr()));
        Midnight.Tick(m_buttonSolitaireGift, static button => button.OnTimeUpdate(GetRemainTimeStr()));
    }

    /// <summary>For testers: counts an ace's worth of today's wins more.</summary>
    public void Add5() => Cheat(kWinsPerAce);

    /// <summary>For testers: counts an ace's worth of today's wins less.</summary>
    public void Minus5() => Cheat(-kWinsPerAce);

    protected override void OnFirstFrame()
    {
        Handle<EnterProcedureMainDataParam>(EnumTaskType.EnterProcedureMainData, 999, EnterProcedureMainData);
        HandleAsync(EnumTaskType.EnterProcedureMain, 4, _ => ShowSolitaireGiftButton(), parallel: true);
        HandleAsync(EnumTaskType.MainPagePopupUI, 5, _ => TryPopSolitaireGift());
        Handle(EnumTaskType.GameStartData, 999, OnGameStartData);
        Handle(EnumTaskType.GameWinData, 999, OnGameWin);
        HandleAsync(EnumTaskType.AfterLicensing, 5, TryCollectAce);
    }

    private static void EnterProcedureMainData(EnterProcedureMainDataParam entry)
    {
        // Once IsTaskOn is set this returns early, so the pop-up is scheduled a single time. The
        // block added here is given back by TryPopSolitaireGift.
        if (Data.IsTaskOn || !Condition()) return;
        Data.IsTaskOn = Data.ScheduleToPopupForm = true;
        entry.BlockCount++;
    }

    private static void OnGameWin()
    {
        if (Data.IsTaskOn) CountWins(1);
    }

    /// <summary>
    /// Capped at 20 wins, so that a tester's step down from the top costs an ace at once, and
    /// floored at 0 for steps down from a low count.
    /// </summary>
    private static void CountWins(int wins) => Data.TodayWinCount = Math.Clamp(Data.TodayWinCount + wins, 0, kMostAces * kWinsPerAce);

    private static void OnGameStartData()
    {
        // Both special reports are negative, so they cannot be mistaken for a count of 0 to 4. A
        // feature that is not yet on outranks the player's switch.
        int gift = !Data.IsTaskOn ? kNotYetOn : Data.IsSwitchOn ? AceCount : kSwitchedOff;
        GameEntry.CardGameMgr.CurrentRound?.SetUserExtraInfo("solitaireGift", InvariantText.Of(gift));
    }

    private static async Task TryCollectAce(CancellationToken token)
    {
        int aces = AceCount;
        // The count is read once, before the waits below, so the box and the table cards agree on
        // it. A resumed round gets no box, nor does a missing one.
        if (!Data.IsTaskOn || !Data.IsSwitchOn || aces == 0 || GameEntry.CardGameMgr.CurrentRound is not { resumeGame: false }) return;

        var opening = await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UISolitaireGiftApplyForm, OpenSolitaireGiftApplyFormParam.Create(aces));
        if (opening?.Logic is not UISolitaireGiftApplyForm form) return;

        // An open pop-up keeps the round paused. Only this opening may go: the next deal can have a box of its own.
        using var closing = token.Register(() => GameEntry.UI.CloseUIForm(opening));
        // Without a table the list is empty: the stops keep their places and the aces still fly,
        // so BoxAnimation can end.
        var cards = GameEntry.CardGameMgr.playingTableUI?.GetSolitaireGiftCardUIs(aces) ?? [];
        await form.BoxAnimation([.. cards.Select(card => card.Node.Position)], token);
        await Wait.Milliseconds(kLingerMilliseconds, token);
        form.Close();
    }

    private async Task ShowSolitaireGiftButton()
    {
        if (!Data.IsTaskOn) return;
        // The button is fetched once and kept. FlushTime then fills in its clock at once rather
        // than at the next tick.
        if (m_buttonSolitaireGift is null && SceneVariables.HomeForm is { } home)
        {
            m_buttonSolitaireGift = await home.GetSideButtonByType<HomeSideSolitaireGiftButton>();
            m_buttonSolitaireGift.RegisterClickEvent(ClickSolitaireGiftButton);
            FlushTime();
        }
        FlushButton();
        m_buttonSolitaireGift?.FlushRedDot(Data.TodayRedDot);
    }

    private void FlushButton() => m_buttonSolitaireGift?.SetIcon(AceCount);

    private void ClickSolitaireGiftButton() => OpenSolitaireGiftForm().Forget();

    private Task TryPopSolitaireGift()
    {
        if (!Data.IsTaskOn || !Data.ScheduleToPopupForm) return Task.CompletedTask;
        // Cleared before the screen opens, so that a later run neither reduces the block again nor
        // pops up twice.
        Data.ScheduleToPopupForm = false;
        ReduceBlock("SolitaireGift");
        return OpenSolitaireGiftForm();
    }

    private async Task OpenSolitaireGiftForm()
    {
        var progress = OpenSolitaireGiftFormParam.Create(Data.TodayWinCount, AceCount, GetRemainTimeStr());
        if (await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UISolitaireGiftForm, progress) is not { } opening) return;

        (m_solitaireGiftForm, Data.TodayRedDot) = ((UISolitaireGiftForm)opening.Logic, false);
        m_buttonSolitaireGift?.FlushRedDot(false);
        // The reference is held while the screen is open and dropped once it closes, so that
        // FlushTime and Cheat find null and leave a closed screen alone.
        await opening.WaitClose(Lifetime);
        m_solitaireGiftForm = null;
    }

    private void Cheat(int wins)
    {
        CountWins(wins);
        FlushButton();
        m_solitaireGiftForm?.FlushForm(Data.TodayWinCount, AceCount);
    }
}
