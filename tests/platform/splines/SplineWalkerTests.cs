/*
 * Checks that a spline walker covers equal distances in equal times and what it does at the end of
 * its line.
 */
namespace Solitaire.Platform.Tests;

public sealed class SplineWalkerTests
{
    [Theory]
    [InlineData(TravelMode.Once, 10)]
    [InlineData(TravelMode.Loop, 3)]
    [InlineData(TravelMode.PingPong, 7)]
    public void A_walker_keeps_an_even_speed_on_an_uneven_curve_and_ends_by_its_mode(TravelMode mode, float x)
    {
        // The handles bunch the curve's parameter unevenly along a straight line of length 10.
        var line = new BezierSpline(new(Vector2.Zero, new(9, 0)), new(new(10, 0), Vector2.Zero));
        var walker = new SplineWalker(line) { Speed = 2, TravelMode = mode };
        walker.Advance(2);
        Assert.Equal(4, walker.Node.X, 0.02f);

        // Nine more units make 13 in all: Once stops at 10, Loop starts over to 3 and PingPong
        // turns back to 7.
        walker.Advance(4.5f);
        Assert.Equal(x, walker.Node.X, 0.02f);
    }
}
