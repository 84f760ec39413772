/*
 * Throws one burst of particles upwards, finds it by its colour in a captured picture, and checks
 * that the scene asks for no more frames once the burst is gone.
 */
using SkiaSharp;

namespace Solitaire.Platform.Tests;

public sealed class ParticlesTests
{
    [Fact]
    public void A_burst_flies_the_way_it_is_thrown_and_the_scene_rests_once_it_has_died()
    {
        using var world = new TestWorld();
        new Particles { Burst = 5, Size = 100, Speed = 800, Direction = 90, Colors = [Color.Hex(0xFF0000)] }.Under(Scene.Root);

        world.Run(0.5);
        using var picture = VirtualDevice.Capture();
        using var pixels = SKBitmap.FromImage(picture);
        // 800 × 0.5 = 400 layout units are 200 pixels, so the burst has gone from 480 up to 280.
        Assert.Equal((SKColors.Red, SKColors.Black), (pixels.GetPixel(270, 280), pixels.GetPixel(270, 480)));

        world.Run(1);
        // Drawing clears the last request, so a later one would have to be new.
        VirtualDevice.Capture().Dispose();
        world.Run(1);
        Assert.False(Loop.NeedsDraw);
    }
}
