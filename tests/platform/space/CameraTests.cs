/*
 * Checks the perspective camera by placing four coloured squares at different depths, drawing them
 * through a CameraView and reading four pixels to the right of the centre.
 */
using SkiaSharp;

namespace Solitaire.Platform.Tests;

public sealed class CameraTests
{
    [Fact]
    public void Quads_shrink_with_distance_the_nearest_covers_and_backs_are_not_drawn()
    {
        using var world = new TestWorld(1080, 1920);
        // The red square comes before the blue one that lies farther away, so drawing in list
        // order would cover it.
        var subject = new Node("Subject",
            Square(Color.Hex(0xFF0000), side: 200, z: 0),
            Square(Color.Hex(0x0000FF), side: 800, z: 1000),
            Square(Color.White, side: 800, z: -200, yaw: 180),
            Square(Color.White, side: 800, z: -1500));
        var camera = new Camera(subject, focalLength: 1000) { Node = { LocalPosition = new Vector3(0, 0, -1000) } };
        Scene.Root.Holding(subject, camera, new CameraView(camera));
        world.Step();

        using var image = VirtualDevice.Capture();
        using var picture = SKBitmap.FromImage(image);
        // At distance 1000 the red square keeps its half side of 100, and at 2000 the blue one
        // shrinks from 400 to 200, so the colours change between 95 and 105 and between 195 and
        // 205. The white squares, one turned away and one behind the camera, must not show.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Black],
            ((int[])[95, 105, 195, 205]).Select(x => picture.GetPixel(540 + x, 960)));
    }

    private static Node Square(Color color, float side, float z, float yaw = 0) =>
        new Node("Square") { LocalPosition = new Vector3(0, 0, z), LocalEulerAngles = new Vector3(0, yaw, 0) }
            .Sized(side).With(new Quad { Texture = new RenderTexture(new Image(color).Sized(64), 64, 64) });
}
