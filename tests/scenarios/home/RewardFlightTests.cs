/*
 * Covers the flights that carry coins, experience, items and themes to their place on the home
 * screen, and the counting that follows. The ledger changes the balance at once, while the bar
 * waits for the flight, so tests compare the shown figure with the expected balance at chosen
 * moments. Flights are tasks: tests check whether they complete or are cancelled, and when their
 * callbacks come. CoinsShown reads the figure from the bar itself.
 */
using System.Globalization;

namespace Solitaire.Scenarios;

public sealed class RewardFlightTests
{
    [Fact]
    public void The_bar_keeps_its_figure_until_coins_land_and_overlapping_gains_end_on_the_balance()
    {
        using var app = App.Install().StartAtBareHome();

        // The second gain comes 0.7 seconds after the first, before the bar has moved. After
        // another 0.35 seconds the bar is counting up the first hundred, between 301 and 399, and
        // 1.5 seconds later it rests on 300 + 2 × 100.
        Assert.Equal(300, app.Run(Gain).Wait(0.7).Get(CoinsShown));
        Assert.Contains("+100", app.State.Texts);
        Assert.True(app.CanTap("NewDeal"));
        Assert.InRange(app.Run(Gain).Wait(0.35).Get(CoinsShown), 301, 399);
        Assert.Equal(500, app.Wait(1.5).Get(CoinsShown));
        Assert.DoesNotContain(nameof(EnumUIForm.UITokensFlyEffectForm), app.Forms);

        static void Gain()
        {
            // The ledger is credited first; the flight then shows a gain that the balance already
            // holds.
            CoinLedger.Gain("wheel", 100);
            UICoinPart.FlyToHomeBar(100).Forget();
        }
    }

    [Fact]
    public void Each_kind_of_flight_arrives_and_finishes_a_count_later()
    {
        using var app = App.Install().StartAtBareHome();

        foreach (var kind in Enum.GetValues<OpenTokenFlyEffectParam.TextType>())
        {
            var calls = app.Get(() =>
            {
                List<(string What, double When)> calls = [];
                // The finish callback is passed before the arrive callback, though it is called
                // after it. Both note the game time, so the gap between them can be measured.
                var flight = UITokensFlyEffectForm.Fly(OpenTokenFlyEffectParam.Create(
                    kind, 1, default, Vector3.One, () => calls.Add(("finish", Time.Game)), _ => calls.Add(("arrive", Time.Game))));
                Driver.Current.Await(() => flight.IsCompleted, 3, "the flight's end");
                return calls.ToArray();
            });
            Assert.Equal(["arrive", "finish"], calls.Select(call => call.What));
            Assert.InRange(calls[1].When - calls[0].When, 0.33, 0.5);
        }
    }

    [Fact]
    public void A_flight_inside_a_screen_never_leaves_its_wait_or_the_bar_behind()
    {
        using var app = App.Install().StartAtBareHome();

        var (idle, overtaken, closedUnder) = app.Get(static () =>
        {
            var effect = new UIFlyEffect().Under(Scene.Root);
            // No gain is waiting to be shown yet, so this flight must already be complete when its
            // status is read, with no time passing.
            var idle = FlyCoins().Status;
            CoinLedger.Gain("dailytask", 50);
            var overtaken = FlyCoins();
            // A second flight starts on the same effect, which leaves the coin flight cancelled.
            // Hiding the effect at 0.2 seconds must then complete this one, or whoever awaited it
            // would wait for good.
            var closedUnder = effect.PlayFlyExpEffect(default, Vector3.One);
            Driver.Current.Run(0.2);
            effect.SetActive(false);
            Driver.Current.Run(0.1);
            return (idle, overtaken.Status, closedUnder.Status);

            Task FlyCoins() => effect.PlayCoinFlyEffect(50, default, Vector3.One, SceneVariables.CoinPart);
        });

        Assert.Equal((TaskStatus.RanToCompletion, TaskStatus.Canceled, TaskStatus.RanToCompletion), (idle, overtaken, closedUnder));
        // The coin flight never finished, yet the bar must have taken in its 50: 300 + 50.
        Assert.Equal(350, app.Get(CoinsShown));
    }

    [Fact]
    public void An_item_and_a_theme_each_land_on_the_theme_button_once()
    {
        using var app = App.Install().StartAtBareHome();

        var (arrivals, miss) = app.Get(static () =>
        {
            var (arrivals, button, item) = (0, SceneVariables.HomeThemeButton!, Kit.Icon(Icon.Gift).Node);
            // The item starts one unit to the right and must end on the button. It shares Arrive
            // with the theme below, so two arrivals in all are expected.
            new UIItemFlyEffect(item).Under(Scene.Root).PlayItemFlyEffect(Vector3.UnitX, button.Position, Arrive).Forget();
            var theme = OpenThemeFlyEffectFormParam.Create(Kit.SpriteOf(Icon.Gift), default, button.Position, Arrive);
            GameEntry.UI.OpenUIForm(EnumUIForm.UIThemeFlyEffectForm, theme);
            Driver.Current.Run(3);
            return (arrivals, Vector3.Distance(item.Position, button.Position));

            void Arrive()
            {
                arrivals++;
                button.Get<UIReceiveEffect>()!.PlayReceiveEffect();
            }
        });

        Assert.Equal(2, arrivals);
        Assert.Equal(0, miss, 0.01);
        // With the home form on top again, the theme's flight form has closed by itself.
        Assert.Equal(nameof(EnumUIForm.UIHomeForm), app.Forms[^1]);
    }

    /// <summary>
    /// This parse takes no thousands separators, so a figure shown as 1,000 would throw. Balances
    /// in these tests stay below that.
    /// </summary>
    private static int CoinsShown() => int.Parse(SceneVariables.CoinPart!.Node.GetInChildren<Text>()!.Value, CultureInfo.InvariantCulture);
}
