/*
 * Follows the star chest from the win that fills it to the rewards in the player's hands. Three
 * stars open a chest, which is shown on the home screen and gives coins or themes. The rewards are
 * stored before the show, so tests relaunch at awkward moments and check that nothing is lost or
 * paid twice. ChestCoins reads the payments from the reported events, and NewThemes counts the
 * themes newly made available. The last tests call TaskStarChest directly to check its odds and
 * amounts.
 */
namespace Solitaire.Scenarios;

/// <summary>From the stars of three wins to the rewards of a chest.</summary>
public sealed class StarChestTests
{
    [Fact]
    public void The_third_win_sends_the_player_home_to_a_chest_with_two_themes_and_some_coins()
    {
        // Two stars are stored, and this win brings the third.
        using var app = App.Install().WithStars(2).StartAtTable(wins: 2).DealAlmostWon().Tap("C_2_Q");
        app.WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Wait(1);
        // The full chest waits at home, so the player must not be able to go straight on to
        // another game.
        Assert.False(app.CanTap("Continue"));

        app.Run(() => GameEntry.UIMgr.CloseAllPopupUI()).WaitFor(EnumUIForm.UIStarChestRewardForm).Press(Key.Escape);
        Assert.Empty(app.State.Buttons); // Neither the back key nor a tap can cut the opening short.
        // The coins are already booked while the chest is still opening, before any claim. That is
        // why a relaunch during the show cannot lose them.
        int coins = Assert.Single(ChestCoins(app));
        Assert.InRange(coins, 10, 19);
        Assert.Contains($"+{coins}", app.WaitFor("Claim").State.Texts);
        Assert.Equal(2, NewThemes(app));

        // The two presses of the back key after the claim must neither leave the home screen nor
        // pay again.
        app.Tap("Claim").Press(Key.Escape).Press(Key.Escape).Wait(3);
        Assert.Equal(nameof(EnumUIForm.UIHomeForm), app.Forms[^1]);
        Assert.Contains("0 / 3", app.State.Texts);
        // 300 coins at the start and 25 for the win make 325, to which the chest adds its 10 to
        // 19.
        Assert.Contains($"{325 + coins}", app.State.Texts);
        Assert.Single(ChestCoins(app));
    }

    [Fact]
    public void A_win_that_leaves_the_chest_short_adds_its_star_and_the_bar_explains_the_rest()
    {
        using var app = App.Launch().WinAndGoHome();
        app.WaitUntil(() => GameEntry.Data.StarChest.DisplayingStarCount == 1);
        Assert.Contains("1 / 3", app.State.Texts);

        app.Tap("StarChest").WaitFor(EnumUIForm.UIStarChestInstructionForm);
        Assert.Contains("Collect 2 more to open the chest!", app.State.Texts);
        // This first tap on Close comes while the form is still popping in and is ignored, so a
        // second tap is needed further down.
        app.Tap("Help").WaitFor(EnumUIForm.UIStarChestDirectionForm).Tap("Close").Wait(1.5);
        Assert.Equal(nameof(EnumUIForm.UIStarChestDirectionForm), app.Forms[^1]); // It was still popping in.
        Assert.Equal(nameof(EnumUIForm.UIStarChestInstructionForm), app.Tap("Close").Wait(0.1).Forms[^1]);
    }

    [Fact]
    public void A_theme_whose_picture_is_missing_does_not_hold_up_the_home_screen()
    {
        // The null takes the picture of this background away. The check below makes sure that it
        // is the theme in the chest, as otherwise the test would prove nothing.
        using var app = AtFullChest(App.Install().WithAsset("Assets/ArtRes/Themes/Backgrounds/REEF/card_bg.svg", null));
        Assert.Null(app.Get(() => GameEntry.Data.Theme.TableBgItems.Single(item => item.Status == ItemStatus.NewAvailable)
            .ThemeAssetInfo.IconSprite?.Size.X));
        app.TakeErrors();
        app.WaitFor("Claim").Press(Key.Escape).Wait(3);
        Assert.True(app.CanTap("NewDeal"));
    }

    [Fact]
    public void A_relaunch_during_the_show_keeps_the_rewards_and_repeats_nothing()
    {
        using var app = AtFullChest(App.Install());
        int coins = Assert.Single(ChestCoins(app));
        app.Relaunch().Wait(3);
        Assert.Equal(nameof(EnumUIForm.UIHomeForm), app.Forms[^1]);
        // No game was won in this run, so the balance is the starting 300 and the chest's coins,
        // without the 25 for a win.
        Assert.Equal((300 + coins, 2), (app.Get(() => GameEntry.Data.Currency.CurrentCoin), NewThemes(app)));
        Assert.Contains("0 / 3", app.State.Texts);
    }

    [Theory]
    [InlineData("the star flies")]
    [InlineData("the pictures load")]
    public void A_relaunch_just_before_the_show_still_pays_one_chest(string moment)
    {
        using var app = App.Install().WithStars(2).StartAtTable(wins: 2).WinAndGoHome();
        // The first moment is in the middle of the star's flight; the second is when a new theme
        // is already stored but the reward form has not opened. The check below confirms that the
        // show has not begun.
        if (moment == "the star flies") app.WaitUntil(() => IsStarFlying()).Wait(0.3);
        else app.WaitUntil(() => GameEntry.Data.Theme.GetTableBgHasNewCount() > 0);
        Assert.DoesNotContain(nameof(EnumUIForm.UIStarChestRewardForm), app.Forms);

        app.Relaunch().Wait(3);
        Assert.Equal(2, NewThemes(app));
        // 300 + 25 for the win + 10 to 19 from a single chest gives 335 to 344; a second chest
        // would bring at least 345.
        Assert.InRange(app.Coins, 335, 344);
        Assert.Equal(1, app.Preference("Task_8_openStarChestCount"));
    }

    /// <summary>
    /// The second number is the longest run of chests without a theme that may occur after so many
    /// opened chests: none after the first, three after eleven.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(10, 2)]
    [InlineData(11, 3)]
    public void Later_chests_go_without_a_theme_only_so_often_in_a_row(int chestsOpened, int mostMisses)
    {
        using var app = App.Install().WithStars(0, chestsOpened).Start();
        // Each roll becomes a space for a theme or an x for none, so splitting at the spaces
        // leaves the runs of misses. For example, "x xx " has a longest run of 2. The 300 rolls
        // give the longest allowed run ample chance to turn up, since the check asks for exactly
        // that length.
        string rolls = app.Get(() =>
            string.Concat(Enumerable.Range(0, 300).Select(_ => TaskStarChest.GetStarChestWillGetItem() ? ' ' : 'x')));
        Assert.Equal(mostMisses, rolls.Split(' ').Max(misses => misses.Length));
    }

    [Fact]
    public void Every_chest_holds_three_rewards_even_when_the_themes_have_run_out()
    {
        using var app = App.Install().WithStars(0, chestsOpened: 1).Start();
        int[][] chests = app.Get(() =>
            Enumerable.Range(0, 120).Select(_ => TaskStarChest.GetRewards().Select(reward => reward.Coins).ToArray()).ToArray());
        // A reward without coins is a theme. The first chest holds two lots of coins and a theme;
        // by the last of the 120 no theme is left, and coins fill the third place.
        Assert.True(chests[0] is [>= 3, >= 3, 0]);
        Assert.True(chests[^1] is [>= 3, >= 3, >= 3]);
        // The sums must cover every total from 10 to 19 and nothing outside, whichever way a chest
        // is split.
        Assert.Equal(Enumerable.Range(10, 10), chests.Select(chest => chest.Sum()).Distinct().Order());
    }

    private static bool IsStarFlying() =>
        Scene.Root.GetAllInChildren<TokenFlight>().Any(flight => flight is { IsRunning: true, Node.Name: "StarFlight" });

    /// <summary>
    /// Four stars are more than the three needed, so the chest opens at home without a game being
    /// played.
    /// </summary>
    private static App AtFullChest(App app) =>
        app.WithStars(4).Set("Player_totalWinCount", 4).Start().WaitFor(EnumUIForm.UIStarChestRewardForm);

    private static IEnumerable<int> ChestCoins(App app) => app.Events("coin_gain")
        .Where(gain => gain.GetProperty("gain_type").GetString() == "starchest").Select(gain => gain.GetProperty("gain_num").GetInt32());

    /// <summary>
    /// Backgrounds, effects and card backs are lists of different types, so the first Concat names
    /// their shared base type.
    /// </summary>
    private static int NewThemes(App app) => app.Get(() => GameEntry.Data.Theme.TableBgItems
        .Concat<ThemeItem>(GameEntry.Data.Theme.TableEffectItems).Concat(GameEntry.Data.Theme.CardBackItems)
        .Count(item => item.Status == ItemStatus.NewAvailable));
}
