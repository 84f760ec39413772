namespace Solitaire.CardTable.Tests;

/// <summary>The shows, and the kinds of win that no theme of the game uses.</summary>
public sealed class WinAnimationTests
{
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
        foreach (double? skipAfter in (double?[])[null, 0, 0.4, 1.9])
        {
            var win = kWins[kind]();
            Won(rig).Table.Celebrate(win);
            if (skipAfter is { } moment)
            {
                rig.World.Run(moment);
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
        rig.Table.Win = WinShows.Clips.TryGetValue(name, out var clip)
            ? new() { Id = 1, animationClip = clip() }
            : new() { is3DAnim = true, prefab = new Prefab(WinShows.Models[name]) };
        Won(rig).View.DoWinAnimationExternal();
        var win = rig.View.tableAnimation!;
        Node[] cards = clip == null ? [.. Model(rig).Children] : [.. rig.View.RealCardUIs.Select(card => card.Node)];

        while (rig.View.tableAnimation == win)
        {
            var before = Array.ConvertAll(cards, card => card.LocalPosition);
            rig.World.Step();
            if (rig.View.tableAnimation != win) break;
            Assert.InRange(cards.Zip(before, (card, place) => Vector3.Distance(card.LocalPosition, place)).Max(), 0, 150);
        }
        Assert.Single(rig.Sounds, EnumGameSound.WinAnimation);
        AssertDealsAgain(rig, win.tag);

        Won(rig).View.DoWinAnimationExternal();
        rig.World.Run(3);
        Screen.Resize(1280, 720);
        rig.TimeUntil(win.tag);
        AssertDealsAgain(rig, win.tag);
    }

    [Fact]
    public void A_model_takes_the_place_of_the_foundations_unseen()
    {
        using var rig = Won(new Rig(1080, 1920));
        rig.World.Run(2);
        using var flat = Snapshot();
        rig.Table.Celebrate(Fading(EFadeType.Null));
        using var modelled = Snapshot();

        foreach (var pile in rig.View.goFoundationPiles)
        {
            var middle = VirtualDevice.PixelOf(pile);
            var spots = from x in Enumerable.Range(-60, 120) from y in Enumerable.Range(-90, 180) select middle + new Vector2(x, y);
            Assert.InRange(spots.Average(spot => Math.Abs(Green(flat, spot) - Green(modelled, spot))), 0, 16);
        }

        static int Green(SkiaSharp.SKBitmap picture, Vector2 spot) => picture.GetPixel((int)spot.X, (int)spot.Y).Green;

        static SkiaSharp.SKBitmap Snapshot()
        {
            using var image = VirtualDevice.Capture();
            return SkiaSharp.SKBitmap.FromImage(image);
        }
    }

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
        rig.World.Run(5.1);
        var stock = rig.View.GoHandPile.Node.Children.Where(node => node.Get<CardUI>() != null).ToArray();
        Assert.Equal((52, rig["KS"].Node, rig["KH"].Node, rig["AD"].Node), (stock.Length, stock[0], stock[13], stock[^1]));
    }

    [Fact]
    public void Fade_players_take_the_last_pile_first_two_cards_at_a_time()
    {
        using var rig = Won(new Rig());
        var rising = rig.Table.Fade(new CardFadePlayer_UpwardsFade());
        rig.World.Run(0.2);
        rising.StopAni();
        rig.World.Run(3);
        Assert.Equal(rig.View.goFoundationPiles[3].cardUIs.TakeLast(2), rig.View.RealCardUIs.Where(card => !card.Node.ActiveSelf));

        rig.Table.Fade(new CardFadePlayer_UFOFade()).StopAni();
        rig.World.Run(1);
        Assert.All(rig.View.RealCardUIs, card => Assert.Equal((0, true), (card.Node.Scale, card.Node.Position.Length() < 1e-3)));
    }

    private static TableAnimationWinPath Path(PathAnimationType type) =>
        new(AnimationTag.kWin, new() { pathAnimAsset = WinSamples.Path(type) });

    private static TableAnimationWin3DNew Fading(EFadeType fade) => new(AnimationTag.kWin3D, WinSamples.Faded(fade));

    private static Node Model(Rig rig) => rig.View.ani3DTestMono!.modelTrans.Children[0];

    private static Rig Won(Rig rig)
    {
        rig.Finished.Clear();
        rig.LayEndgame(("Tableau0", "KS")).Tap("KS");
        rig.Settle();
        return rig;
    }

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
