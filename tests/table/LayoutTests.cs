/*
 * Checks where the table puts its piles and cards, and how it redraws them when the hand, the
 * theme, the model or the screen size changes. Most tests lay a position, change one of these and
 * compare the nodes with expected places. The resize tests do so while a hint, a drag or a deal is
 * running, and require that it still ends properly. `AssertInSync` closes several of them by
 * comparing every pile with the model.
 */
namespace Solitaire.CardTable.Tests;

public class LayoutTests
{
    /// <summary>
    /// Six hidden cards and a full run from king to ace, 19 in all. By the spacing that `Rig`
    /// expects, it would need 6 * 26 + 12 * 96 + 204 = 1512 units unsqueezed.
    /// </summary>
    private const string kLongest = "2c 3d 8s 5d 6d jd KS QD JC XH 9S 8H 7C 6H 5C 4H 3S 2D AC";

    [Fact]
    public void The_waste_fans_its_top_three_cards_and_only_they_cast_shadows()
    {
        using var rig = new Rig().Lay(("Waste", "2S 3S 4S 5S 6S"));
        // Only the last three positions differ; the cards further down hide exactly beneath the
        // third from the top.
        Assert.Equal([-65f, -65, -65, 0, 65], rig.View.GoWastePile.cardUIs.Select(card => card.Node.X));
        Assert.Equal([false, false, true, true, true], rig.View.GoWastePile.cardUIs.Select(card => card.goShadow.ActiveSelf));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1000, 1000)]
    public void For_either_hand_the_piles_keep_apart_and_the_longest_column_stays_readable_between_the_bars(int width, int height)
    {
        using var rig = new Rig(width, height).Lay(("Tableau6", kLongest));
        foreach (var hand in Enum.GetValues<Setting.Hand>())
        {
            rig.Table.Hand = hand;
            rig.View.ReloadSetting(Setting.Type.Hand);
            Rect[] piles = [.. rig.View.PlayingPiles.Select(pile => pile.Node.WorldRect)];
            var window = Scene.Root.WorldRect;
            // The bar's height is divided down to world units, because the window and pile
            // rectangles are measured in them.
            float top = window.Max.Y - SolitaireTableCanvas.kTopBarHeight / Screen.kUnitsPerWorldUnit;

            Assert.All(piles, pile => Assert.True(pile.Min.X > window.Min.X && pile.Max.X < window.Max.X && pile.Max.Y < top));
            // A pile overlaps itself, so exactly one match means that it touches no other.
            Assert.All(piles, pile => Assert.Single(piles, pile.Overlaps));
            Assert.Equal(hand == Setting.Hand.Right, rig.View.GoHandPile.Node.Position.X > 0);
            Assert.True(rig.View.GetLowestCardScreenPosition() >= SolitaireTableCanvas.kBottomBarHeight * Screen.Scale);
            Assert.True(rig.View.goTableauPiles[6].faceInterval >= 60, "A rank ends 54 below the top of its card.");
        }
    }

    [Fact]
    public void A_reload_that_names_piles_rebuilds_no_others()
    {
        using var rig = new Rig().Lay(("Tableau0", "9S"), ("Tableau1", "XH"));
        var (from, to) = (rig["9S"].Card.pile, rig["XH"].Card.pile);
        // This changes the model alone. After the first reload column 0 shows no card, while
        // column 1 still shows one although its pile already holds two. The second reload brings
        // that view up to date.
        new OperationPileTrans(from, to, 1).Apply();
        rig.View.Reload(forceFold: false, from);
        Assert.Equal([0, 1], rig.View.goTableauPiles.Take(2).Select(pile => pile.cardUIs.Count));
        rig.View.Reload(forceFold: false, to: to);
        rig.AssertInSync();
    }

    [Fact]
    public void A_hint_that_a_resize_overtakes_hides_its_copies_and_still_completes()
    {
        using var rig = new Rig().Lay(("Tableau0", "kh AS"));
        rig.View.Hint(autoHint: false);
        Screen.Resize(1280, 720);
        rig.World.Run(0.3);
        Assert.Equal(0, rig.View.UsedFakeCardUIs.Single().Node.Alpha);
        // With the 0.3 seconds already run this makes 1.3, the length of a hint that nothing
        // disturbs.
        Assert.Equal(1, rig.TimeUntil("Hint"), 0.05);
    }

    [Fact]
    public void A_dragged_run_stays_under_the_pointer_through_a_resize_and_can_still_be_dropped()
    {
        using var rig = new Rig().Lay(("Tableau0", "kh 9S 8H"), ("Tableau3", "XD"));
        var pointer = rig.Hold("9S");
        Screen.Resize(1280, 720);
        rig.World.Step(InputEvent.Move(pointer = new Vector2(900, 500)));
        // The resize changes how many pixels a unit covers, so the distance from pointer to card
        // is compared in units. It must still be the one at which the card was gripped.
        var grip = (VirtualDevice.PixelOf(rig["9S"]) - pointer) * MovableButton.kPixelScale;
        Assert.True(Vector2.Distance(new Vector2(40, 80), grip) < 0.1f, $"It is held at {grip}.");

        rig.World.Step(InputEvent.Up(VirtualDevice.PixelOf(rig["XD"])));
        rig.Settle();
        Assert.Equal(3, rig["8H"].Card.pile.index);
        rig.AssertInSync();
    }

    [Fact]
    public void A_resize_during_the_deal_lets_it_complete_once_and_in_the_new_places()
    {
        using var rig = new Rig();
        // Dealt through the table itself, since the rig's own methods deal without animation.
        rig.Table.Deal(BareTable.WinnableDeal(GameMode.Draw1Card));
        rig.World.Run(0.6);
        Screen.Resize(1280, 720);
        rig.World.Run(0.6);
        // Only the horizontal place is compared, as the deal is still running and cards may not
        // have reached their height in the column.
        Assert.All(
            rig.View.goTableauPiles,
            pile => Assert.All(pile.cardUIs, card => Assert.Equal(pile.Node.Position.X, card.Node.Position.X, 1e-3)));
        rig.World.Run(2);
        Assert.Equal(["StartedFold", "Licensing"], rig.Finished);
        rig.AssertInSync();
    }

    [Fact]
    public void A_black_card_takes_the_tinted_rank_unless_its_face_has_a_black_one_and_a_missing_portrait_gives_way_to_the_suit()
    {
        using var rig = new Rig();
        var (rank, blackRank, suit) = (Kit.SpriteOf(Icon.Plus), Kit.SpriteOf(Icon.Minus), Kit.SpriteOf(Icon.Spade));
        // Only the first entry of `resources_b` is filled, so the ace has a black rank of its own
        // and keeps it untinted. The queen has none and gets the common rank in `blackColor`. With
        // `headBlackResources` empty, her middle shows the suit.
        var face = new CardFaceTheme
        {
            cardNum = { resources = [.. Enumerable.Repeat(rank, 13)], resources_b = [blackRank, .. new Sprite?[12]] },
            cardSuit = { mainSuitResources = [suit, null, null, null], headBlackResources = new Sprite?[4] },
            cardColor = { blackColor = Palette.CardBlack },
        };
        var view = new CardUISolitaire();
        (Sprite?, Color) Shown(string path) =>
            view.Node.Find($"Pictures/Front/{path}")!.Get<Image>() is { } image ? (image.Sprite, image.Color) : default;

        view.PresentSpecifiedThemeAndInfo(face, new Card(BareTable.IndexOf("QS")));
        Assert.Equal((rank, Palette.CardBlack), Shown("Rank"));
        Assert.Equal((suit, Color.White), Shown("Middle/MainSuit"));
        view.PresentSpecifiedThemeAndInfo(face, new Card(BareTable.IndexOf("AS")));
        Assert.Equal((blackRank, Color.White), Shown("Rank"));
    }

    [Fact]
    public void A_table_effect_replaces_the_one_before()
    {
        using var rig = new Rig();
        foreach (string? name in (string?[])["Snow", "Leaves", null])
        {
            rig.Table.Effect = new EffectTheme { resource = name == null ? null : new Prefab(() => new Node(name)) };
            rig.View.ReloadTheme(Theme.Type.TableEffect);
            // `SingleOrDefault` throws if two effects are present, so an old one left behind fails
            // the test. A null resource must leave the holder empty.
            Assert.Equal(name, rig.View.Node.Find("TableEffect")!.Children.SingleOrDefault()?.Name);
        }
    }
}
