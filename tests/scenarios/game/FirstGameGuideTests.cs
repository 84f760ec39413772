/*
 * Checks when the first game's lessons appear, what takes their place and what makes them go. Time
 * is the main input: a lesson needs roughly eight seconds without a tap, so the waits fall just
 * short of that limit and then just past it. Shows looks only at the texts of the present moment,
 * which is why each check first lets the app run on. Some scenarios lay out their own deal to
 * control the room that a lesson has.
 */
namespace Solitaire.Scenarios;

/// <summary>The lessons of the first game, whose deal begins with an ace in the open.</summary>
public sealed class FirstGameGuideTests
{
    private const string kAceLesson = "Aces go up to the foundations";

    [Fact]
    public void A_player_who_stops_is_shown_the_move_until_they_make_it()
    {
        using var app = App.Launch().Wait(7);
        Assert.False(Shows(app, kAceLesson));
        Assert.True(Shows(app.Wait(2), kAceLesson));
        Assert.False(Shows(app, "[Guide]"));
        // Drawing from the stock leaves the ace unplayed, so the lesson is still there a second
        // later. Only the move itself takes it away.
        Assert.True(Shows(app.Tap("Stock").Wait(1), kAceLesson));
        Assert.False(Shows(app.Tap("C_4_A").Wait(1), kAceLesson));

        // The lesson is learnt, so the same move now gets only a line, and a frame after that.
        Assert.True(Shows(app.Tap("Undo").Wait(9), "Move the Ace to the foundation."));
        Assert.False(Shows(app, kAceLesson));
        // The elements are evaluated from left to right: the first looks nine seconds after the
        // undo, the second another eight seconds on.
        Assert.Equal([false, true], [IsFramed(app), IsFramed(app.Wait(8))]);
        Assert.False(Shows(app.Tap("Stock").Wait(1), "Move the") || IsFramed(app));

        static bool IsFramed(App app) => app.Get(() => Reach.Shown().Any(node => node.Name == "GuideHint"));
    }

    [Theory]
    [InlineData("C_3_J")] // the jack of hearts, face down in the second column
    [InlineData("C_3_J", "C_2_8")] // and then the eight at the foot of the last, which has nowhere to go
    public void A_refused_tap_starts_the_wait_afresh(params string[] taps)
    {
        using var app = App.Launch();
        // Each card is tapped twice with three seconds before each tap, so at least six seconds
        // have gone by at the last one. Had the taps not restarted the wait, the lesson would be
        // up long before the 7.5 seconds that follow.
        foreach (string card in taps) app.Wait(3).Tap(card).Wait(3).Tap(card);
        Assert.False(Shows(app.Wait(7.5), kAceLesson));
        Assert.True(Shows(app.Wait(1), kAceLesson));
    }

    [Fact]
    public void A_lesson_waits_while_a_dialog_is_open_and_for_a_player_who_stops_after_it()
    {
        using var app = App.Launch().Wait(4).Tap("Pause").WaitFor(EnumUIForm.UIGiveupForm).Wait(8);
        Assert.False(Shows(app, kAceLesson) || Shows(app, "Move the"));

        // The four seconds before the dialog do not count: seven seconds after closing it are
        // still too few, and nine are enough.
        app.Tap("Close").Wait(7);
        Assert.False(Shows(app, kAceLesson) || Shows(app, "Move the"));
        Assert.True(Shows(app.Wait(2), kAceLesson));
    }

    [Fact]
    public void A_move_that_is_passed_over_again_and_again_is_shown_without_a_wait()
    {
        using var app = App.Launch();
        // The query runs its taps one by one, half a second apart. The fourth brings the lesson
        // after about two seconds, far sooner than idling would.
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(_ => Shows(app.Tap("Stock").Wait(0.5), kAceLesson)));
    }

    [Fact]
    public void A_lesson_that_would_cover_cards_gives_way_to_a_line_of_text()
    {
        // Twelve face-up cards in one column leave the lesson no room. The stock takes what is
        // left of 1 to 50, which is 38 cards, and with 51 and 0 the deck comes to 52.
        int[] run = [12, 24, 10, 22, 8, 20, 6, 18, 4, 16, 2, 14];
        var stock = Enumerable.Range(1, 50).Except(run).Select(card => $"{card}-0");
        string column = string.Join(',', run.Select(card => $"{card}-1"));
        using var app = App.Launch().Deal($"/////{string.Join(',', stock)}/{column}/51-0,0-1//////").Wait(9);
        Assert.False(Shows(app, kAceLesson));
        Assert.True(Shows(app, "Move the Ace"));
    }

    [Fact]
    public void A_lesson_on_show_gives_way_to_a_column_that_grows_into_it()
    {
        // The six and five cards stand in separate columns, short enough for the lesson to fit.
        // The tap on C_1_7 joins them into one column of eleven, which reaches into it.
        int[] upper = [12, 24, 10, 22, 8, 20], lower = [6, 18, 4, 16, 2];
        var stock = Enumerable.Range(1, 50).Except([.. upper, .. lower]).Select(card => $"{card}-0");
        using var app = App.Launch().Deal($"/////{string.Join(',', stock)}/{FaceUp(upper)}/51-0,0-1/{FaceUp(lower)}/////").Wait(9);
        Assert.True(Shows(app, kAceLesson));
        Assert.False(Shows(app.Tap("C_1_7").Wait(1), kAceLesson));

        static string FaceUp(int[] cards) => string.Join(',', cards.Select(card => $"{card}-1"));
    }

    [Theory]
    [InlineData(eGuideStep.Click, "Just tap a card")]
    [InlineData(eGuideStep.Drag, "You can also drag a card")]
    public void A_lesson_in_tapping_or_dragging_shows_and_is_remembered_as_given(eGuideStep step, string words)
    {
        using var app = App.Launch().Wait(7);
        // The flags are read in the same call that shows the guide, so the lesson must count as
        // given from the moment it is shown, and only the lesson asked for.
        var given = app.Get(() =>
        {
            var part = Scene.Root.GetInChildren<GuideHintPart>()!;
            part.ShowOperationGuide(null);
            part.ShowOperationGuide(new GuideHintLogic().GetGuide(step));
            return (GuideHintLogic.StepClick, GuideHintLogic.StepDrag);
        });
        Assert.Equal((step == eGuideStep.Click, step == eGuideStep.Drag), given);
        Assert.True(Shows(app.Wait(0.5), words));
    }

    [Fact]
    public void A_player_who_has_won_is_left_alone()
    {
        // The win is stored before the replay is dealt, and 14 seconds then go well beyond the
        // usual wait.
        using var app = App.Launch().Wait(9).Set("Player_totalWinCount", 1);
        app.Run(() => GameEntry.CardGameMgr.DealInstead(GameEntry.CardGameMgr.Replay)).Wait(14);
        Assert.False(Shows(app, kAceLesson) || Shows(app, "Move the"));
    }

    /// <summary>
    /// Matches part of a text, case included, so a caller may pass just the opening words.
    /// </summary>
    private static bool Shows(App app, string words) => app.State.Texts.Any(text => text.Contains(words, StringComparison.Ordinal));
}
