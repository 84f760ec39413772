/*
 * Pictures the rating prompt and the share offer. Asked opens the prompt directly, so no rating
 * condition has to be met, and its flag picks which rule the stars are tapped under.
 */
namespace Solitaire.Devkit;

/// <summary>The rating prompt with each of its replies, and the share offer.</summary>
internal sealed class RatingAndShareShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("UIRatingForm", app => Asked(app, newRule: true)),
        new("UIRatingForm-Contact", app => Asked(app, newRule: true).Tap("Star3").Wait(1)),
        new("UIRatingForm-Poor", app => Asked(app, newRule: false).Tap("Star1").Wait(1)),
        new("UIRatingForm-Store", app => Asked(app, newRule: false).Tap("Star5").Wait(1)),
        new("UIShareForm", app => app.StartAtBareHome(wins: 12).Tap("ShareTile").WaitFor(EnumUIForm.UIShareForm)),
    ];

    /// <summary>
    /// Waits for the prompt to settle, so callers can tap a star straight away.
    /// </summary>
    private static App Asked(App app, bool newRule) =>
        app.Start().Open(EnumUIForm.UIRatingForm, () => OpenRatingFormParam.Create(newRule)).Wait(0.5);
}
