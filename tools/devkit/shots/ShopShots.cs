/*
 * Pictures the theme shop for a player who owns several themes and for a new one with 60 coins.
 * Collector stores what is owned, starts the app and leaves it at home, from where OpenShop and
 * TurnShopTo reach the pages.
 */
namespace Solitaire.Devkit;

/// <summary>The theme shop's pages, the preview, and the buying of a card.</summary>
internal sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("UIThemeForm", app =>
        {
            // The page that the shop opens on is pictured without a suffix; the loop then turns to
            // the others in the same app.
            Collector(app).OpenShop().Shot("UIThemeForm.png");
            foreach (var page in new[] { "Effect", "CardFace", "CardBack", "Animations" })
            {
                app.TurnShopTo(page).Shot($"UIThemeForm-{page}.png");
            }
        }),
        new("UIThemeForm-NewPlayer", app => app.Set(CurrencyData.kCoinsKey, 60).StartAtBareHome().OpenShop()
            .Shot("UIThemeForm-NewPlayer.png").TurnShopTo("CardFace").Shot("UIThemeForm-NewPlayer-CardFace.png")),
        new("UIThemePreviewForm", app => Collector(app).OpenShop().Tap("Theme3").WaitFor(EnumUIForm.UIThemePreviewForm).Wait(0.5)),
        new("UICardFaceDisplayForm", app => Collector(app).OpenShop("CardFace").Tap("Face1/Owned/CardList").Wait(0.5)),
        new("UICardFaceNewCommingForm", app => Collector(app).OpenShop("CardFace").Tap("ThemeNextCard")
            .Film("UICardFaceNewCommingForm", frames: 6, interval: 0.5)),
    ];

    /// <summary>
    /// Ownership, coins and face cards are written ahead of StartAtBareHome, which has to stay last
    /// so that the started game reads them.
    /// </summary>
    private static App Collector(App app) => app
        .Set("Theme_Background", "0-1;1-2;2-1;3-1;4-1;5-3").Set("Theme_Effect", "0-1;1-1;2-2;3-3")
        .Set("Theme_CardBack", "0-1;1-1;2-2;3-1;4-3").Set("Theme_ThemeHasNewByType-CardBack", 1).Set("Theme_WinAnimation", "0-1;1-1")
        .Set(CurrencyData.kCoinsKey, 1245).WithFaceCards(11).StartAtBareHome(wins: 40);
}
