/*
 * Checks that a braking wheel turns clockwise through the expected angle and stops exactly on its
 * target.
 */
namespace Solitaire.Game.Tests;

public sealed class WheelTests
{
    /// <summary>
    /// A turn short of 180 degrees gains a full one: -109 to 72 is -179, so -539, while -108 needs
    /// just -180.
    /// </summary>
    [Theory]
    [InlineData(72, 72, -360)]
    [InlineData(-108, 72, -180)]
    [InlineData(0, 72, -288)]
    [InlineData(-109, 72, -539)]
    [InlineData(-350, 288, -442)]
    public void The_wheel_brakes_clockwise_over_at_least_half_a_turn(float from, float target, float turn)
    {
        var braking = new WheelBraking(from, target, Speed: 400);

        Assert.Equal(turn, braking.Turn);
        Assert.Equal(from - 4, braking.AngleAt(0.01f), tolerance: 0.05);
        Assert.Equal(from + turn, braking.AngleAt(braking.Duration - 0.01f), tolerance: 0.05);
        Assert.Equal(target, braking.AngleAt(braking.Duration));
    }
}
