/*
 * Shows the flip-card game from the home screen that AtHome opens.
 */
namespace Solitaire.Devkit;

/// <summary>The flip-card game, from its tile to the prize.</summary>
internal sealed class FlipCardShots : IShotList
{
    /// <summary>
    /// The finished state passes app.Set into AtHome, so the count of 3 is stored before the app
    /// starts. The tile's refresh runs after the start, since it needs the button in the scene.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("UIFlipCardForm", app => AtHome(app).OpenFlipCards()),
        new("UIFlipCardForm-Show", app => AtHome(app).Tap("FlipTile").Wait(0.6).Film("UIFlipCardForm-Show", frames: 7, interval: 0.7)),
        new("UIFlipCardForm-Pick", app => AtHome(app).OpenFlipCards().Tap("PrizeCard0").Wait(0.8).Shot("UIFlipCardForm-Pick.png")
            .WaitFor("AdClose").Tap("AdClose").Wait(1.2).Shot("UIFlipCardForm-Prize.png")),
        new("UIFlipCardForm-Tile", app => AtHome(app)
            .Run(static () => Scene.Find<HomeSideFlipCardButton>()!.RefreshAdFillState(true, 3))
            .Film("UIFlipCardForm-Tile", frames: 3, interval: 0.7)),
        new("UIFlipCardForm-Finished", app => AtHome(app.Set("AdInfo_todayFlipCardCount", 3)).Tap("FlipTile").Wait(0.6)),
    ];

    private static App AtHome(App app) => app.StartAtBareHome(wins: 12);
}
