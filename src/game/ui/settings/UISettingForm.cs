/*
 * Connects the settings controls to the stored settings. OnInit attaches the handlers once, and
 * OnOpen then reads the current state into the controls at every opening. A plain switch writes
 * its setting as soon as it changes, while the draw mode goes through ChooseDrawMode, which may
 * have to ask first. The name and account rows are refreshed separately, as both can change while
 * the form is open.
 */
namespace Solitaire.Game;

/// <summary>The game's switches, the player's name and account, and the way to the statistics and the rules.</summary>
public sealed partial class UISettingForm : UGuiPopupForm, IBackable
{
    private const string kFunction = "setting";
    /// <summary>
    /// The comparison is strict, so the contact link can appear from the third win on.
    /// </summary>
    private const int kWinsBeforeContact = 2;

    /// <summary>
    /// Bind fills this once, and OnOpen walks it to bring every switch back in line with its
    /// setting.
    /// </summary>
    private readonly List<(Toggle Toggle, Func<bool> IsOn)> m_switches = [];
    /// <summary>
    /// Holds the ID last read by RefreshAccount, which is what CopyAccountId puts on the clipboard.
    /// </summary>
    private string m_accountCodeId = "";

    private static CardGameSettingComponent Setting => GameEntry.CardGameSetting;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        BindSwitches();
        BindButtons();

        bool isTest = KQJni.IsTestOn("test");
        if (isTest && GameEntry.Base.VersionHelper is { } build) m_textVersion.Value = $"v{build.GameVersion}({build.InternalGameVersion})";
        m_textVersion.SetActive(isTest);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Subscribe(UpdateAccountBindStateEventArgs.EventId, (_, _) => RefreshAccount());

        int wins = GameEntry.Data.Player.TotalWinCount;
        // The draw mode can be chosen only after a first win, and not while a daily challenge is
        // being played.
        m_goCardOption.SetActive(wins > 0 && GameEntry.Data.DailyChallenge.PlayingChallenge is null);
        (Setting.Draw3Card ? m_toggleDrawThree : m_toggleDrawOne).SetIsOnWithoutNotify(true);
        // Set silently, because ValueChanged would otherwise write the value straight back to the
        // setting.
        foreach (var (toggle, isOn) in m_switches) toggle.SetIsOnWithoutNotify(isOn());
        m_goHapticRow.SetActive(GameEntry.Haptic.isSupported);
        m_buttonContactUs.SetActive(wins > kWinsBeforeContact && !GameEntry.Data.s3Config.GetISAuditedVersion());
        RefreshName();
        RefreshAccount();
        TAData.Event.SendFunction(kFunction, isIn: true);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // Leaving is reported when the form closes in play, but not when the whole game shuts
        // down.
        if (!isShutdown) TAData.Event.SendFunction(kFunction, isIn: false);
    }

    private void BindSwitches()
    {
        Bind(m_buttonSound, () => Setting.SoundOn, on => Setting.SoundOn = on);
        Bind(m_buttonHapticFeedback, () => Setting.HapticOn, on => Setting.HapticOn = on);
        Bind(m_buttonRightHand, () => Setting.RightHand, on => Setting.RightHand = on);
        Bind(m_buttonQuickPlay, () => Setting.QuickPlay, on => Setting.QuickPlay = on);
        Bind(m_buttonAutoComplete, () => Setting.AutoComplete, on => Setting.AutoComplete = on);
        Bind(m_buttonHint, () => Setting.AutoHint, on => Setting.AutoHint = on);
        Bind(m_buttonFlipCardHint, () => Setting.FlipCardHint, on => Setting.FlipCardHint = on);
        m_toggleDrawThree.ValueChanged += ChooseDrawMode; // The two are a group, so this one hears of every change.

        // Takes the getter and setter together, so a switch that saves its value is also reloaded
        // on the next opening.
        void Bind(Toggle toggle, Func<bool> isOn, Action<bool> turn)
        {
            m_switches.Add((toggle, isOn));
            toggle.ValueChanged += turn;
        }
    }

    private void BindButtons()
    {
        m_buttonClose.Clicked += Close;
        m_buttonName.Clicked += () => EditName().Forget();
        m_buttonContactUs.Clicked += () => MvShare.Feedback2Mail();
        m_buttonPrivacy.Clicked += KQJni.ShowPrivacyPolicy;
        m_buttonCopyAccountID.Clicked += CopyAccountId;
        Opens(m_buttonStatistics, EnumUIForm.UIStatisticsForm);
        Opens(m_buttonGameRule, EnumUIForm.UIGameRuleForm);
        Opens(m_buttonScoreRule, EnumUIForm.UIScoreRuleForm);
        Opens(m_buttonSaveProgress, EnumUIForm.UISocialForm);
        Opens(m_buttonDeleteAccount, EnumUIForm.UIDeleteAccountForm);

        static void Opens(Button button, EnumUIForm form) => button.Clicked += () => GameEntry.UI.OpenUIForm(form);
    }

    /// <summary>A game under way keeps its mode, so the player is asked whether to deal again now.</summary>
    private void ChooseDrawMode(bool drawThree)
    {
        // With no round in progress, the choice is stored at once. The second test covers a return
        // to the stored mode: if draw-one is stored, picking it again during a round asks nothing.
        if (GameEntry.CardGameMgr.CurrentRound is null || Setting.Draw3Card == drawThree)
        {
            Setting.Draw3Card = drawThree;
            return;
        }

        // During a round the setting keeps its old value until this callback runs. Both answers
        // store the new mode, and only a replay also closes the settings.
        GameEntry.UI.OpenUIForm(EnumUIForm.UISwitchGameModeForm, OpenSwitchGameModeFormParam.Create(isReplay =>
        {
            Setting.Draw3Card = drawThree;
            if (isReplay) Close();
        }));
    }

    private async Task EditName()
    {
        var editor = await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UIChangeNameForm);
        // The name is read again only after the editor has closed; the wait is tied to this form's
        // Lifetime.
        await GameEntry.UI.WaitUIFormClose(editor, Lifetime);
        RefreshName();
    }

    private void RefreshName() => m_textName.SetWords(static () => GameEntry.Data.Player.PlayerName);

    /// <summary>
    /// The row needs both cloud backup switched on and an active sync. The ID is stored either way,
    /// but is written to the label only when the row will be shown.
    /// </summary>
    private void RefreshAccount()
    {
        bool isBound = MvGameConfig.IsCloudBackupOn() && CloudBackupMgr.Instance.IsSyncActive;
        m_accountCodeId = CloudBackupMgr.Instance.GetSocialAccountCodeId();
        if (isBound) m_textAccountID.SetTerm("YourID", m_accountCodeId);
        m_goAccount.SetActive(isBound);
    }

    private void CopyAccountId()
    {
        Application.Device.Clipboard = m_accountCodeId;
        GameEntry.UIMgr.ShowMessage(Loc.Get("IDCopied"));
    }
}
