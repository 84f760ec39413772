/*
 * Lays out the developer panel: the test group texts, the command buttons, two entry rows and a
 * language list that stays hidden until asked for. Most buttons call the handlers in the class's
 * other half, and some go straight to the game manager or to a service. The constructor builds
 * everything once; the two group texts stay blank until OnEnabled fills them.
 */
namespace Solitaire.Game;

partial class FishTestPanel
{
    /// <summary>
    /// The buttons appear in this order. The first entry has no name and leaves the language as it
    /// is, so it serves to close the list.
    /// </summary>
    private static readonly (string Name, Language Language)[] kLanguages =
    [
        ("", Language.Unspecified), ("英语", Language.English), ("简体中文", Language.ChineseSimplified),
        ("西班牙语", Language.Spanish), ("法语", Language.French), ("葡萄牙语", Language.PortuguesePortugal),
        ("德语", Language.German), ("俄语", Language.Russian), ("瑞典语", Language.Swedish),
        ("意大利语", Language.Italian), ("挪威语", Language.Norwegian), ("芬兰语", Language.Finnish),
        ("荷兰语", Language.Dutch), ("越南语", Language.Vietnamese), ("土耳其语", Language.Turkish),
        ("韩语", Language.Korean), ("日语", Language.Japanese), ("繁体中文", Language.ChineseTraditional),
    ];

    private readonly Text m_textAB = Kit.Value(TypeStyle.Label);
    private readonly Text m_textLocalAB = Kit.Value(TypeStyle.Label);
    /// <summary>
    /// These two fields are read by SetCacheInfo when the store button is clicked, not while the
    /// player types.
    /// </summary>
    private readonly TextField m_inputCacheKey = Field("TestCacheKey");
    private readonly TextField m_inputCacheInfo = Field("TestCacheInfo");
    private readonly Dialog m_languageList;

    public FishTestPanel()
    {
        // The list is created before the button that opens it, and hidden so that the panel does
        // not start with it showing.
        m_languageList = Sheet("TestLanguage", owner: null, Commands([.. kLanguages.Select(LanguageEntry)])).Hidden();
        // The commands that need a table or a round look it up on each click, through CardGame,
        // because the panel can outlive many rounds. With no table open, the auto-complete button
        // does nothing.
        Build("TestTitle",
            Kit.EvenRow(Kit.Stat("TestRemoteGroup", m_textAB), Kit.Stat("TestLocalGroups", m_textLocalAB)),
            Commands(
                Command("TestAddCoin", AddCoin, ButtonStyle.Reward),
                Command("TestAddExp", AddExp, ButtonStyle.Reward),
                Command("TestMagic", () => CardGame.OpenMagicForm(bFail: true).Forget(), ButtonStyle.Reward),
                Command("TestAutoComplete", () => CardGame.playingTableUI?.ForceAutoComplete()),
                Command("TestGameDead", CardGame.SetGameDead),
                Command("TestSolutionStatus", ClearSolutionStatus),
                Command("TestDailySign", ClearTodaySign),
                Command("TestDailyTask", NewDayDailyGoal),
                Command("TestLanguage", () => m_languageList.SetActive(true)),
                Command("TestForceAspect", ForceAspect),
                Command("TestSwitchBanner", SwitchBanner),
                Command("TestResetSound", action: null),
                Command("TestBack", Back),
                Command("TestRestart", CloudBackupCustomLogic.RestartApp)),
            NumberEntry("TestClassicIndex", "TestDeal", index => CardGame.StartClassicModeGame_Cheat(index)),
            Entry(m_inputCacheKey, m_inputCacheInfo, Command("TestStore", SetCacheInfo, ButtonStyle.GoOn)),
            Kit.Divider(),
            Commands(
                Command("TestClearIAP", OVIAP.TestClearNoAd, ButtonStyle.Destroy),
                Command("TestClearLocalAB", ABTestMgr.S.ClearLocalAB, ButtonStyle.Destroy),
                Command("TestClearData", ClearData, ButtonStyle.Destroy)));
        // The list is a separate sheet that Build is not given, so it has to be attached to the
        // panel's node here.
        Node.Holding(m_languageList);
    }

    private Node LanguageEntry((string Name, Language Language) entry)
    {
        // The button gets an empty term because its label is set directly below: each language is
        // shown by the fixed name in the table, whatever language the game is in.
        var button = Command("", () =>
        {
            m_languageList.SetActive(false);
            // Unspecified is not a language to switch to, so choosing it only closes the list.
            if (entry.Language != Language.Unspecified) GameEntry.LocalizationMgr.UFGLanguage = entry.Language;
        });
        button.Label.Value = entry.Name;
        // The node is named after the enum value, such as "French", rather than after the label
        // shown.
        return button.Named(entry.Language.ToString());
    }
}
