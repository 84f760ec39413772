/*
 * Holds three panels, hidden at first, and a button for each that shows or hides it. The buttons
 * are made with the object but join the screen only in OnFirstFrame, and only if a check lets
 * them.
 */
namespace Solitaire.Game;

/// <summary>The three buttons that switch the developer panels. Only testers get to see any of them.</summary>
public sealed class UITestForm(Node testPanelRoot, Node timePanelRoot, Node jumpLevelPanelRoot) : Behaviour
{
    private readonly KitButton m_btnSwitchTestPanel = Switch("", testPanelRoot).Named("SwitchTestPanel");
    private readonly KitButton m_btnSwitchTimePanel = Switch("", timePanelRoot).Named("SwitchTimePanel");
    private readonly KitButton m_btnSwitchJumpLevelPanel = Switch("TestJumpLevel", jumpLevelPanelRoot).Named("SwitchJumpLevelPanel");

    protected override void OnCreated() =>
        Node.Stretched().Holding(testPanelRoot.Hidden(), timePanelRoot.Hidden(), jumpLevelPanelRoot.Hidden());

    protected override void OnFirstFrame()
    {
        // Either check is enough. If both fail, the buttons never get a parent and the panels stay
        // hidden.
        if (!KQJni.IsTestOn("cheat") && !SceneVariables.IsWhiteList()) return;
        m_btnSwitchTestPanel.Label.Value = ABTestMgr.S.abVersion is { Length: > 0 } group ? $"ABVersion:{group}" : "测试";
        m_btnSwitchTimePanel.Label.Value = OVSta.GetCountryCode();
        Kit.Row(m_btnSwitchTestPanel, m_btnSwitchTimePanel, m_btnSwitchJumpLevelPanel).At(Anchor.Top).Under(Node);
    }

    private static KitButton Switch(string term, Node panel)
    {
        var button = Kit.Button(term, ButtonStyle.Other, ButtonSize.Small);
        // The state is read from the panel at each click, so it stays right if other code hides
        // the panel.
        button.Clicked += () => panel.SetActive(!panel.ActiveSelf);
        return button;
    }
}
