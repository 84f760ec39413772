namespace Solitaire.Game;

partial class UITokensFlyEffectForm
{
    protected override Node Build() => new Node("Flights",
        m_coinFly = Shaded(TokenFlight.Coins(
            m_coinText = Kit.Value(TypeStyle.Prize),
            m_mulCoinText = Kit.Text("CoinsDoubled", TypeStyle.Prize),
            m_mulText = Kit.Text("CoinsTimesTwo", TypeStyle.FeltFigure).At(0, -96))),
        m_expFly = Shaded(TokenFlight.Experience()),
        m_starFly = Shaded(TokenFlight.Star()));

    // These burst over the home screen's white cards, where a light glow would be lost.
    private static TokenFlight Shaded(TokenFlight flight)
    {
        flight.Glow.Sized(900).Color = Palette.FeltDark.WithAlpha(0.85f);
        return flight;
    }
}
