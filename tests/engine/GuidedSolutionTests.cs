/*
 * Follows one small round that has a stored solution, both guided, where only the solution's next
 * move is accepted, and free, where progress is merely counted. The constructor gives the solution
 * to the round before each test, and each test then sets the status that it needs.
 */
namespace Solitaire.Engine.Tests;

public sealed class GuidedSolutionTests : IDisposable
{
    private readonly TestWorld m_world = new();
    private readonly Round m_round = new Layout("#9S 5H 4C|6S|6C|AD", Stock: "JD").ToRound();

    /// <summary>
    /// Semicolons part four moves, so each one done adds 0.25 to the progress.
    /// </summary>
    public GuidedSolutionTests() => m_round.SetUpSolutionInfo("8-0_0/0_2/2;0_3/1_0/1;49-2_0/3_0/1;0_0/0_1/1");

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void While_it_is_followed_only_its_next_move_is_accepted()
    {
        m_round.solutionStatus = SolutionStatus.ActiveOn;
        Assert.Equal(UserSolutionType.NoSolution, m_round.Tap("AD")?.solutionType);
        // 5H fits on 6S and on 6C, but only the second is the solution's move.
        Assert.Equal([false, true], m_round.GetCardManualSolutions(m_round.table.Card("5H"))!.Select(m_round.VerifyUserStepWithSolution));
        Assert.Equal((0, 0), (m_round.moves, m_round.error_moves));

        m_round.Tap("4C");
        Assert.Equal(("9S", "6C 5H 4C"), (m_round.table.tableau.piles[0].Cards(), m_round.table.tableau.piles[2].Cards()));
        var resumed = m_round.SaveAndResume();
        Assert.Equal((SolutionStatus.ActiveOn, 0.25f), (resumed.solutionStatus, resumed.GetSolutionProgress()));
    }

    [Fact]
    public void Free_moves_count_only_until_the_player_leaves_the_path()
    {
        m_round.solutionStatus = SolutionStatus.ActiveOff;
        m_round.Tap("5H");
        // AD belongs to the path, as the second half shows, yet counts for nothing once 5H has
        // left it.
        m_round.Tap("AD");
        Assert.Equal((0f, true), (m_round.GetSolutionProgress(), m_round.BackToLastSolutionStep()));

        m_round.Undo();
        m_round.Undo();
        var drop = m_round.GetCardManualSolutions(m_round.table.Card("5H"))![1];
        // The drop is checked against the solution before it is applied, while the table still
        // stands as it was.
        m_round.VerifyUserStepWithSolutionInActive(drop);
        m_round.ApplyStep(drop);
        m_round.Tap("AD");
        m_round.TapStock();
        Assert.Equal((0.75f, true), (m_round.GetSolutionProgress(), m_round.LastSolutionStepValid()));
    }

    [Fact]
    public void A_round_without_a_solution_never_resumes_as_guided()
    {
        var round = Play.Deal(Layout.OrderedDeal);
        round.solutionStatus = SolutionStatus.ActiveOn;
        Assert.Equal(SolutionStatus.NotAvailable, round.SaveAndResume().solutionStatus);
    }
}
