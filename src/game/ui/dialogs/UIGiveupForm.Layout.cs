/*
 * Builds the pause panel: resuming stands on top, and below the divider come the ways to leave the
 * current deal. Those buttons and the close button are public for the flow that answers them; the
 * resume button stays private, since it only passes its click to the close button.
 */
namespace Solitaire.Game;

partial class UIGiveupForm
{
    /// <summary>
    /// Medium in all but its width, which is that of a large button, so the column is as wide as a
    /// large button above it.
    /// </summary>
    private static readonly ButtonSize kLeaving = ButtonSize.Medium with { Width = ButtonSize.Large.Width };

    private readonly KitButton m_buttonResume = Kit.Button("Resume", ButtonStyle.GoOn, icon: Icon.Play);

    public Button buttonClose { get; } = Kit.CloseButton();
    public Button buttonNewDeal { get; } = Kit.Button("NewDeal", ButtonStyle.Reward, kLeaving, Icon.Shuffle);
    public Button buttonReplay { get; } = Kit.Button("Replay", ButtonStyle.Other, kLeaving, Icon.Replay);
    public Button buttonHome { get; } = Kit.Button("Home", ButtonStyle.Other, kLeaving, Icon.Home).Recolour(Palette.Purple);

    protected override Node Build() =>
        Kit.Dialog("GiveupTitle",
            buttonClose,
            Kit.Box(Space.kContentWidth, 320,
                Kit.Glow(560, Palette.Gold).Faded(0.5f),
                CardPicture.Face("K", Icon.Spade, 160).At(-190, 0).Rotated(20),
                CardPicture.Face("Q", Icon.Heart, 160).At(-110, 20).Rotated(4),
                Kit.Picture("Assets/UI/Dialogs/Steam", 150, 120).At(84, 116).Bobbing(),
                Kit.Picture("Assets/UI/Dialogs/Teacup", 380, 240).At(84, -50)),
            m_buttonResume,
            Kit.Divider(),
            Kit.Column(buttonNewDeal, buttonReplay, buttonHome, Kit.Caption("GiveupText")));
}
