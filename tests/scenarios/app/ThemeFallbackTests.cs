/*
 * These scenarios take away one theme asset or animation and check that the game shows a
 * substitute and goes on. For themes, the one in use and the one chosen are compared as a pair,
 * since the fallback must not overwrite the player's choice.
 */
namespace Solitaire.Scenarios;

public sealed class ThemeFallbackTests
{
    [Fact]
    public void A_chosen_background_that_is_missing_shows_the_first_and_stays_chosen()
    {
        // The choice is made with the file still present and carried over by the restart; only
        // then is the file removed.
        using var app = App.Launch().Run(static () => ChooseBackground(1)).Wait(1).Quit();

        app.WithAsset("Assets/ArtRes/Themes/Backgrounds/REEF/card_bg.svg", null).Start();

        // Theme 0 is shown while index 1 stays saved.
        Assert.Equal((0, 1), app.Get(static () => (GameEntry.CardGameMgr.GetUsingTableTheme().Id, GameEntry.Data.Theme.TableThemeIndex)));
        Assert.Contains("REEF", Assert.Single(app.TakeErrors()));
    }

    [Fact]
    public void A_chosen_face_that_is_missing_shows_the_first_instead_of_blank_cards()
    {
        using var app = App.Install().WithFaceCards(20).WithAsset("Assets/SpriteAtlas/Theme/SUIT_WOODLAND", null).Start();

        Assert.Equal((0, 1), app.Get(static () =>
            (GameEntry.CardGameMgr.GetUsingCardFaceTheme(0).Id, GameEntry.Data.Theme.CardFaceThemeIndexes[0])));
        Assert.Contains("SUIT_WOODLAND", Assert.Single(app.TakeErrors()));
    }

    [Fact]
    public void A_win_animation_that_cannot_be_loaded_gives_way_to_the_falling_cards()
    {
        const string kTable = "Assets/DataTables/WinAnimation.txt";
        // Renaming the animation in its table makes loading it fail.
        using var app = App.Install().WithAsset(kTable, AssetFiles.ReadText(kTable)!.Replace("Pinwheel", "Unknown")).Start();

        Assert.Equal(AnimationTag.kWinFall, app.Celebrate(1).Get(static () => Driver.Table!.tableAnimation!.tag));
        // The substitute must also finish and lead on to the settlement.
        app.WaitFor(EnumUIForm.UIGameSettleForm, limit: 60);
    }

    /// <summary>
    /// Writes straight to the game's data, so it has to be called through Run on a started app.
    /// </summary>
    private static void ChooseBackground(int id)
    {
        var item = GameEntry.Data.Theme.TableBgItems[id];
        item.Status = ItemStatus.Normal;
        GameEntry.Data.Theme.SetSelectedTableBg(item);
    }
}
