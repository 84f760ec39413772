/*
 * Checks when the loop asks for a draw and whether it calls that draw an idle frame. The tests
 * step the world frame by frame, read Loop.NeedsDraw and Loop.DrawsIdleFrame after the step, and
 * only then draw to a surface of their own.
 */
using SkiaSharp;

namespace Solitaire.Look.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void A_spinner_turns_at_every_frame_as_a_change_by_less_than_a_fifth_of_the_gap_between_its_dots()
    {
        var spinner = Kit.Spinner().Under(Scene.Root);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        m_world.Step();
        Loop.Draw(surface.Canvas);
        float angle = spinner.Node.Angle;
        for (int frame = 0; frame < 120; frame++)
        {
            m_world.Step();
            Assert.True(Loop.NeedsDraw);
            Assert.False(Loop.DrawsIdleFrame);
            Loop.Draw(surface.Canvas);
            // The angle falls as the spinner turns. Adding 360 before the remainder keeps the step
            // positive across zero: from 2 to 355 counts as 7.
            float turned = (angle - spinner.Node.Angle + 360) % 360;
            Assert.InRange(turned, 1, 36 / 5f); // Its ten dots stand 36° apart.
            angle = spinner.Node.Angle;
        }
    }

    [Fact]
    public void A_screen_left_alone_draws_its_idle_motions_twelve_times_a_second_as_idle_frames_and_anything_else_at_once()
    {
        var button = Kit.Button("OK", ButtonStyle.GoOn).Pulsing();
        var column = Kit.Column(button, Kit.Icon(Icon.Trophy, 190).Wiggling()).Under(Scene.Root);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        (int Draws, int Idle) Draws(int frames)
        {
            var (draws, idle) = (0, 0);
            for (int frame = 0; frame < frames; frame++)
            {
                m_world.Step();
                if (!Loop.NeedsDraw) continue;
                idle += Loop.DrawsIdleFrame ? 1 : 0;
                Loop.Draw(surface.Canvas);
                draws++;
            }
            return (draws, idle);
        }

        // The first frames draw the new screen and let it settle, so their counts are dropped.
        Draws(60);
        var (draws, idle) = Draws(120);
        // At 60 frames a second, 120 frames last two seconds and give 24 draws; one more or less
        // depends on where the count starts.
        Assert.InRange(draws, 23, 25);
        Assert.Equal(draws, idle);

        // A move from outside the idle motions must be drawn at the very next step, without
        // waiting for the next idle frame.
        column.Node.X += 40;
        m_world.Step();
        Assert.True(Loop.NeedsDraw);
        Assert.False(Loop.DrawsIdleFrame);
    }
}
