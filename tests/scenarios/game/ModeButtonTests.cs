/*
 * Exercises ButtonMode in an ordinary game and in a daily challenge. Each test first brings a game
 * to the point where the stock shows. Place then builds the button around two images named
 * ModeIcon and ModeBar, hangs it under the game form and refreshes it. Look finds those images by
 * name, so Place has to run before it.
 */
namespace Solitaire.Scenarios;

/// <summary>The mode button, which no screen carries: here it is put on the game screen by hand.</summary>
public sealed class ModeButtonTests
{
    [Fact]
    public void In_a_game_it_follows_the_cards_home_and_opens_the_star_chest_s_help()
    {
        using var app = Place(App.Launch().WaitFor("Stock"));
        Assert.Equal((0, "Star", "Coin"), app.Get(Look));

        // The deal has 43 of its 52 cards home, so the bar should stand at about 0.827. The
        // progress is pushed by hand, and 0.3 seconds let the bar arrive.
        app.DealAlmostWon().Run(static () => ButtonMode.S!.UpdateGameProgress()).Wait(0.3);
        Assert.Equal(43 / 52f, app.Get(Look).Fill, 3);
        app.Tap("ModeButton").WaitFor(EnumUIForm.UIStarChestDirectionForm);
    }

    [Fact]
    public void In_a_daily_challenge_it_takes_the_challenge_s_look_and_opens_the_calendar()
    {
        using var app = App.Install().StartWithChallenge(new DateTime(2027, 3, 1, 10, 0, 0));
        Place(app.OpenCalendar().Tap("ChallengePlay").WaitFor(EnumUIForm.UIDailyChallengeStartBanner).WaitFor("Stock"));
        var (_, icon, bar) = app.Get(Look);
        Assert.Equal(("Calendar", "Crown"), (icon, bar));
        app.WaitUntil(static () => !Driver.Forms.Contains(nameof(EnumUIForm.UIDailyChallengeStartBanner)));
        app.Tap("ModeButton").WaitFor(EnumUIForm.UIDailyChallengeForm);
    }

    private static App Place(App app) => app.Run(static () =>
    {
        var (icon, bar) = (new Image().Named("ModeIcon"), new Image().Named("ModeBar"));
        // Order matters in both arrays: the first sprite of each is the look of a plain game, the
        // second that of a challenge.
        Sprite[] icons = [Kit.SpriteOf(Icon.Star), Kit.SpriteOf(Icon.Calendar)], bars = [Kit.SpriteOf(Icon.Coin), Kit.SpriteOf(Icon.Crown)];
        var button = new ButtonMode(icon, bar, icons, bars);
        button.Node.Named("ModeButton").Sized(240).Holding(icon, bar).Under(SceneVariables.GameForm!.Node);
        button.RefreshUI();
    });

    private static (float Fill, string Icon, string Bar) Look()
    {
        var (icon, bar) = (Scene.Find("ModeIcon")!.Get<Image>()!, Scene.Find("ModeBar")!.Get<Image>()!);
        return (bar.FillAmount, icon.Sprite!.Name, bar.Sprite!.Name);
    }
}
