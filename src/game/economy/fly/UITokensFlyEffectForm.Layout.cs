namespace Solitaire.Game;

partial class UITokensFlyEffectForm
{
    protected override Node Build() => new Node("Flights",
        m_coinFly = TokenFlight.Coins(
            m_coinText = Kit.Value(TypeStyle.Prize),
            m_mulCoinText = Kit.Text("CoinsDoubled", TypeStyle.Prize),
            m_mulText = Kit.Text("CoinsTimesTwo", TypeStyle.FeltFigure).At(0, -96)),
        m_expFly = TokenFlight.Experience(),
        m_starFly = TokenFlight.Star());
}
