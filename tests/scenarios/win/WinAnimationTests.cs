/*
 * Celebrates wins by animation id and checks which animation plays, how it gives way, and that the
 * table is whole afterwards. Each celebration is followed by AssertResultAndNextDeal, which waits
 * for the result form and leaves it through Continue, so the next celebration in the same app
 * starts from a fresh deal. Playing reads the tag of the table's running animation, or null when
 * there is none.
 */
namespace Solitaire.Scenarios;

/// <summary>The six win animations, in the game.</summary>
public sealed class WinAnimationTests
{
    /// <summary>
    /// An index into kTags, where entry 2 is a 3D animation.
    /// </summary>
    private const int kCarousel = 2;

    /// <summary>By id.</summary>
    private static readonly string[] kTags =
        [AnimationTag.kWinFall, AnimationTag.kWin, AnimationTag.kWin3D, AnimationTag.kWin, AnimationTag.kWin, AnimationTag.kWin3D];

    [Theory]
    [MemberData(nameof(Animations))]
    public void Each_plays_to_its_end_or_to_a_tap_and_the_next_deal_is_sound(int id, string tag, bool wide)
    {
        using var app = Launch(App.Install()).Resize(wide ? 1280 : 540, wide ? 720 : 960);
        Assert.Equal(tag, Playing(app.Celebrate(id)));
        AssertResultAndNextDeal(app);

        // The tap lands almost at once in the tall window and 2.5 seconds in when it is wide.
        Assert.NotEqual(tag, Playing(app.Celebrate(id).Wait(wide ? 2.5 : 0.05).Tap("Blocker")));
        AssertResultAndNextDeal(app);
    }

    /// <summary>
    /// The position in kTags serves as the id: 6 ids in 2 window shapes make 12 cases.
    /// </summary>
    public static IEnumerable<object[]> Animations =>
        from row in kTags.Index() from wide in (bool[])[false, true] select (object[])[row.Index, row.Item, wide];

    [Theory]
    [InlineData("False")]
    [InlineData("True")]
    public void One_whose_asset_is_missing_gives_way_to_the_falling_cards(string is3D)
    {
        // Only row 1 names the missing asset, so celebrating id 1 has to fall back to the
        // animation of row 0.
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
            // Blue 100 with red 30 counts, since 100 > 60; with red 60 it does not.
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
        // A card still flying, fading, turning or listed in another pile brings the count below
        // 52.
        Assert.Equal(52, app.Get(() => Driver.Table!.RealCardUIs.Count(card =>
            card.Node is { ActiveInHierarchy: true, Alpha: 1, Scale: > 0.999f and < 1.001f }
            && card.Node.Rotation.Near(Quaternion.Identity)
            && card.IsShowingFace == card.cardInfo!.faceUp
            && card.Node.GetInParent<PileUI>()?.pileInfo?.cards.Contains(card.cardInfo) == true)));
    }
}
