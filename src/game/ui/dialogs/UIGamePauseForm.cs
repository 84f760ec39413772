namespace Solitaire.Game;

/// <summary>The offer of the magic wand. It only shows the choices: the magic flow answers them.</summary>
public sealed class UIGamePauseForm : UGuiPopupForm
{
    public Button buttonClose { get; } = Kit.CloseButton();
    public Button buttonMagicAD { get; } = Kit.VideoButton("Magic");
    public Button buttonMagicCoin { get; } = Kit.Button("Magic", ButtonStyle.GoOn);
    public Button buttonMagicFree { get; } = Kit.Button("Free", ButtonStyle.GoOn);

    protected override Node Build() => Kit.Dialog("Magic", buttonClose, buttonMagicAD, buttonMagicCoin, buttonMagicFree);
}
