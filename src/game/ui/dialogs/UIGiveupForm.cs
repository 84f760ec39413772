namespace Solitaire.Game;

/// <summary>The pause panel. It only shows the choices: the give-up flow answers them.</summary>
public sealed class UIGiveupForm : UGuiPopupForm
{
    public Button buttonClose { get; } = Kit.CloseButton();
    public Button buttonNewDeal { get; } = Kit.Button("NewDeal", ButtonStyle.Reward);
    public Button buttonReplay { get; } = Kit.Button("Replay", ButtonStyle.Other);
    public Button buttonHome { get; } = Kit.Button("Home", ButtonStyle.Other);

    protected override Node Build() => Kit.Dialog("Pause", buttonClose, buttonNewDeal, buttonReplay, buttonHome);
}
