/*
 * Builds the news about win animations around a small sample of one: a ring of cards turning about
 * a trophy. Both buttons are wired to Close in OnInit.
 */
namespace Solitaire.Game;

partial class UIWinAnimationInfoForm
{
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Button m_buttonOk = Kit.Button("OK", ButtonStyle.GoOn);

    protected override Node Build() =>
        Kit.Dialog("WinAnimationTitle",
            m_buttonClose,
            Kit.Box(Space.kContentWidth, 560,
                new Shape(Gradient.Vertical(Palette.FeltLight, Palette.FeltDark), Space.kWellRadius).Stretched(),
                Kit.Glow(520).Faded(0.6f),
                CardWheel(),
                Kit.Icon(Icon.Trophy, 190).Pulsing(),
                Kit.Sparkles(600)),
            Kit.Column(Kit.Text("WinAnimationText", TypeStyle.Label), Kit.Caption("WinAnimationWhere")),
            m_buttonOk);

    /// <summary>A taste of a win animation: a dozen cards, turning in a ring.</summary>
    private static Node CardWheel()
    {
        // Twelve ranks, without the king, stand 30 degrees apart.
        string[] ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q"];
        Icon[] suits = [Icon.Spade, Icon.Heart, Icon.Club, Icon.Diamond];
        var wheel = new Node("Wheel").Spinning(14);
        foreach (var (place, rank) in ranks.Index())
        {
            // The pivot lies 1.2 card heights below the card, at the wheel's centre, so turning a
            // card moves it along the ring. Place 3, the 4, gets a diamond, -90 degrees and a
            // delay of 0.15 s; place 4 starts again with a spade.
            CardPicture.Face(rank, suits[place % suits.Length], 80).Pivoted(new Vector2(0.5f, -1.2f))
                .Rotated(-360f * place / ranks.Length).PoppingIn(place * 0.05f).Under(wheel);
        }
        return wheel;
    }
}
