namespace Solitaire.Game;

/// <summary>The three buttons that switch the developer panels. For anyone but a tester, neither they nor the panels are built.</summary>
public sealed class UITestForm : Behaviour
{
    /// <summary>Above the dialogs, beneath the toasts.</summary>
    internal const int kSortingOrder = 2900;

    protected override void OnFirstFrame()
    {
        if (!KQJni.IsTestOn("cheat") && !SceneVariables.IsWhiteList()) return;
        Node.Stretched().SortingOrder = kSortingOrder;
        var panels = new Node("Panels").Stretched().Under(Node);
        var test = Switch("", new FishTestPanel(), panels).Named("SwitchTestPanel");
        var time = Switch("", new TimeTestPanel(), panels).Named("SwitchTimePanel");
        var jumpLevel = Switch("TestJumpLevel", new LevelTestPanel(), panels).Named("SwitchJumpLevelPanel");
        test.Label.Value = ABTestMgr.S.abVersion is { Length: > 0 } group ? $"ABVersion:{group}" : "测试";
        time.Label.Value = OVSta.GetCountryCode();

        // Tabs along the left edge, where they cover no control of the home screen or the game.
        new Row(jumpLevel.Sized(176, Space.kTouch), time.Sized(128, Space.kTouch), test.Sized(328, Space.kTouch)) { Spacing = Space.kTiny }
            .Anchored(Anchor.Left, 36, -256).Rotated(90).Under(Node);
    }

    private static KitButton Switch(string term, Node panel, Node panels)
    {
        panel.Hidden().Under(panels);
        var button = TestPanel.SmallButton(term, ButtonStyle.Reward);
        button.Clicked += () =>
        {
            panel.SetActive(!panel.ActiveSelf);
            panel.SetAsLastSibling();
        };
        return button;
    }
}
