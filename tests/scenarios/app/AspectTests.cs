/*
 * Checks that two picture behaviours scale a 1000-unit square until it covers what it lies in,
 * reading position and scale back through the node's name.
 */
namespace Solitaire.Scenarios;

public sealed class AspectTests
{
    [Fact]
    public void A_backdrop_goes_on_covering_the_canvas_when_the_window_changes()
    {
        using var app = App.Launch().Run(static () => Picture().With(new AspectRatioBehaviour()).Under(Scene.Root)).Wait(0.1);
        Assert.Equal(1.92f, app.Get(Scale), 0.001f);

        Assert.Equal(3.84f, app.Resize(1600, 800).Wait(0.1).Get(Scale), 0.001f);
    }

    /// <summary>
    /// At width 540, heights 1200 and 960 give scales 2.4 and 1.92, both 0.002 per pixel of height.
    /// The picture starts at y 100, so a y of 0 shows that it was centred.
    /// </summary>
    [Theory]
    [InlineData(1200, 0, 2.4f)]
    [InlineData(960, 100, 1.92f)]
    public void The_loading_picture_covers_its_parent_and_is_centred_only_on_a_narrow_screen(int height, float y, float scale)
    {
        using var app = App.Launch().Resize(540, height);

        app.Run(static () => Picture().At(0, 100).With(new AspectRatioBehaviourLodingPage()).Under(Scene.Root)).Wait(0.1);

        Assert.Equal(y, app.Get(static () => Scene.Find("Covering")!.Y));
        Assert.Equal(scale, app.Get(Scale), 0.001f);
    }

    private static Node Picture() => new Node("Covering").Sized(1000);

    private static float Scale() => Scene.Find("Covering")!.LocalScale.X;
}
