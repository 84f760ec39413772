/*
 * Exercises the helpers around the game: hints, auto-complete, the wand, undo, gift aces, set-up
 * moves, tutorial guidance and the dead-game report. Most tests lay a position, call the view
 * directly and use `TimeUntil` to run the world until the tagged animation completes, which also
 * measures it. They then compare the round's counters, the recorded sounds and the callbacks. The
 * last test checks that a destroyed table lets go of its listeners.
 */
using System.Runtime.CompilerServices;

namespace Solitaire.CardTable.Tests;

public class ToolTests
{
    [Fact]
    public void A_hint_glides_copies_to_the_target_is_invisible_after_a_second_and_leaves_the_table_as_it_was()
    {
        using var rig = new Rig().Lay(("Tableau0", "kh 9S 8H"), ("Tableau3", "XD"));
        Assert.True(rig.View.Hint(autoHint: false));
        // Copied to an array because the view empties this collection when a hint is over.
        var copies = rig.View.UsedFakeCardUIs.ToArray();
        Assert.Equal([rig["9S"].Card, rig["8H"].Card], copies.Select(copy => copy.Card));
        rig.World.Run(1.02);
        Assert.Equal(0, copies[0].Node.Alpha);
        Assert.Equal(0, Vector3.Distance(rig.View.GetTableauNextCardUIPos(3), copies[0].Node.Position), 0.005);
        // Together with the 1.02 seconds above the hint lasts 1.3, so the copies are already
        // invisible for its last part.
        Assert.Equal(0.28, rig.TimeUntil("Hint"), 0.035);
        rig.AssertInSync();
    }

    [Fact]
    public void The_idle_hint_frames_the_run_until_the_next_gesture()
    {
        using var rig = new Rig().Lay(("Tableau0", "kh 9S 8H 7C"), ("Tableau3", "XD"));
        rig.View.Hint(autoHint: true);
        var frame = Scene.Find("AutoHint")!;
        // The lower corner comes from the last card of the run and the upper one from its first,
        // so one frame spans all three cards.
        Assert.True(frame.WorldRect.Min.Near(rig["7C"].Node.WorldRect.Min) && frame.WorldRect.Max.Near(rig["9S"].Node.WorldRect.Max));
        rig.Tap("9S");
        Assert.Equal((false, 1, 1), (frame.ActiveSelf, rig.Round.autoHintNums, rig.Round.moves));
    }

    [Fact]
    public void With_only_a_draw_to_suggest_the_stock_blinks_for_three_seconds()
    {
        using var rig = new Rig().Lay(("Tableau0", "9S"));
        rig.View.Hint(autoHint: true);
        Assert.Equal(3, rig.TimeUntil("Hint"), 0.02);
    }

    [Fact]
    public void A_repeated_hint_plays_until_it_is_cancelled()
    {
        using var rig = new Rig().Lay(("Tableau0", "kh 9S"), ("Tableau3", "XD"));
        rig.View.RepeatHint();
        rig.World.Run(10);
        // Three hints have sounded by now, yet none is reported as finished. Cancelling gives the
        // single completion, and the next ten seconds must add no sound.
        Assert.Equal((3, 0), (rig.Sounds.Count, rig.Finished.Count));
        rig.View.CancelCurrentParallelAnimation();
        rig.World.Run(10);
        Assert.Equal((3, 1, 0), (rig.Sounds.Count, rig.Finished.Count, rig.View.UsedFakeCardUIs.Count));
    }

    [Fact]
    public void Auto_complete_lands_its_cards_in_turn_and_a_hint_meanwhile_does_not_say_that_the_game_is_stuck()
    {
        using var rig = new Rig().LayEndgame(("Tableau0", "KS QH"), ("Tableau1", "KH QS"), ("Stock", "kd"));
        // Auto-complete is still running when the hint is asked for. The hint must be refused
        // silently, as a report through this callback would fail the test.
        rig.View.hintClickCallback += _ => Assert.Fail("The hint was reported.");
        rig.View.AutoComplete();
        Assert.False(rig.View.Hint(autoHint: true));
        // Five cards are away from home: two kings and two queens in the columns, and the KD in
        // the stock. Each adds 0.084 seconds and 0.25 come on top, 0.67 in all.
        Assert.Equal(5 * 0.084 + 0.25, rig.TimeUntil("AutoComplete"), 0.02);
        Assert.Equal([EnumGameSound.CollectionComb1, EnumGameSound.CollectionComb2, EnumGameSound.CollectionComb3], rig.Sounds);
        Assert.Equal((1, 1f), (rig.Wins, rig.View.GameProgress));
        rig.AssertInSync();
    }

    [Fact]
    public void A_wand_move_that_sends_the_last_card_home_wins_the_game()
    {
        using var rig = new Rig();
        // Set before the position is laid, so that the deal already happens in this mode.
        rig.Table.Mode = GameMode.Draw3Cards;
        rig.LayEndgame(("Stock", "kd"));
        Assert.True(rig.View.Magic(useType: 2));
        rig.TimeUntil("MagicDone");
        Assert.Equal((1, 1, 1), (rig.Wins, rig.Round.magicNums, rig.Round.magicNums_Coin));
    }

    [Fact]
    public void The_wand_lifts_a_hidden_card_turns_it_up_and_hands_it_to_the_effect_until_that_is_over()
    {
        using var rig = new Rig();
        rig.Table.Mode = GameMode.Draw3Cards;
        rig.LayEndgame(("Tableau0", "qs KS"));
        var (effect, finish) = (new Node("Wand").Under(Scene.Root), default(Action));
        // Plays the part of the screen's effect. It passes its own node to the action in
        // `payload[2]`, which the lifted card then joins as a child, and keeps `finished` so that
        // the test decides when the effect ends.
        rig.View.playExternalAnimationDelegate = (_, finished, payload) =>
        {
            ((Action<Node>)payload[2])(effect);
            finish = finished;
            return payload[1] is false;
        };
        rig.View.Magic(0);
        double start = Time.Game;
        Assert.True(rig.World.RunUntil(() => effect.Children.Count == 1));
        Assert.Equal(1.33 + 0.88, Time.Game - start, 0.02);
        Assert.True(rig["QS"].IsShowingFace);
        finish!();
        rig.Settle();
        // Passes only if the card has left the effect's node, since the check compares the
        // children of each pile's container with the model.
        rig.AssertInSync();
    }

    [Fact]
    public void Undo_counts_as_a_move_and_with_nothing_to_undo_only_sounds_the_error()
    {
        using var rig = new Rig().Lay(("Tableau0", "kh AS"));
        int reports = 0;
        rig.View.cardGameUndoCallback += () => reports++;
        rig.Tap("AS");
        // The tuple is evaluated from left to right: the first call takes the ace back and the
        // second finds nothing left. The callback is raised for both, hence two reports but one
        // counted undo.
        Assert.Equal((true, false), (rig.View.Undo(), rig.View.Undo()));
        Assert.Equal((2, 0, 1, 2), (rig.Round.moves, rig.Round.score, rig.Round.undoNums, reports));
        // The first sound belongs to the tap and is skipped.
        Assert.Equal([EnumGameSound.Undo, EnumGameSound.Error], rig.Sounds[1..]);
        rig.Settle();
        rig.AssertInSync();
    }

    [Fact]
    public void Gift_aces_go_home_from_wherever_they_lie_as_moves_without_points()
    {
        using var rig = new Rig().Lay(("Tableau0", "kh AH"), ("Tableau1", "as 9S"));
        // The three aces lie open on a column, hidden under 9S and in the stock.
        rig.View.ShowAnimation(new TableAnimationSolitaireGift("SolitaireGift", rig.View.GetSolitaireGiftCardUIs(3), 0.25f), true, false);
        Assert.Equal(0.66, rig.TimeUntil("SolitaireGift"), 0.04);
        Assert.Equal([rig["AH"].Card, rig["AS"].Card, rig["AD"].Card, null], rig.Round.table.foundation.piles.Select(pile => pile.Top));
        Assert.Equal((3, 0, true), (rig.Round.moves, rig.Round.score, rig["KH"].IsShowingFace));
        // Three gifts leave the club foundation empty, so its two has to be refused.
        Assert.False(rig.View.DoAny2Foundation(Card.Suit.Club, Card.Value.V2));
        rig.AssertInSync();
    }

    [Fact]
    public void Set_up_moves_put_stock_cards_under_the_columns_without_counting()
    {
        using var rig = new Rig().Lay(("Tableau0", "9S"));
        Assert.False(rig.View.DoHand2TableauStep(0, 0, 1));
        // The stock starts with 51 cards. These steps and the loop after them place 7 * 7 = 49,
        // and the last two cannot serve all seven columns. Column 0 keeps 9S face up above seven
        // hidden cards, while the others turn up one of their seven.
        for (int column = 0; column < 7; column++) Assert.True(rig.View.DoHand2TableauStep(0, column, 0));
        while (rig.View.LicensingExtraCard()) rig.TimeUntil("LicensingExtraCard");
        rig.Settle();
        Assert.Equal([7, 6, 6, 6, 6, 6, 6], rig.Round.table.tableau.piles.Select(pile => pile.GetBackCardNumber()));
        Assert.Equal((0, 2), (rig.Round.moves, rig.Round.table.hand.pile.Count));
        rig.AssertInSync();
    }

    /// <summary>
    /// Ranks count from zero, so 8 is the nine, 9 the ten and 12 the king; -1 stands where no card
    /// is involved. The kinds are, in order, a move onto a card, a king to an empty column, a card
    /// going home and a draw.
    /// </summary>
    [Theory]
    [InlineData("kh 9S", 0, 8, 9)]
    [InlineData("2h KS", 1, 12, -1)]
    [InlineData("kh AS", 2, 0, -1)]
    [InlineData("5S", 3, -1, -1)]
    public void The_tutorial_is_told_the_next_move_and_can_frame_it(string column, int kind, int moving, int target)
    {
        using var rig = new Rig().Lay(("Tableau0", column), ("Tableau3", "XD"));
        var told = default((int, int, int));
        rig.View.guidHintStepCallback = (a, b, c) => told = (a, b, c);
        // `GuidHint` returns an action, and running it is what puts up the frame.
        rig.View.GuidHint()!();
        Assert.Equal((kind, moving, target), told);
        // The last two characters of the column string name its top card, which is the one to move
        // unless a draw is suggested.
        var framed = kind == 3 ? rig.View.GoHandPile.Node : rig[column[^2..]].Node;
        Assert.True(Scene.Find("GuideHint")!.WorldRect.Center.Near(framed.WorldRect.Center));
    }

    [Theory]
    [InlineData("Challenge_3_1", 1)]
    [InlineData("Classic", 0)]
    public void Only_a_daily_challenge_is_reported_as_dead_and_only_once(string roundInfo, int reports)
    {
        using var rig = new Rig().Lay(("Tableau0", "9S"));
        var reporter = new Reporter();
        SolitaireTableCanvasVT.DeadGameReporter = reporter;
        rig.Round.SetUserExtraInfo("RoundInfo", roundInfo);
        rig.View.DoMoveCallback();
        // The round has not failed yet, so this first call may not report anything.
        Assert.Equal(0, reporter.Sent);
        rig.Round.OnGameFail();
        rig.View.DoMoveCallback();
        rig.View.DoMoveCallback();
        Assert.Equal(reports, reporter.Sent);
        // The challenge day is the 60th of its year, 31 + 28 + 1, and goes in front of the 7
        // already listed.
        Assert.Equal(reports == 1 ? [60, 7] : [7], reporter.newPlayerDeadGameReportList);
    }

    [Fact]
    public void A_table_that_is_taken_away_keeps_the_listeners_of_its_screen_no_longer()
    {
        using var rig = new Rig().Lay(("Tableau0", "9S"));
        var listener = Listen(rig.View);
        rig.View.Node.DestroyNow();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The rig still holds the view here, so the list can only be collected if destroying the
        // node has dropped all three handlers.
        Assert.False(listener.IsAlive);

        // Without inlining, the list is never a local of the test method itself, where it could
        // stay reachable during the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Listen(SolitaireTableCanvasVT table)
        {
            var screen = new List<string>();
            table.animationFinishedCallback += screen.Add;
            table.moveCallback += () => screen.Add("move");
            table.hintClickCallback += shown => screen.Add($"hint {shown}");
            return new WeakReference(screen);
        }
    }

    private sealed class Reporter : IDeadGameReporter
    {
        public int Sent { get; private set; }
        public DateTime? PlayingChallengeDay => new DateTime(2027, 3, 1);
        public List<int> newPlayerDeadGameReportList { get; set; } = [7];

        public void SendDeadGameInfo(int dayOfYear, string tableInfoStr) => Sent++;
    }
}
