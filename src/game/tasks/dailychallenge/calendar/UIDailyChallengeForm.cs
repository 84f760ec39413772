/*
 * Runs the calendar popup around a UIDailyChallengeGridPart, which holds the month and the
 * selected day, and a UIDailyChallengeThemeChanger, which colours it. Opening the form or picking
 * a day makes the grid fire a refresh event, and the form answers by redrawing its medals, date
 * and buttons from the grid's MonthlyRecord. Play stores the selected challenge in the shared
 * DailyChallengeData, then starts a round and closes the form, or in test mode counts the day as
 * won at once. When a new trophy is waiting, closing and playing are held back until the medal
 * form has reported that it was presented.
 */
namespace Solitaire.Game;

/// <summary>The calendar, where the player picks a day and plays its challenge.</summary>
public sealed partial class UIDailyChallengeForm : UGuiPopupForm, IBackable
{
    private const string kFunction = "challenge";
    private const string kTestSwitch = "challenge";
    private const int kTrophyDelayMilliseconds = 200;

    private Button m_buttonClose = null!, m_buttonHelp = null!, m_buttonMedalRoom = null!, m_buttonPlays = null!, m_buttonReplays = null!;
    private KitButton m_buttonTest = null!;
    private Slider m_sliderJd = null!;
    private Text m_textProgress = null!, m_textMaxMedal = null!, m_textAllMedal = null!, m_textToday = null!, m_textDate = null!;
    private UIDailyChallengeTrophyImage[] m_rtLine = [];
    private Node m_goNotDone = null!, m_goDone = null!, m_goDoneOnTheDay = null!, m_goNewTag = null!;
    private Shape m_imageMealRoomButton = null!;
    private UIDailyChallengeGridPart m_dailyChallengeGrid = null!;
    private UIDailyChallengeThemeChanger m_themeChanger = null!;
    private bool m_isSkipGame;
    /// <summary>
    /// True from OnOpen until OnPresented runs. OnClickPlay and OnClickClose do nothing meanwhile,
    /// so the calendar cannot go away beneath the trophy.
    /// </summary>
    private bool m_bIsWaitOpenGetMedalForm;

    public MonthlyRecord MonthlyRecord => m_dailyChallengeGrid.MonthlyRecord;

    private static DailyChallengeData Data => GameEntry.Data.DailyChallenge;

    public bool Back()
    {
        OnClickClose();
        return true;
    }

    public void RefreshNewTag() => m_goNewTag.SetActive(Data.IsNewTrophy);

    public void SetMonthTheme(int month) => GameEntry.Event.Fire(this, RefreshChallengeThemeEventArgs.Create(month));

    /// <summary>
    /// Midnight, or a clock set back, replaces the months: the one on show would lock the wrong days, or offer days that earn nothing.
    /// </summary>
    public void OnNewDay()
    {
        // The month is looked up first because ReloadData announces the theme of the number it is
        // given, even when it falls back to the current record. If the month on show is no longer
        // held, SetData moves to the current month, so days and colours agree.
        var month = MonthlyRecord.MonthDay.Month;
        if (Data.MonthlyRecords.ContainsKey(month)) m_dailyChallengeGrid.ReloadData(month);
        else m_dailyChallengeGrid.SetData();
    }

    public override async Task PlayShowAnimAsync()
    {
        // ThemeChanged is never set back to false, so the wait happens only until the first
        // drawing has been settled. The form stays transparent meanwhile, and IsAnimating is
        // raised so that PresentTrophy waits too.
        if (!m_themeChanger.ThemeChanged)
        {
            (IsAnimating, Node.Alpha) = (true, 0);
            await Wait.Until(() => m_themeChanger.ThemeChanged, Lifetime);
            Node.Alpha = 1;
        }
        await base.PlayShowAnimAsync();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += OnClickClose;
        m_buttonMedalRoom.Clicked += OnClickMedalRoom;
        m_buttonPlays.Clicked += OnClickPlay;
        m_buttonReplays.Clicked += OnClickPlay;
        m_buttonHelp.Clicked += () => GameEntry.UI.OpenUIForm(
            EnumUIForm.UIDailyChallengeDirectionForm, OpenDailyChallengeDirectionFormParam.Create(MonthlyRecord.MonthDay.Month));
        // The button's visibility is decided once, here, whereas OnClickPlay asks for the switch
        // again on each press.
        m_buttonTest.SetActive(KQJni.IsTestOn(kTestSwitch));
        m_buttonTest.Clicked += () => SetSkipGame(!m_isSkipGame);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        TAData.Event.SendFunction(kFunction, isIn: true);
        // Subscribed before SetData, which fires this event while it fills the cells. The other
        // way round, the first refresh would be missed and the labels would not match the grid.
        Subscribe(RefreshDailyChallengeEventArgs.EventId, (_, _) => OnRefreshDailyChallenge());
        m_dailyChallengeGrid.SetData();
        SetSkipGame(false);
        m_goNewTag.SetActive(false);
        // The month must also be among those held. Otherwise nothing is presented, the flag stays
        // false and the buttons work straight away.
        m_bIsWaitOpenGetMedalForm = Data.IsNewTrophy && Data.MonthlyRecords.ContainsKey(Data.NewTrophyMonth);
        if (m_bIsWaitOpenGetMedalForm) PresentTrophy().Forget();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        if (!isShutdown) TAData.Event.SendFunction(kFunction, isIn: false);
    }

    private async Task PresentTrophy()
    {
        // Kept before the waits, so that the later IsOpen check concerns the opening that asked
        // for the trophy. If that one has closed, nothing is presented, and the next OnOpen works
        // out the waiting flag afresh.
        var opening = UIForm;
        // Cleared before the first wait, so opening the calendar again does not present the same
        // trophy twice.
        Data.IsNewTrophy = false;
        await Wait.Until(() => !IsAnimating, Lifetime);
        await Wait.Milliseconds(kTrophyDelayMilliseconds, Lifetime);
        if (!opening.IsOpen) return;

        var param = OpenDailyChallengeGetMedalForm.Create(m_imageMealRoomButton.Node.Position, OnPresented);
        // A null result means no medal form opened to call back. OnPresented is then run here, or
        // Play and Close would stay blocked.
        if (await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UIDailyChallengeGetMedalForm, param) is null) OnPresented();

        void OnPresented()
        {
            m_goNewTag.SetActive(true);
            m_bIsWaitOpenGetMedalForm = false;
        }
    }

    private void OnRefreshDailyChallenge()
    {
        // Reads everything from the grid's record, so the grid must have set its month and
        // selected day before firing the event.
        RefreshMedals(MonthlyRecord.MonthlyMedal);
        var day = MonthlyRecord.SelectedDailyRecord;
        m_buttonPlays.SetActive(!day.IsDone);
        m_buttonReplays.SetActive(day.IsDone);
        m_textToday.SetActive(day.Day == Clock.Today);
        m_textToday.SetTerm("ChallengeToday");
        // Copied into a local so that the words, whenever they are worked out again, keep this
        // date even if the selection has moved on.
        var date = day.Day;
        m_textDate.SetWords(() => ChallengeDates.MonthAndDay(date));
        m_goNotDone.SetActive(!day.IsDone);
        m_goDone.SetActive(day.IsDone);
        // A day without a challenge fails the pattern, so a null Challenge hides this mark.
        m_goDoneOnTheDay.SetActive(day.Challenge is { IsNowDone: true });
    }

    private void RefreshMedals(MonthlyMedal month)
    {
        m_sliderJd.MaxValue = month.Days;
        m_sliderJd.Value = month.Medals;
        m_textProgress.Value = $"{month.Medals}/{month.Days}";
        m_textMaxMedal.Value = $"{month.Days}";
        m_textAllMedal.Value = $": {month.Medals}";

        // The goals rise in the order of the marks, and the last is the whole month. A bar 600
        // wide in a month of 30 days gives 20 a medal, putting the third mark at 600. At
        // MedalLevel 1 only index 0 is lit, and 1 and 2 are grey. More than three marks would run
        // past the array.
        int[] goals = [MonthlyMedal.kBronzeMedals, MonthlyMedal.kSilverMedals, month.Days];
        foreach (var (index, mark) in m_rtLine.Index())
        {
            mark.At(m_sliderJd.Node.Width / month.Days * goals[index], 0);
            mark.IsGrey = index >= month.MedalLevel;
        }
    }

    private void OnClickPlay()
    {
        if (m_bIsWaitOpenGetMedalForm) return;
        // Both values are set before either branch, since neither SkipGame nor StartChallengeGame
        // is handed the challenge.
        Data.PlayingChallenge = MonthlyRecord.SelectedDailyRecord.Challenge;
        Data.CurrentMonthlyRecord = MonthlyRecord;
        if (m_isSkipGame && KQJni.IsTestOn(kTestSwitch))
        {
            SkipGame();
            return;
        }

        // The table ignores a start from the lobby, and the calendar also opens over a game.
        var isFromLobby = !GameEntry.UIMgr.bProcedureGame;
        var round = GameEntry.CardGameMgr.StartChallengeGame();
        GameEntry.Event.Fire(this, EnterProcedureGameEventArgs.Create(round, isFromLobby, directlyLicensing: true));
        Close();
    }

    private void SkipGame()
    {
        // The win is recorded while PlayingChallenge is still set, and the selected day is reset
        // before the reload so that the redrawn cells show the new selection. The challenge is
        // cleared only afterwards, and the calendar stays open.
        Data.UpdateDataAfterGameWin();
        Data.ResetSelectedDay();
        m_dailyChallengeGrid.ReloadData(MonthlyRecord.MonthDay.Month);
        Data.PlayingChallenge = null;
        RefreshNewTag();
    }

    private void SetSkipGame(bool skips) => (m_isSkipGame, m_buttonTest.Label.Value) = (skips, skips ? "取消跳过" : "跳过");

    private void OnClickMedalRoom()
    {
        Data.IsNewTrophy = false;
        RefreshNewTag();
        GameEntry.UI.OpenUIForm(EnumUIForm.UIMedalRoomForm);
    }

    private void OnClickClose()
    {
        // Back also comes through here and still returns true, so a back press during the wait is
        // used up without closing anything.
        if (!m_bIsWaitOpenGetMedalForm) Close();
    }
}
