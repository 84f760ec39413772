/*
 * Pictures the tester's panels by starting the app with test switches in the host's settings.
 * AtTable builds on AsTester, and most entries then tap one switch to open their panel.
 */
namespace Solitaire.Devkit;

/// <summary>What a tester sees: the developer panels and the debugger.</summary>
internal sealed class DeveloperShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("UITestForm", app => AsTester(app).StartAtBareHome(6)),
        new("UITestForm-Table", app => AtTable(app)),
        new("FishTestPanel", app => AtTable(app).Tap("SwitchTestPanel").Wait(0.5)),
        new("FishTestPanel-Languages", app => AtTable(app).Tap("SwitchTestPanel").Wait(0.5).Tap("TestLanguage").Wait(0.5)),
        new("LevelTestPanel", app => AtTable(app).Tap("SwitchJumpLevelPanel").Wait(0.5).Tap("TestRoundID").Type("42").Wait(0.2)),
        new("TimeTestPanel", app => AtTable(app).Tap("SwitchTimePanel").Wait(0.5)),
        new("Debugger", app => AtTable(app).Run(FishTestPanel.ShowTableData).Tap("Debugger").Wait(1)),
    ];

    /// <summary>
    /// Returns the app not yet started: the host's settings and the play count must be there before
    /// the launch.
    /// </summary>
    private static App AsTester(App app) => app.WithHost("""{ "testSwitches": ["cheat", ""] }""").Set("Player_totalPlayCount", 9);

    private static App AtTable(App app) => AsTester(app).StartAtTable(6);
}
