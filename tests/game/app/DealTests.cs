/*
 * Pins down when a deal is random, which index a date has among the daily challenges and which
 * dates have a solution. Each test calls its rule directly with values on both sides of a
 * boundary.
 */
namespace Solitaire.Game.Tests;

public sealed class DealTests
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(5, 5, false)]
    [InlineData(14, 14, false)]
    [InlineData(15, 0, true)]
    [InlineData(20, 19, false)]
    [InlineData(20, 20, true)]
    [InlineData(30, 0, true)]
    [InlineData(40, 36, false)]
    [InlineData(40, 37, true)]
    public void A_deal_is_random_on_the_boundaries_and_for_a_player_who_hardly_loses(int plays, int wins, bool isRandom) =>
        Assert.Equal(isRandom, DealChoice.IsRandom(plays, wins));

    /// <summary>
    /// The index counts from 0 through a leap year, so 28 February is 31 + 28 - 1 = 58. Index 59 is
    /// left out in 2027, where 1 March is still 60.
    /// </summary>
    [Theory]
    [InlineData(2027, 2, 28, 58)]
    [InlineData(2028, 2, 29, 59)]
    [InlineData(2027, 3, 1, 60)]
    [InlineData(2028, 3, 1, 60)]
    [InlineData(2027, 12, 31, 365)]
    public void A_date_has_the_same_challenge_in_every_year(int year, int month, int day, int index) =>
        Assert.Equal(index, DealFile.LeapDayIndex(new DateTime(year, month, day)));

    /// <summary>
    /// April to November have 244 days, hence the indexes 0 to 243 in either year.
    /// </summary>
    [Theory]
    [InlineData(3, 31, "")]
    [InlineData(4, 1, "0")]
    [InlineData(11, 30, "243")]
    [InlineData(12, 1, "")]
    public void Only_April_to_November_have_solutions(int month, int day, string solution)
    {
        var manager = new CardGameMgrComponent
        {
            ani3DTestMono = new(),
            challengeSolutions = [.. Enumerable.Range(0, 244).Select(index => $"{index}")],
        };
        Assert.All([2027, 2028], year => Assert.Equal(solution, manager.GetChallengeSolution(year, month, day)));
    }
}
