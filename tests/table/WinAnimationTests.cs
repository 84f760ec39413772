/*
 * Starts win animations on a table whose game has just been won, and checks when they end, how the
 * cards move and whether the table can deal again. Won clears the list of finished tags and plays
 * the last card of an endgame; a test then starts a show, lets time run and in many cases closes
 * with AssertDealsAgain, which wants the show's tag reported exactly once. Calling Won again
 * before that check would wipe the report. A few tests drive the paths, models and events alone in
 * a TestWorld, without a table.
 */
namespace Solitaire.CardTable.Tests;

/// <summary>The shows, and the kinds of win that no theme of the game uses.</summary>
public sealed class WinAnimationTests
{
    /// <summary>
    /// Holds factories, not animations, because the timing test starts the same kind four times and
    /// needs a fresh win for each. The keys must match the InlineData names below.
    /// </summary>
    private static readonly Dictionary<string, Func<TableAnimation>> kWins = new()
    {
        ["filled path"] = () => Path(PathAnimationType.Filled),
        ["line path"] = () => Path(PathAnimationType.Line),
        ["template"] = () => new TableAnimationWin3d(AnimationTag.kWin, WinSamples.Template(), Vector3.One),
        ["own clip"] = () => new SpecialTableAnimationWin(AnimationTag.kWin, WinSamples.Template(), WinSamples.Fan(360), new(0.8f)),
        ["up"] = () => Fading(EFadeType.Up),
        ["fly"] = () => Fading(EFadeType.Fly),
        ["rotation"] = () => Fading(EFadeType.Rotation),
    };

    public static TheoryData<string> Shows => [.. WinShows.Clips.Keys, .. WinShows.Models.Keys];

    /// <summary>
    /// The seconds are sums of a kind's phases: "rotation" is 104 * 0.0178 + 0.267 + 8.6, about
    /// 10.72, and "fly" about 10.12.
    /// </summary>
    [Theory]
    [InlineData("filled path", 5.31)]
    [InlineData("line path", 5.31)]
    [InlineData("template", 2)]
    [InlineData("own clip", 2)]
    [InlineData("up", 2 + 8.6)]
    [InlineData("fly", 0.7849 + 0.7348 + 8.6)]
    [InlineData("rotation", 104 * 0.0178 + 0.267 + 8.6)]
    public void A_win_ends_on_time_or_when_skipped_and_lets_go_of_the_cards(string kind, double seconds)
    {
        using var rig = new Rig();
        // One rig serves all four runs, so anything a win leaves behind disturbs the next. Null
        // lets the win run out, and 0 skips it before any time has passed.
        foreach (double? skipAfter in (double?[])[null, 0, 0.4, 1.9])
        {
            var win = kWins[kind]();
            Won(rig).Table.Celebrate(win);
            if (skipAfter is { } moment)
            {
                rig.World.Run(moment);
                // The skip must still find the win running, which holds because the latest skip,
                // at 1.9 seconds, comes before the shortest length of 2.
                Assert.True(rig.View.CancelSpecifiedAnimation(win.tag));
            }
            else
            {
                Assert.InRange(rig.TimeUntil(win.tag), seconds - 0.02, seconds + 0.06);
            }
            AssertDealsAgain(rig, win.tag);
        }
    }

    [Theory]
    [MemberData(nameof(Shows))]
    public void No_card_of_a_show_jumps_and_a_resize_does_not_stop_it(string name)
    {
        using var rig = new Rig();
        // A name missing among the clips leaves clip null, which marks the show as a model here
        // and in the choice of cards below.
        rig.Table.Win = WinShows.Clips.TryGetValue(name, out var clip)
            ? new() { Id = 1, animationClip = clip() }
            : new() { is3DAnim = true, prefab = new Prefab(WinShows.Models[name]) };
        Won(rig).View.DoWinAnimationExternal();
        var win = rig.View.tableAnimation!;
        // Read only after the show has started, since a model's cards are children of the copy
        // that it loads, while a clip moves the table's own card views.
        Node[] cards = clip == null ? [.. Model(rig).Children] : [.. rig.View.RealCardUIs.Select(card => card.Node)];

        while (rig.View.tableAnimation == win)
        {
            var before = Array.ConvertAll(cards, card => card.LocalPosition);
            rig.World.Step();
            // The step that ends the show may put the cards elsewhere, so its distances are not
            // judged.
            if (rig.View.tableAnimation != win) break;
            // Takes the card that moved farthest in this one step, so a single jumping card is
            // enough to fail.
            Assert.InRange(cards.Zip(before, (card, place) => Vector3.Distance(card.LocalPosition, place)).Max(), 0, 150);
        }
        Assert.Single(rig.Sounds, EnumGameSound.WinAnimation);
        AssertDealsAgain(rig, win.tag);

        // Plays the show a second time, now with a resize three seconds in, after which it must
        // still report its end.
        Won(rig).View.DoWinAnimationExternal();
        rig.World.Run(3);
        Screen.Resize(1280, 720);
        rig.TimeUntil(win.tag);
        AssertDealsAgain(rig, win.tag);
    }

    [Fact]
    public void A_clip_moves_the_card_views_by_their_names()
    {
        using var rig = Won(new Rig());
        rig.Table.Win = new() { Id = 1, animationClip = WinShows.Clips["Pinwheel"]() };
        rig.View.DoWinAnimationExternal();
        // The names change after the show has started but before time runs. The ace's node now
        // answers to the king's name and must end at the rim, the king's node near the hub, and
        // the card called Joker must stay at the centre.
        var (ace, king, stranger) = (rig["AS"].Node, rig["KD"].Node, rig["5H"].Node);
        (ace.Name, king.Name, stranger.Name) = (king.Name, ace.Name, "Joker");

        rig.World.Run(3.5);

        // Sails grow from the ace of spades at the hub to the king of diamonds at the rim.
        Assert.InRange(ace.AnchoredPosition.Length(), 400, 420);
        Assert.InRange(king.AnchoredPosition.Length(), 40, 60);
        Assert.InRange(stranger.AnchoredPosition.Length(), 0, 5);
    }

    [Fact]
    public void A_model_takes_the_place_of_the_foundations_unseen()
    {
        using var rig = Won(new Rig(1080, 1920));
        rig.World.Run(2);
        using var flat = Snapshot();
        // No time is run between this and the second picture, so the model is compared as it first
        // appears.
        rig.Table.Celebrate(Fading(EFadeType.Null));
        using var modelled = Snapshot();

        foreach (var pile in rig.View.goFoundationPiles)
        {
            var middle = VirtualDevice.PixelOf(pile);
            // A patch of 120 by 180 pixels around the pile's middle. Averaging over it forgives
            // small differences at edges, but not a missing or misplaced card.
            var spots = from x in Enumerable.Range(-60, 120) from y in Enumerable.Range(-90, 180) select middle + new Vector2(x, y);
            Assert.InRange(spots.Average(spot => Math.Abs(Green(flat, spot) - Green(modelled, spot))), 0, 16);
        }

        static int Green(SkiaSharp.SKBitmap picture, Vector2 spot) => picture.GetPixel((int)spot.X, (int)spot.Y).Green;

        // The captured image is disposed on return, while the bitmap belongs to the caller, which
        // disposes it.
        static SkiaSharp.SKBitmap Snapshot()
        {
            using var image = VirtualDevice.Capture();
            return SkiaSharp.SKBitmap.FromImage(image);
        }
    }

    /// <summary>
    /// The atlas is addressed as 10 columns by 6 rows counted from the bottom: Heart_14 in column
    /// 3, row 4 expects an offset of (0.3, 0.667). The back and the glass are expected at (0.2, 0)
    /// whatever the card.
    /// </summary>
    [Theory]
    [InlineData("Spade_01", 0, 5)]
    [InlineData("Heart_14", 3, 4)]
    [InlineData("Diamond_13", 1, 0)]
    public void A_card_of_a_model_wears_the_cell_of_its_name(string name, int column, int rowFromBottom)
    {
        using var rig = new Rig();
        var (face, back, glass) = (new Quad().Named("Z"), new Quad().Named("F"), new Quad().Named("roof_transparent"));
        var model = new Animation3D().Holding(new Node(name, new Node("Sides", face, back)), glass);
        model.RefreshData();
        model.InitAniEnv(rig.View.ani3DTestMono!.cardAtlas, () => { });

        Assert.True(face.TextureOffset.Near(new Vector2(column / 10f, rowFromBottom / 6f)));
        Assert.All([back, glass], part => Assert.True(part.TextureOffset.Near(new Vector2(0.2f, 0))));
    }

    [Fact]
    public void Cards_leave_a_path_from_the_king_of_spades_to_the_ace_of_diamonds()
    {
        using var rig = Won(new Rig());
        rig.Table.Celebrate(Path(PathAnimationType.Line));
        // Just short of the 5.31 seconds that the timing test expects of this path, so the order
        // is read before the win ends.
        rig.World.Run(5.1);
        // Keeps only the children that are cards. Index 13 is then the first card after thirteen
        // spades.
        var stock = rig.View.GoHandPile.Node.Children.Where(node => node.Get<CardUI>() != null).ToArray();
        Assert.Equal((52, rig["KS"].Node, rig["KH"].Node, rig["AD"].Node), (stock.Length, stock[0], stock[13], stock[^1]));
    }

    [Fact]
    public void A_walker_can_enter_late_and_stands_still_while_paused()
    {
        using var world = new TestWorld();
        var path = new BezierSpline(new(new(-400, 0), new(100, 0)), new(new(400, 0), new(100, 0)));
        var asset = new PathAnimationAsset(path) { speed = 1 }.Under(Scene.Root);
        asset.Init([new Node("Card")], _ => { }, () => { });
        var walker = asset.Node.GetInChildren<CardSplineWalkerSpeed>()!;
        // Parks the walker off the path, so that entering too early would show.
        walker.Node.Position = Vector3.UnitY;

        var entry = walker.Run(delayMilisec: 500, tweenTime: 0.4f);
        world.Run(0.45);
        Assert.True(walker.Node.Position.Near(Vector3.UnitY) && !walker.bStart);
        // Time now stands at 1.9 seconds. The delay of 0.5 and the entry of 0.4 leave one second
        // of walking at speed 1, hence the expected place one unit along X from the start. The
        // second after Pause must add nothing.
        world.Run(1.45);
        walker.Pause();
        world.Run(1);

        Assert.True(entry.IsCompletedSuccessfully);
        Assert.Equal(0.6f, walker.Node.Scale, 1e-3f);
        Assert.Equal(0, Vector3.Distance(path.GetPoint(0) + Vector3.UnitX, walker.Node.Position), 0.06f);
    }

    [Fact]
    public void A_stopped_model_stacks_its_cards_and_can_report_again_once_they_have_settled()
    {
        using var world = new TestWorld();
        var (top, bottom) = (new Node("Heart_01").Rotated(30), new Node("Spade_13"));
        var model = new Animation3D().Holding(top, bottom).Under(Scene.Root);
        model.RefreshData();
        List<double> reports = [];

        // This callback is the only one that fills the list, so the waits started below can be
        // seen only through it.
        model.StopPlayAni(Vector3.One, () => reports.Add(Time.Game));
        model.WaitToFinish(count: 1000).Forget();
        model.WaitToFinish_RecycleAnim(1).Forget();
        model.WaitToFinish_RecycleAnim(3).Forget();
        world.Run(2);
        // The first child lies 0.0004 below 1 and the second 0.0002. The tolerance is a tenth of
        // that gap, so cards stacked in the wrong order fail.
        Assert.Equal(0.9996f, top.Position.Z, 2e-5f);
        Assert.Equal(0.9998f, bottom.Position.Z, 2e-5f);
        Assert.True(top.Rotation.Near(Quaternion.Identity));
        // Destroying the model and running on shows that nothing reports late: the list must hold
        // exactly three times for the four calls above.
        model.Node.Destroy();
        world.Run(2);

        Assert.Equal([0, 0.45, 1], reports.Select(time => time - reports[0]), (due, seen) => Math.Abs(due - seen) < 0.04);
    }

    [Fact]
    public void A_model_that_cannot_play_is_reported_and_can_still_be_skipped()
    {
        using var rig = Won(new Rig());
        rig.Table.Celebrate(new TableAnimationWin3DNew(AnimationTag.kWin3D, new() { prefab = new Prefab(() => new Node("Empty")) }));
        // Longer than any win timed above, so the broken show has not ended by itself and the skip
        // must still find it.
        rig.World.Run(12);

        Assert.Contains("m_ani3D == null", Assert.Single(rig.World.TakeErrors()));
        Assert.True(rig.View.CancelSpecifiedAnimation(AnimationTag.kWin3D));
        AssertDealsAgain(rig, AnimationTag.kWin3D);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_template_that_nobody_listens_to_clears_itself_away_if_it_knows_its_root(bool hasRoot)
    {
        using var world = new TestWorld();
        var events = new WinAni3dEvents();
        var clip = WinSamples.Fan(90);
        var copy = new Node("Fan").With(new Animator(clip) { DefaultState = clip.Name }).With(events).Under(Scene.Root);
        events.AniRoot = hasRoot ? copy : null;

        world.Run(2.1);

        // With a root the copy destroys itself and one notice remains; without one it stays, and
        // an error is raised.
        Assert.Equal(hasRoot, copy.IsDestroyed);
        Assert.Equal(hasRoot ? 1 : 2, world.Notices.Count);
        Assert.Equal(hasRoot ? 0 : 1, world.TakeErrors().Count);
    }

    [Fact]
    public void Fade_players_take_the_last_pile_first_two_cards_at_a_time()
    {
        using var rig = Won(new Rig());
        rig.Table.Fade(new CardFadePlayer_FlyApart());
        rig.World.Run(1);
        rig.AssertInSync();

        var rising = rig.Table.Fade(new CardFadePlayer_UpwardsFade());
        rig.World.Run(0.2);
        // Stopped after 0.2 seconds, when only the first pair has begun to fade. The three seconds
        // that follow would reveal further pairs if the player went on.
        rising.StopAni();
        rig.World.Run(3);
        Assert.Equal(rig.View.goFoundationPiles[3].cardUIs.TakeLast(2), rig.View.RealCardUIs.Where(card => !card.Node.ActiveSelf));

        // Stopped at once, yet all cards must still reach scale 0 at the origin.
        rig.Table.Fade(new CardFadePlayer_UFOFade()).StopAni();
        rig.World.Run(1);
        Assert.All(rig.View.RealCardUIs, card => Assert.Equal((0, true), (card.Node.Scale, card.Node.Position.Length() < 1e-3)));
    }

    private static TableAnimationWinPath Path(PathAnimationType type) =>
        new(AnimationTag.kWin, new() { pathAnimAsset = WinSamples.Path(type) });

    private static TableAnimationWin3DNew Fading(EFadeType fade) => new(AnimationTag.kWin3D, WinSamples.Faded(fade));

    /// <summary>
    /// Valid only while a model is shown, as the index fails on an empty parent.
    /// </summary>
    private static Node Model(Rig rig) => rig.View.ani3DTestMono!.modelTrans.Children[0];

    /// <summary>
    /// Lays an endgame that lacks only the king of spades and taps it home. Finished is cleared
    /// first, so that tags of an earlier win on the same rig are not counted.
    /// </summary>
    private static Rig Won(Rig rig)
    {
        rig.Finished.Clear();
        rig.LayEndgame(("Tableau0", "KS")).Tap("KS");
        rig.Settle();
        return rig;
    }

    /// <summary>
    /// Deals new cards and waits three seconds, which gives a late callback of the old win time to
    /// disturb them or to report twice. No model may remain, and the animation pile may hold only
    /// its own container.
    /// </summary>
    private static void AssertDealsAgain(Rig rig, string winTag)
    {
        rig.Settle();
        rig.Lay(("Tableau0", "2c KS QD")).World.Run(3);
        rig.AssertInSync();
        Assert.Single(rig.Finished, winTag);
        Assert.Empty(rig.View.ani3DTestMono!.modelTrans.Children);
        Assert.Equal([rig.View.GoAnimationPile.CardsContainer], rig.View.GoAnimationPile.Node.Children);
    }
}
