/*
 * Throws bursts of random taps, drags, resizes and wand calls at the table without waiting for
 * animations, and checks that it always settles. Meddle makes one burst inside the app, and after
 * a pause AssertThatRebuildingMovesNothing compares the cards with a table rebuilt from the round.
 * The run ends early if the game is won.
 */
using System.Numerics;
using Solitaire.CardTable;

namespace Solitaire.Scenarios;

/// <summary>The table among the real bars, dialogs and wand effect, under a player who never waits for an animation.</summary>
public sealed class HastyPlayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_cards_come_to_rest_in_their_places_and_the_table_takes_input_again(int seed)
    {
        // Seed 1 stores 1 and seed 2 stores 0, so the two cases cover both settings.
        using var app = App.Install(new() { Seed = seed }).WithoutAds().Set("Setting_draw3", seed % 2).StartAtTable(wins: 3);
        for (int burst = 0; burst < 25; burst++)
        {
            app.Run(Meddle).Wait(5);
            // Five seconds after a burst the table must take input again. The one accepted
            // exception is a win, which raises the count from 3 to 4.
            if (app.Get(static () => Driver.Table?.gameRound?.AcceptsInput != true || GameEntry.Data.Player.TotalWinCount > 3))
            {
                app.WaitUntil(static () => GameEntry.Data.Player.TotalWinCount == 4);
                return;
            }
            app.Run(static () => GameEntry.UI.CloseUIGorp(EnumUIGroup.Popup)).Wait(1);
            app.WaitFor("Stock", limit: 5).Run(AssertThatRebuildingMovesNothing);
        }
        // Guards against an empty pass in which the taps hit nothing.
        Assert.True(app.Round.Moves > 25, "The gestures did not reach the table.");
    }

    private static void Meddle()
    {
        var driver = Driver.Current;
        for (int actions = Rng.Range(1, 14); actions > 0; actions--)
        {
            driver.Run(Rng.Pick([0.01, 0.05, 0.12, 0.25, 0.3, 0.9]));
            // Checked anew at each turn, since the last action may have started an animation or
            // opened a form.
            if (Driver.Table is not { gameRound: { AcceptsInput: true } round } table || Driver.Forms[^1] != "UIGameForm") continue;
            // A draw has no card to tap, so it leaves this null and the default arm goes to the
            // hand pile. The remainder brings the index into 0 to 51: 60 becomes 8.
            var hinted = round.nextHintSteps is [HintStep { IsStockAction: false } hint, ..] ? table.GetCardUI(hint.cardIndex % 52) : null;
            switch (Rng.Range(0, 16))
            {
                case 0: TapIfReachable("Undo"); break;
                case 1: TapIfReachable("Hint"); break;
                case 2: if (Reach.Find("Undo") != null) table.Magic(0); break;
                case 3: Screen.Resize(Rng.Range(400, 1400), Rng.Range(500, 1000)); break;
                case 4: GameEntry.CardGameSetting.RightHand ^= true; break;
                case 5: driver.Tap(AnyCard()); break;
                case 6 or 7: driver.Step(InputEvent.Down(AnyCard()), InputEvent.Move(AnyCard())); break;
                default: driver.Tap(hinted == null ? VirtualDevice.PixelOf(table.GoHandPile) : GripOf(hinted)); break;
            }

            Vector2 AnyCard() => GripOf(Rng.Pick(table.RealCardUIs));
        }
        // A drag above ends without a release, so the pointer may still be down here.
        Pointer.Cancel();

        void TapIfReachable(string button)
        {
            if (Reach.Find(button) != null) driver.Tap(Reach.PointOn(button));
        }
    }

    /// <summary>
    /// Shifts the point away from the card's own, with the offset divided by kPixelScale to turn it
    /// into pixels.
    /// </summary>
    private static Vector2 GripOf(CardUI card) => VirtualDevice.PixelOf(card) - new Vector2(40, 80) / MovableButton.kPixelScale;

    private static void AssertThatRebuildingMovesNothing()
    {
        var table = Driver.Table!;
        // ToArray matters: a lazy query would read the cards only after the reload and compare
        // them with themselves.
        var seen = table.RealCardUIs.Select(card => (Card: card, Status: card.GetCurrentUIStatus(), Movable: card.movable)).ToArray();
        table.Reload(forceFold: false);
        foreach (var (card, status, movable) in seen)
        {
            var due = card.GetCurrentUIStatus();
            Assert.Equal((due.parent, due.order, due.faceUp, card.movable), (status.parent, status.order, status.faceUp, movable));
            Assert.True(Vector3.Distance(due.worldPosition, status.worldPosition) < 0.001f, $"{card.Node} is out of place.");
        }
    }
}
