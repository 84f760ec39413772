namespace Solitaire.Scenarios;

/// <summary>The six win animations, in the game.</summary>
public sealed class WinAnimationTests
{
    private const int kCarousel = 2;

    public static TheoryData<int, string> Animations => new()
    {
        { 0, AnimationTag.kWinFall },
        { 1, AnimationTag.kWin },
        { 2, AnimationTag.kWin3D },
        { 3, AnimationTag.kWin },
        { 4, AnimationTag.kWin },
        { 5, AnimationTag.kWin3D },
    };

    [Theory]
    [MemberData(nameof(Animations))]
    public void Each_plays_to_its_end_or_to_a_tap_either_way_up_and_the_next_deal_is_sound(int id, string tag)
    {
        using var app = Launch(App.Install());
        (int, int, double?)[] runs = [(540, 960, null), (540, 960, 0.05), (1280, 720, 2.5), (1280, 720, null)];
        foreach (var (width, height, skipAfter) in runs)
        {
            Assert.Equal(tag, Playing(app.Resize(width, height).Celebrate(id)));
            if (skipAfter is { } moment) Assert.NotEqual(tag, Playing(app.Wait(moment).Tap("Blocker")));
            AssertResultAndNextDeal(app);
        }
    }

    [Theory]
    [InlineData("False")]
    [InlineData("True")]
    public void One_whose_asset_is_missing_gives_way_to_the_falling_cards(string is3D)
    {
        string table = $"\t0\t1\tFalling\tFalse\t(1.0,1.0,1.0)\t0\n\t1\t1\tLost\t{is3D}\t(1.0,1.0,1.0)\t10\n";
        using var app = Launch(App.Install().WithAsset("Assets/DataTables/WinAnimation.txt", table)).Celebrate(1);
        Assert.Equal(AnimationTag.kWinFall, Playing(app));
        AssertResultAndNextDeal(app);
    }

    [Fact]
    public void A_model_wears_the_back_that_was_chosen_since_the_last_win()
    {
        using var app = Launch(App.Install());
        int before = BluePixels(app.Celebrate(kCarousel).Wait(4));
        AssertResultAndNextDeal(app);

        app.Run(() =>
        {
            GameEntry.Data.Theme.CardBackThemeIndex = 1;
            GameEntry.CardGameMgr.RefreshTheme(Theme.Type.CardBack);
        });
        Assert.InRange(BluePixels(app.Celebrate(kCarousel).Wait(4)), 0, before / 4);

        static int BluePixels(App app) => app.Get(() =>
        {
            using var image = VirtualDevice.Capture();
            using var picture = SkiaSharp.SKBitmap.FromImage(image);
            return picture.Pixels.Count(pixel => pixel.Blue > 2 * pixel.Red && pixel.Blue > 80);
        });
    }

    private static App Launch(App app) => app.Set("Rating_RatingPopCount", 1).WithHost("""{"adFill": false}""").Start();

    private static string? Playing(App app) => app.Get(() => Driver.Table!.tableAnimation?.tag);

    private static void AssertResultAndNextDeal(App app)
    {
        app.WaitFor(EnumUIForm.UIGameSettleForm).Wait(1);
        Assert.Single(app.Forms, nameof(EnumUIForm.UIGameSettleForm));
        app.Tap("Continue").Wait(4);
        Assert.DoesNotContain(nameof(EnumUIForm.UIGameSettleForm), app.Forms);
        Assert.Equal(52, app.Get(() => Driver.Table!.RealCardUIs.Count(card =>
            card.Node is { ActiveInHierarchy: true, Alpha: 1, Scale: > 0.999f and < 1.001f }
            && card.Node.Rotation.Near(Quaternion.Identity)
            && card.IsShowingFace == card.cardInfo!.faceUp
            && card.Node.GetInParent<PileUI>()?.pileInfo?.cards.Contains(card.cardInfo) == true)));
    }
}
