/*
 * Pictures the themes as they look in play. ShootOutfits walks through kOutfits in one running
 * app, with Dress changing the themes before each picture, and LayOutDeck spreads a whole deck for
 * each face. Between them the outfits use each background once.
 */
namespace Solitaire.Devkit;

/// <summary>Every background, back, face and effect in play, and each face's whole deck.</summary>
internal sealed class ThemeArtShots : IShotList
{
    /// <summary>
    /// Gives decks 0 to 3, so it has to cover the face ids used in kOutfits.
    /// </summary>
    private const int kFaces = 4;

    /// <summary>The ids of a back, a face and an effect that suit each background.</summary>
    private static readonly (int Back, int Face, int Effect)[] kOutfits =
        [(0, 0, 0), (2, 1, 4), (4, 1, 3), (7, 0, 2), (3, 2, 0), (6, 3, 1), (1, 2, 0), (5, 3, 0)];

    public IEnumerable<Shot> Shots =>
    [
        new("ThemeArt-Table", app => ShootOutfits(app.Start().Play(4), "ThemeArt-Table")),
        new("ThemeArt-Home", app => ShootOutfits(app.Start().Win().WaitFor(EnumUIForm.UIGameSettleForm).Relaunch(), "ThemeArt-Home")),
        .. Enumerable.Range(0, kFaces).Select(face =>
            new Shot($"ThemeArt-Deck{face}", app => Dress(app.Start(), 0, 0, face, 0).Run(LayOutDeck).Wait(0.3))),
    ];

    private static void ShootOutfits(App app, string name)
    {
        // The position in kOutfits is the background's id: position 1 gives background 1 with back
        // 2, face 1 and effect 4, in a file ending in 1.
        foreach (var (table, (back, face, effect)) in kOutfits.Index()) Dress(app, table, back, face, effect).Shot($"{name}{table}.png");
    }

    private static App Dress(App app, int table, int back, int face, int effect) => app.Run(() =>
    {
        var themes = GameEntry.Data.Theme;
        (themes.TableThemeIndex, themes.CardBackThemeIndex, themes.EffectThemeIndex) = (table, back, effect);
        // Each card has a face theme of its own, so all the slots are filled to dress the deck
        // alike.
        Array.Fill(themes.CardFaceThemeIndexes, face);
        // The refresh comes after the indexes are set, so that what is on screen takes up the new
        // choice.
        foreach (var kind in new[] { Theme.Type.TableBg, Theme.Type.CardFace,
            Theme.Type.TableEffect }) GameEntry.CardGameMgr.RefreshTheme(kind);
    }).Wait(0.5);

    private static void LayOutDeck()
    {
        var sheet = Kit.Stage(Ground.Felt).Under(Scene.Root);
        // Lifts the sheet over the game that is still running beneath.
        sheet.Node.SortingOrder = short.MaxValue;
        for (var i = 0; i < Const.CardCommon.kCards; i++)
        {
            // Seven cards to a row, 150 apart, with rows 220 apart: card 0 lies at (-450, 770),
            // card 6 at (450, 770) and card 8 at (-300, 550). The integer division must come
            // before the multiplication.
            new CardUISolitaire().At(i % 7 * 150 - 450, 770 - i / 7 * 220).Under(sheet.Content)
                .PresentSpecifiedThemeAndInfo(GameEntry.CardGameMgr.GetUsingCardFaceTheme(i), new Card(i) { faceUp = true });
        }
    }
}
