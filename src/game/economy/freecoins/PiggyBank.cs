/*
 * Builds a box of fixed size whose animator has a looping clip as its default state, in which a
 * coin drops and the piggy bank gives under it.
 */
namespace Solitaire.Game;

/// <summary>The picture of free coins: a piggy bank that bounces with each coin that drops into it.</summary>
internal static class PiggyBank
{
    public const string kPicture = "Assets/UI/FreeCoins/Piggy";

    private const string kSave = "Save";

    public static Node Build()
    {
        Node coin = Kit.Icon(Icon.Coin, 112).At(-8, 0);
        Node piggy = Kit.Picture(kPicture, 420, 360).At(Anchor.Bottom);
        // The coin is lowest at 0.9 seconds, between the start of the squash at 0.85 and its
        // deepest point at 0.97, so the coin's and the piggy's keys must be moved together.
        var clip = new Clip(kSave, 1.8f) { Loops = true }
            .Pop(coin, 0)
            .Track(coin, Channel.Y, (0, 150), (0.5f, 190, Ease.OutQuad), (0.9f, 20, Ease.InCubic))
            .Track(coin, Channel.TurnY, (0, 0), (0.7f, 360, Ease.OutQuad))
            .Track(piggy, Channel.ScaleY, (0.85f, 1), (0.97f, 0.92f), (1.15f, 1.04f), (1.35f, 1))
            .Track(piggy, Channel.ScaleX, (0.85f, 1), (0.97f, 1.05f), (1.15f, 0.98f), (1.35f, 1));
        // The coin comes before the piggy among the children, so that it sinks behind it.
        return Kit.Box(Space.kContentWidth, 460,
            Kit.Rays(680, Palette.Gold.WithAlpha(0.75f)).At(0, -30),
            coin,
            piggy,
            Kit.Icon(Icon.CoinPile, 176).At(Anchor.Bottom, -252, 0),
            Kit.Icon(Icon.CoinStack, 144).At(Anchor.Bottom, 256, 0),
            Kit.Sparkles(500)).With(new Animator(clip) { DefaultState = kSave });
    }
}
