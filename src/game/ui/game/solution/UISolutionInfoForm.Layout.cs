/*
 * Lays out the offer and assigns the button fields that OnInit hooks up. The video and coin
 * buttons start hidden, and OnOpen then picks the one to show. The price is written once, at
 * building.
 */
namespace Solitaire.Game;

partial class UISolutionInfoForm
{
    protected override Node Build() =>
        Kit.Dialog("SolutionTitle",
            m_buttonClose = Kit.CloseButton(),
            Kit.Picture($"{GameViewPart.kArt}/SolutionMap", 720, 456).Holding(Kit.Sparkles(260, 4).At(214, 96)),
            Kit.Column(Kit.Heading("SolutionOffer"), Kit.Body("SolutionOfferBody")),
            m_buttonFree = Kit.Button("Free", ButtonStyle.GoOn).Named("SolutionFree"),
            m_buttonVideo = Kit.VideoButton("SolutionShow").Named("SolutionVideo").Hidden(),
            m_buttonCoin = Kit.PriceButton("SolutionShow", new Text(Terms.Number(Price))).Named("SolutionCoin").Hidden());
}
