/*
 * Builds the two views of the choice under one title: the cloud's and the device's cards side by
 * side, and the warning with the picked card and a way back. Both exist from the start with the
 * second hidden, and ShowConfirmation swaps them.
 */
namespace Solitaire.Game;

partial class UIChoosePlayerDataForm
{
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Button m_buttonConfirmFormClose = Kit.Link("ChooseDataBack").Named("ChooseAgain");
    private readonly UIPlayerDataPart m_cloudDataPart = new("ChooseDataPick", ButtonStyle.Other, "ChooseCloud");
    private readonly UIPlayerDataPart m_localDataPart = new("ChooseDataPick", ButtonStyle.Other, "ChooseDevice");
    private readonly UIPlayerDataPart m_confirmDataPart = new("ChooseDataKeep", ButtonStyle.GoOn, "Confirm");
    private readonly Text m_textWarning = Kit.Value(TypeStyle.Body with { Color = Palette.Red.Dark }).Named("Message");
    /// <summary>
    /// Both panels are assigned inside Build, so nothing may use them before it has run.
    /// </summary>
    private Node m_goPanel = null!;
    private Node m_goConfirmPanel = null!;

    protected override Node Build() =>
        Kit.Dialog("ChooseDataTitle",
            m_buttonClose,
            m_goPanel = View(Kit.Body("ChooseDataText"), Kit.Row(m_cloudDataPart, m_localDataPart)),
            m_goConfirmPanel = View(m_textWarning, m_confirmDataPart, m_buttonConfirmFormClose).Hidden());

    /// <summary>
    /// Gives both views the same width, so swapping them does not alter it.
    /// </summary>
    private static Column View(params ReadOnlySpan<Node> children) =>
        new Column(children) { Spacing = Space.kLarge }.Sized(Space.kContentWidth, 0);
}
