/*
 * Plays random deals and judges the engine by Referee, which works out the legal next tables from
 * the snapshot text alone. One test takes up to 200 mixed turns a game, checks the table after
 * each and then undoes everything back to the deal; the other follows the hints through 500 deals
 * and checks the share won. TakeTurn may return a resumed round, so its caller must go on with the
 * returned one.
 */
namespace Solitaire.Engine.Tests;

public class RandomPlayTests
{
    [Theory]
    [InlineData(GameMode.Draw1Card, 1)]
    [InlineData(GameMode.Draw3Cards, 3)]
    public void Any_mix_of_moves_keeps_to_the_rules_and_can_be_saved_and_undone(GameMode mode, int drawCount)
    {
        using var world = new TestWorld();
        for (var game = 0; game < 40; game++)
        {
            using var quickPlay = new QuickPlaySwitch(game % 2 == 0);
            var round = new Round();
            round.InitByRandom(mode);
            var deal = round.table.Serialize();
            for (var turn = 0; turn < 200 && round.AcceptsInput; turn++)
            {
                round = TakeTurn(round, Referee.NextTables(round.table.Serialize(), drawCount));
                Referee.AssertSound(round.table.Serialize());
                world.Step();
            }

            while (round.lastStep != null) round.Undo();
            // With every step undone, only the time bonus may be left in the score, so it is taken
            // off before the comparison with zero.
            Assert.Equal((deal, 0), (round.table.Serialize(), round.score - round.timeBonusScore));
            round.Stop();
        }

        Assert.Empty(world.TakeErrors());
    }

    [Theory]
    [InlineData(GameMode.Draw1Card, 40, 52)]
    [InlineData(GameMode.Draw3Cards, 8, 16)]
    public void The_hints_win_their_usual_share_of_deals(GameMode mode, int leastPercent, int mostPercent)
    {
        using var world = new TestWorld();
        var wins = Enumerable.Range(0, 500).Count(_ =>
        {
            var round = new Round();
            round.InitByRandom(mode);
            return HintFollower.PlayOut(round);
        });
        // Of 500 deals, 200 wins come to 200 / 5.0 = 40 percent. Both bounds are allowed.
        Assert.InRange(wins / 5.0, leastPercent, mostPercent);
    }

    private static Round TakeTurn(Round round, HashSet<string> legal)
    {
        var table = round.table;
        var (before, steps) = (table.Serialize(), round.GetUserSteps().Count);
        AssertDragsAreExactlyTheLegalMoves(round, legal);
        // Resume, wand, shuffle and undo return at once, because they need not be legal moves; the
        // other cases go on to the check below. With no step to undo, 4 to 6 fall through to quick
        // play.
        switch (Rng.Range(0, 40))
        {
            case 0: return Resume(round);
            case 1: round.ApplyStep(round.FindWandMove()); return round;
            case 2: round.ApplyStep(new MagicSolution().FindNew(table, round.gameMode)); return round;
            case 3: round.ApplyStep(new ShuffleSolution().Find(table)); return round;
            case < 7 when steps > 0: round.Undo(); return round;
            case < 10: round.DoQuickPlay(); break;
            case < 16: round.CardClicked(Rng.Pick(table.cards)); break;
            case < 19: round.ApplyStep(Drags(round) is { Count: > 0 } drags ? Rng.Pick(drags) : null); break;
            default: FollowHint(round); break;
        }

        // A longer undo list means a move was made, so the table must be one of those worked out
        // before the turn.
        if (round.GetUserSteps().Count > steps) Assert.Contains(table.Serialize(), legal);
        else Assert.Equal(before, table.Serialize());
        return round;
    }

    private static List<UserStep> Drags(Round round) => [.. round.table.cards.SelectMany(card => round.GetCardManualSolutions(card) ?? [])];

    private static void AssertDragsAreExactlyTheLegalMoves(Round round, HashSet<string> legal)
    {
        var drags = Drags(round);
        // Turning over the stock or waste is legal but is no drag, so Math.Sign takes off one when
        // either holds a card.
        Assert.Equal(legal.Count - Math.Sign(round.table.StockAndWasteCount), drags.Count);
        foreach (var drag in drags)
        {
            drag.Apply();
            Assert.Contains(round.table.Serialize(), legal);
            drag.Revert();
        }
    }

    private static void FollowHint(Round round)
    {
        if (round.nextHintSteps is not [HintStep hint]) return;
        var shown = hint.GetOperationsByType<OperationPileTrans>()[0];

        Assert.True(HintFollower.Step(round));
        var played = round.lastStep!.GetOperationsByType<OperationPileTrans>()[0];
        Assert.Equal((shown.from, shown.to, shown.moveLength), (played.from, played.to, played.moveLength));
    }

    private static Round Resume(Round round)
    {
        // Noted first, because SaveAndResume stops the old round.
        var saved = StateOf(round);
        var resumed = round.SaveAndResume();
        Assert.Equal(saved, StateOf(resumed));
        return resumed;

        static object StateOf(Round round) => (round.table.Serialize(), UndoRecord.Write(round.GetUserSteps()),
            round.score, round.moves, round.timePassed, round.error_moves);
    }
}
