/*
 * Ties the piggy bank's looping clip to whether a video is filled. RefreshAdFillState stores the
 * state and starts or rests the clip, and the end of the slide in asks for the clip again through
 * PlayIdeaAnim, which does nothing without a video.
 */
namespace Solitaire.Game;

/// <summary>Coins for a video. Its piggy bank hops while there is one to watch.</summary>
public sealed class HomeSideFreeCoinButton : HomeSideSlotButton
{
    private bool m_bAdFilled;

    public override void PlayIdeaAnim()
    {
        if (m_bAdFilled) base.PlayIdeaAnim();
    }

    public void RefreshAdFillState(bool filled)
    {
        m_bAdFilled = filled;
        if (filled) PlayIdeaAnim();
        else Rest();
    }

    protected override KitButton Build()
    {
        var tile = Kit.SideTile("FreeCoinsTile", Icon.Coin, Palette.Green).Named("FreeCoins");
        tile.Picture.Sized(132).Sprite = Sprite.Load(PiggyBank.kPicture);
        var video = new Shape(Palette.Orange.Bead, Shape.kRound) { Stroke = new(Color.White, 4) }
            .Sized(60).Holding(Kit.Icon(Icon.Video, 34));
        tile.Body.Holding(video.Anchored(Anchor.TopRight, -10, -10));
        // The last key is at 1.2 seconds of 4, so the tile keeps still for 2.8 seconds between
        // hops.
        return Waiting(tile, new Clip("WatchVideo", 4) { Loops = true }
            .Track(tile.Picture, Channel.Scale, (0, 1), (0.15f, 0.9f), (0.35f, 1.16f), (0.7f, 1))
            .Track(tile.Picture, Channel.Angle, (0.15f, 0), (0.3f, 9), (0.5f, -8), (0.7f, 4), (0.9f, 0))
            .Track(video, Channel.Scale, (0.7f, 1), (0.9f, 1.3f), (1.2f, 1)));
    }

    protected override void OnSlidIn() => PlayIdeaAnim();
}
