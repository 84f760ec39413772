/*
 * Drives the home screen through the events it reports, its side buttons, its entrance and exit,
 * and its pace when left alone. Tests start at a bare home screen and reach it through
 * SceneVariables.HomeForm, which must exist by then. Code handed to Run or Get can move the game
 * on with Driver.Current, so a task is started, advanced and inspected in one go. Places reads the
 * moving parts through Part, and the animation tests compare its figures before, during and after
 * a move.
 */
using System.Globalization;
using SkiaSharp;

namespace Solitaire.Scenarios;

public sealed class HomeTests
{
    /// <summary>
    /// The two rows sit on either side of the limit: ten wins still send both events, eleven send
    /// none.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void Only_a_player_of_ten_wins_or_fewer_is_followed_in_and_out_of_the_home_screen(int wins, bool isFollowed)
    {
        using var app = App.Install().StartAtBareHome(wins).Tap("NewDeal").WaitFor(EnumUIForm.UIGameForm);

        string[] expected = isFollowed ? ["home in", "home out"] : [];
        Assert.Equal(expected, app.Events("function").Select(it => $"{it.GetProperty("function_id")} {it.GetProperty("in_out_type")}"));
    }

    [Fact]
    public void A_side_button_that_failed_is_tried_again_made_once_and_put_in_order()
    {
        using var app = App.Install().StartAtBareHome();

        string? failure = app.Get(static () =>
        {
            // Nothing is registered under this button's asset name yet, so the task fails with a
            // message that names the prefab. It is kept, not forgotten, so that its exception can
            // be read after the 0.1 seconds.
            var missing = SceneVariables.HomeForm!.GetSideButtonByType<LateButton>();
            SceneVariables.HomeForm.GetSideButtonByType<HomeSideCloudBackupButton>().Forget();
            Driver.Current.Run(0.1);
            return missing.Exception?.Message;
        });
        Assert.Contains("LateButton.prefab", failure);

        app.Run(static () =>
        {
            GameEntry.Resource.Register(AssetUtility.GetHomeFormButtonAsset(nameof(LateButton)), () => new LateButton().Hidden());
            // Both requests are made before game time moves on, so the second comes while the
            // first may still be loading. They must share one button, as the Assert.Single below
            // checks.
            for (int i = 0; i < 2; i++) SceneVariables.HomeForm!.GetSideButtonByType<LateButton>().Forget();
        }).Wait(0.1);

        var buttons = app.Get(static () => SceneVariables.HomeForm!.Node.GetAllInChildren<HomeSideButtonBase>()
            .Select(button => (button.Node.Name, Column: button.Node.Parent!.Name, button.Priority)).ToArray());
        Assert.Single(buttons, button => button.Name == nameof(LateButton));
        Assert.Equal((nameof(HomeSideCloudBackupButton), "Right"), (buttons[^1].Name, buttons[^1].Column));
        // GroupBy keeps the order in which the nodes were found, and OrderBy is stable, so buttons
        // of equal priority may stand either way round. A column fails when a button stands before
        // one of lower priority.
        Assert.All(buttons.GroupBy(button => button.Column), column => Assert.Equal(column.OrderBy(button => button.Priority), column));
    }

    [Fact]
    public void Leaving_during_the_entrance_cancels_it_and_the_next_entrance_puts_everything_back()
    {
        using var app = App.Install().StartAtBareHome();
        var rest = app.Get(Places);

        bool wasCancelled = app.Get(static () =>
        {
            // The exit begins 0.25 seconds into the entrance, which must end the entrance task as
            // cancelled. The further 0.5 seconds let the exit reach its end, where the parts are
            // measured next.
            var entrance = SceneVariables.HomeForm!.PlayEnterAnim();
            Driver.Current.Run(0.25);
            SceneVariables.HomeForm.PlayExitAnim().Forget();
            Driver.Current.Run(0.5);
            return entrance.IsCanceled;
        });
        Assert.True(wasCancelled);
        // These are the places of the parts once they have left: the top 386 up, the sides 217 out
        // to the left and right, the buttons 104 down.
        Assert.Equal((386, -217, 217, -104), app.Get(Places));

        // At 0.35 seconds the entrance still holds back taps; at 0.75 seconds in all, each part
        // must be exactly where it stood before the first exit.
        app.Run(static () => SceneVariables.HomeForm!.PlayEnterAnim().Forget()).Wait(0.35);
        Assert.False(app.CanTap("NewDeal"));
        Assert.Equal(rest, app.Wait(0.4).Get(Places));
        Assert.True(app.CanTap("NewDeal"));
    }

    [Fact]
    public void Cancelling_the_entrance_leaves_the_parts_where_they_stand_and_lets_taps_through()
    {
        using var app = App.Install().StartAtBareHome();
        var (stopped, wasCancelled) = app.Get(static () =>
        {
            var entrance = SceneVariables.HomeForm!.PlayEnterAnim();
            Driver.Current.Run(0.25);
            SceneVariables.HomeForm.CancelEnterExitAnim();
            Driver.Current.Run(0.05);
            return (Places(), entrance.IsCanceled);
        });
        Assert.True(wasCancelled);
        // Item1 is the height of the top part. Anything from 1 to 385 means that it was caught on
        // its way, short of the 386 at which it is away.
        Assert.InRange(stopped.Item1, 1, 385);
        Assert.Equal(stopped, app.Wait(1).Get(Places));
        Assert.False(app.Get(static () => Part("Blocker").ActiveSelf));
    }

    [Fact]
    public void The_cloud_hops_as_it_appears_and_every_eight_seconds_after()
    {
        // Hiding the cloud and showing it again gives the hop a known starting moment, from which
        // the waits below are counted.
        using var app = App.Install().StartAtBareHome().Run(static () => Cloud().SetActive(false));
        app.Run(static () => Cloud().SetActive(true));

        // The waits add up, so the cloud is looked at after 0.2, 7.7 and 8.2 seconds: in the first
        // hop, at rest just before the second, and in the second.
        Assert.Equal([true, false, true], new[] { 0.2, 7.5, 0.5 }.Select(seconds => app.Wait(seconds).Get(IsHopping)));

        static HomeSideCloudBackupButton Cloud() => SceneVariables.HomeForm!.Node.GetInChildren<HomeSideCloudBackupButton>()!;

        static bool IsHopping() => Cloud().Node.GetInChildren<KitButton>()!.Picture.Node.Scale > 1.1f;
    }

    [Fact]
    public void The_home_screen_left_alone_draws_twelve_frames_a_second_and_its_countdowns_tick_in_them()
    {
        // It draws, which paints bitmaps on other threads, so its code stays loaded until the run ends.
        using var app = App.Install(new AppOptions { FullSpeed = true }).StartAtBareHome(wins: 12).Wait(3);

        var (draws, ticks) = app.Get(static () =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            // The countdown is the one text with two colons, as in 12:34:56. Single throws if the
            // button holds none or several of that kind.
            var countdown = SceneVariables.HomeForm!.Node.GetInChildren<HomeSideDailyGoalButton>()!.Node.GetAllInChildren<Text>()
                .Single(text => text.Value.Count(letter => letter == ':') == 2);
            // Steps the game the given number of times, draws when the loop asks for it, and
            // returns how many times it asked.
            int Draws(int frames)
            {
                int draws = 0;
                for (int frame = 0; frame < frames; frame++)
                {
                    Driver.Current.Step();
                    if (!Loop.NeedsDraw) continue;
                    Loop.Draw(surface.Canvas);
                    draws++;
                }
                return draws;
            }

            // Half a second of steps goes by uncounted, so that what is left over from the start
            // does not add to the draws.
            Draws(30);
            string before = countdown.Value;
            int draws = Draws(180);
            // A countdown falls, so the later value is taken from the earlier one. The 180 steps
            // make 3 seconds, and 36 draws in them are one for every five steps, or twelve a
            // second.
            return (draws, TimeSpan.Parse(before, CultureInfo.InvariantCulture) - TimeSpan.Parse(countdown.Value, CultureInfo.InvariantCulture));
        });
        Assert.Equal(TimeSpan.FromSeconds(3), ticks);
        Assert.Equal(36, draws);
    }

    private sealed class LateButton : HomeSideButtonBase
    {
        protected override KitButton Build() => Kit.SideTile("Free", Icon.Gift, Palette.Red);
    }

    /// <summary>
    /// Each part is read along the one axis on which it moves: height for the top and the buttons,
    /// sideways for the two columns.
    /// </summary>
    private static (float, float, float, float) Places() => (Part("Top").Y, Part("Left").X, Part("Right").X, Part("Buttons").Y);

    private static Node Part(string name) => SceneVariables.HomeForm!.Node.Find($"Content/{name}")!;
}
