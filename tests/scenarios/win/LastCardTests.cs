/*
 * Taps Pause a moment after the winning move: no give-up form may open, and the win still settles
 * at 325 coins.
 */
namespace Solitaire.Scenarios;

public sealed class LastCardTests
{
    [Fact]
    public void A_game_cannot_be_given_up_while_its_last_card_is_in_the_air()
    {
        using var app = App.Launch().Run(static () => GameEntry.CardGameSetting.AutoComplete = false).DealAlmostWon();

        Assert.DoesNotContain(nameof(EnumUIForm.UIGiveupForm), app.Win().Tap("Pause").Wait(0.1).Forms);
        Assert.Equal(325, app.WaitFor(EnumUIForm.UIGameSettleForm).Coins);
    }
}
