/*
 * Builds the home screen's side tile for the lucky spin, with a small idling wheel, and lights its
 * red dot whenever the tile slides in.
 */
namespace Solitaire.Game;

/// <summary>The way to the lucky spin. Its red dot stays until it is tapped.</summary>
public sealed class HomeSideLuckSpinButton : HomeSideSlotButton
{
    public override void PlayInAnim(float duration)
    {
        base.PlayInAnim(duration);
        Rest();
        Tile.Dot.SetActive(true);
    }

    protected override KitButton Build()
    {
        var tile = Kit.SideTile("SpinTile", Icon.Wheel, Palette.Purple).Named("LuckySpin");
        Node disc = LuckyWheel.Picture("Disc", 108, 108);
        tile.Picture.Holding(
            disc,
            LuckyWheel.Picture("Rim", 126, 126),
            LuckyWheel.Picture("Hub", 30, 30),
            LuckyWheel.Picture("Pointer", 30, 42).At(0, 52));
        // The disc draws back 20 degrees, then whirls clockwise until 2.2 s and rests until 5 s.
        // As -720 looks the same as 0, the loop restarts without a jump.
        return Waiting(tile, new Clip("Spin", 5) { Loops = true }
            .Track(disc, Channel.Angle, (0, 0), (0.25f, 20), (2.2f, -720, Ease.OutCubic)));
    }

    protected override void OnClick()
    {
        base.OnClick();
        Tile.Dot.SetActive(false);
    }
}
