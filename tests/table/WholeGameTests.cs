/*
 * Plays games on the card table through simulated input and checks that the cards on screen agree
 * with the model. One test follows hints from the deal to the win, for each pairing of mode, hand
 * and window shape. The other throws seeded random actions at the table in bursts and compares
 * screen and model only once it has come to rest. Both begin with a winnable deal and use
 * FollowHint, which turns the model's first hint into a tap or a drag.
 */
namespace Solitaire.CardTable.Tests;

public class WholeGameTests
{
    private static readonly (int Width, int Height)[] kWindows =
        [(540, 960), (1280, 720), (700, 700), (400, 1000), (1700, 500), (900, 1000)];

    /// <summary>With 102 the wand is used twice on one card at once; with 502 and 517 two animations end on the same win.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 16), 102, 502, 517];

    public static IEnumerable<object[]> Setups =>
        from mode in Enum.GetValues<GameMode>()
        from hand in Enum.GetValues<Setting.Hand>()
        from wide in new[] { false, true }
        select new object[] { mode, hand, wide };

    [Theory]
    [MemberData(nameof(Setups))]
    public void A_game_is_won_by_taps_and_drags_and_ends_with_the_falling_cards(GameMode mode, Setting.Hand hand, bool wide)
    {
        using var rig = wide ? new Rig(1280, 720) : new Rig();
        (rig.Table.Mode, rig.Table.Hand) = (mode, hand);
        rig.Table.Deal(BareTable.WinnableDeal(mode));
        rig.TimeUntil("Licensing");

        // Each pass must raise the move count by exactly one, so a hint that leads nowhere fails
        // the test instead of looping forever.
        while (rig.Round.status != Round.Status.Win)
        {
            // Even counts drag and odd ones tap, so both gestures take turns within one game.
            int moves = rig.Round.moves;
            FollowHint(rig, drag: moves % 2 == 0);
            rig.Settle();
            Assert.Equal(moves + 1, rig.Round.moves);
            rig.AssertInSync();
        }
        Assert.Equal(1, rig.Wins);

        rig.View.DoWinAnimationExternal();
        Assert.Equal(3.08, rig.TimeUntil("WinFall"), 0.017);
        rig.TimeUntil("EndGame");
        Assert.Null(rig.View.gameRound);
        Assert.Equal(52, rig.View.GoHandPile.CardsContainer.Children.Count);
        Assert.DoesNotContain(rig.View.RealCardUIs, card => card.IsShowingFace);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Whatever_is_done_and_whenever_the_cards_come_to_rest_where_the_model_says(int seed)
    {
        // The seed also picks the setup: 102 is even, so it takes mode 0, is divisible by 3, so
        // QuickPlay is off, and leaves 2 when divided by 4, so nothing completes the game by
        // itself.
        using var rig = new Rig(seed: seed);
        (rig.Table.Mode, rig.Table.QuickPlay, rig.Table.FlipHint) = ((GameMode)(seed % 2), seed % 3 != 0, true);
        rig.View.playExternalAnimationDelegate = PlayWand;
        if (seed % 4 < 2) rig.View.moveCallback += () => AutoCompleteIfPossible(rig.View);
        rig.Table.Deal(BareTable.WinnableDeal(rig.Table.Mode));

        for (int burst = 0; burst < 40; burst++)
        {
            for (int actions = Rng.Range(1, 14); actions > 0; actions--)
            {
                // Mostly short waits make the next action land while cards still move.
                rig.World.Run(Rng.Pick([0.01, 0.01, 0.05, 0.12, 0.25, 0.3, 0.9]));
                Meddle(rig);
            }
            // Meddle can leave a press held down, and the drag has to end before the table can
            // settle.
            rig.World.Step(InputEvent.Up(Anywhere()));
            // PlayWand ends at 2.6 seconds at the latest, so this outlasts a wand begun by the
            // last action.
            rig.World.Run(3.2);
            rig.Settle();
            rig.AssertInSync();
            Assert.Empty(rig.View.UsedFakeCardUIs);
            Assert.NotEqual(Round.Status.Autocompleting, rig.Round.status);
            if (rig.Round.status != Round.Status.Win) continue;

            Assert.Equal(1, rig.Wins);
            return;
        }
    }

    private static void AutoCompleteIfPossible(SolitaireTableCanvas view)
    {
        if (view.CanAutoComplete()) view.AutoComplete();
    }

    private static void Meddle(Rig rig)
    {
        var (world, view) = (rig.World, rig.View);
        // Drawn even when the chosen case ignores it, so moving this line changes what a seed
        // replays. Card 0 stands in when no card is movable.
        var somewhere = BareTable.GripOf(Rng.Pick([.. view.RealCardUIs.Where(card => card.movable).DefaultIfEmpty(view.GetCardUI(0))]));
        // Numbers from 15 up fall to the default, so following a hint is the likeliest action and
        // games make progress.
        switch (Rng.Range(0, 22))
        {
            case 0: view.Undo(); break;
            case 1: view.Hint(autoHint: false); break;
            case 2: view.Hint(autoHint: true); break;
            case 3: view.Magic(0); break;
            case 4: var (width, height) = Rng.Pick(kWindows); Screen.Resize(width, height); break;
            case 5: rig.Table.Hand = (Setting.Hand)Rng.Range(0, 2); view.ReloadSetting(Setting.Type.Hand); break;
            case 6: world.Tap(Anywhere()); break;
            case 7: world.Tap(somewhere); break;
            case 8: world.Tap(view.GoHandPile); break;
            case 9: world.Drag(somewhere, BareTable.GripOf(Rng.Pick(view.RealCardUIs))); break;
            case 10 or 11: world.Step(InputEvent.Down(somewhere), InputEvent.Move(Anywhere())); break;
            case 12: world.Step(InputEvent.Move(Anywhere())); break;
            case 13: Pointer.Cancel(); break;
            case 14: if (Rng.Value < 0.2f) view.Shuffle(); break;
            default: FollowHint(rig, drag: Rng.Value < 0.5f); break;
        }
    }

    private static Vector2 Anywhere() => new(Rng.Value * Screen.Width, Rng.Value * Screen.Height);

    private static void FollowHint(Rig rig, bool drag)
    {
        if (rig.Round.nextHintSteps is not [HintStep hint, ..]) return;
        var card = rig.View.GetCardUI(hint.cardIndex % 52);
        rig.Round.HintShow = true;
        if (hint.IsStockAction) rig.World.Tap(rig.View.GoHandPile);
        else if (!drag) rig.World.Tap(BareTable.GripOf(card));
        else rig.Drag(card, hint.toPile!.Top is { } top ? rig.View.GetCardUI(top) : rig.View.GetPileUI(hint.toPile)!.pileBaseUI);
    }

    /// <summary>Borrows the card as the wand's screen does, and destroys what it was put in when that closes: on time, or early.</summary>
    private static bool PlayWand(string tag, Action finished, object[] payload)
    {
        var effect = new Node("Wand").Under(Scene.Root);
        // The card is handed over at 0.1 seconds. The combined delegate calls finished first and
        // destroys the node after it.
        Tween.Sequence()
            .InsertCallback(0.1f, () => ((Action<Node>)payload[2])(effect))
            .InsertCallback(Rng.Pick([0.5f, 1.6f, 2.6f]), finished + effect.DestroyNow);
        return true;
    }
}
