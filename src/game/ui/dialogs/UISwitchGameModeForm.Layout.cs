/*
 * Builds the notice of a changed draw mode: two pictures side by side, one card against a fan of
 * three, with arrows between them, and two buttons that OnInit wires.
 */
namespace Solitaire.Game;

partial class UISwitchGameModeForm
{
    /// <summary>
    /// One width for all cards, so that both pictures have the same scale.
    /// </summary>
    private const float kCardWidth = 130;

    private readonly Button m_buttonNewDeal = Kit.Button("NewDeal", ButtonStyle.Reward, ButtonSize.Medium);
    private readonly Button m_buttonOk = Kit.Button("OK", ButtonStyle.GoOn, ButtonSize.Medium);

    protected override Node Build() =>
        Kit.Dialog("SwitchModeTitle",
            Kit.Row(
                Draw("SwitchModeOne", CardPicture.Ace(Icon.Heart, kCardWidth)),
                Kit.Column(Kit.Icon(Icon.ArrowRight, 56, Palette.QuietInk), Kit.Icon(Icon.ArrowLeft, 56, Palette.QuietInk)),
                Draw("SwitchModeThree",
                    CardPicture.Face("7", Icon.Club, kCardWidth).At(-62, -6).Rotated(10),
                    CardPicture.Face("4", Icon.Diamond, kCardWidth),
                    CardPicture.Ace(Icon.Spade, kCardWidth).At(62, -6).Rotated(-10))),
            Kit.Body("SwitchModeText"),
            Kit.Row(m_buttonNewDeal, m_buttonOk));

    /// <summary>
    /// Lays the cards on felt, later ones over earlier ones, and writes the term beneath. The cards
    /// sit 32 above the middle to make room for the 56 high line of text at the bottom.
    /// </summary>
    private static Node Draw(string term, params ReadOnlySpan<Node> cards) =>
        Kit.Box(344, 320,
            CardDiagram.Felt(),
            new Node("Cards", cards).At(0, 32),
            Kit.Text(term, TypeStyle.FeltFigure with { Size = 40 }).Across(Anchor.Bottom, 56, Space.kSmall, Space.kSmall));
}
