/*
 * Builds the home tile and the two clips that it plays. Build fills the fields that the rest of
 * the class updates, so it has to run before any refresh or animation.
 */
namespace Solitaire.Game;

partial class HomeSideDailyChallengeButton
{
    protected override KitButton Build()
    {
        var tile = Kit.SideTile("ChallengeTile", Icon.Calendar, Palette.Blue);
        tile.Picture.Sprite = Sprite.Load(ChallengeArt.kPage);
        m_animatorIdea = tile.Picture.Node.Add(new Animator(IdeaClip()) { IsIdle = true });
        // The bar starts at the fill that stands for no medals, not at zero.
        m_imageProgress = new Image(ChallengeArt.kButtonFill) { FillAmount = kEmptyFill }.Named("Progress").Sized(200, 32).At(-1, 0);
        m_textWord = TextOn(PlateUnder(tile).Holding(m_imageProgress), "Medals");
        m_goRedPoint = tile.Dot;

        m_imageGetCrown = ChallengeArt.Crown(128);
        var arrival = new Node("GetCrown", Kit.Rays(240), Kit.Glow(200), m_imageGetCrown).Hidden();
        m_animatorGetCrown = arrival.Add(new Animator(GetCrownClip(arrival)));
        return tile.Holding(arrival, m_vfxBomb = Kit.SparkleBurst(150).Hidden());
    }

    private static Clip IdeaClip() => new Clip(kIdea, 1)
        .Track("", Channel.Scale, (0, 1), (0.2f, 1.2f), (0.45f, 0.95f), (0.7f, 1.1f), (1, 1))
        .Track("", Channel.Angle, (0, 0), (0.15f, 10), (0.35f, -10), (0.55f, 7), (0.75f, -4), (1, 0));

    /// <summary>
    /// The clip lasts 1.2 seconds, as long as the first two waits in PlayCrownArrival (1 + 0.2), so
    /// the burst goes off when the prize has reached the tile.
    /// </summary>
    private static Clip GetCrownClip(Node prize) => new Clip(kGetCrown, 1.2f)
        .Track(prize, Channel.Scale, (0, 0), (0.35f, 2, Ease.OutBack), (0.85f, 2.1f), (1.2f, 0.6f, Ease.InQuad))
        .Track(prize, Channel.X, (0.8f, 300), (1.2f, 0, Ease.InBack))
        .Track(prize, Channel.Y, (0, -40), (0.85f, 60, Ease.OutQuad), (1.2f, 16, Ease.InQuad));
}
