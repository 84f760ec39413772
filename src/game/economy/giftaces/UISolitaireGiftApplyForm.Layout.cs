/*
 * Builds one box for each number of aces, with the clips that BoxAnimation and Vanish play. A box
 * has one animator for its body (hidden, appearing, vanishing) and one more for the path of each
 * ace. Stops are empty nodes that BoxAnimation moves onto the table's aces, and each path ends at
 * its stop. The end of a path fires the event that OnArrive counts.
 */
namespace Solitaire.Game;

partial class UISolitaireGiftApplyForm
{
    private const string kHidden = "Hidden";
    private const string kBoxAppear = "BoxAppear";
    private const string kBoxDisappear = "BoxDisappear";
    private const string kAppear = "appear";
    private const string kFly = "fly";
    private const float kBoxSize = 480;
    private const float kBurstTime = 0.8f;
    private const float kVanishTime = 0.15f;
    /// <summary>
    /// BoxAnimation adds this time to each ace's delay, so that the flight starts after the ace has
    /// peeped out.
    /// </summary>
    private const float kAppearTime = 0.083f;

    /// <summary>
    /// The box for n aces stands at index n - 1, which is how OnOpen picks it.
    /// </summary>
    private readonly SolitaireGiftBox[] m_giftBoxes = [.. Enumerable.Range(1, TaskSolitaireGift.kMostAces).Select(Box)];

    protected override Node Build() => new Node("Gifts", [.. m_giftBoxes.Select(box => box.boxAnimator.Node)]).Stretched().Solid();

    private static SolitaireGiftBox Box(int aces)
    {
        Node[] stops = [.. Enumerable.Range(0, aces).Select(_ => new Node("Stop"))];
        Node[] cards = [.. stops.Select((_, order) => GlowingAce(order))];
        Animator[] paths = [.. stops.Select((stop, order) => FlyPath(cards[order], stop, GiftPicture.Spread(order, aces)))];
        var light = new Node("Light", Kit.Rays(900, Palette.Gold.WithAlpha(0.7f)), Kit.Glow(640), Kit.Sparkles(640));
        var (lid, confetti) = (GiftPicture.Lid(aces, kBoxSize), Kit.Confetti(40));
        // The confetti waits for the call at kBurstTime instead of starting as soon as the box is
        // shown.
        confetti.PlaysWhenShown = false;

        // The aces fly between the two halves of the box, which move as one.
        Node back = new("Back", GiftPicture.Inside(aces, kBoxSize)), front = new("Front", GiftPicture.Front(aces, kBoxSize), lid);
        var hidden = new Clip(kHidden, 0.01f);
        var vanishing = new Clip(kBoxDisappear, kVanishTime);
        // The cards are hidden here too, because the box's appearing clip does not touch them:
        // each stays at scale 0 until its own path plays kAppear.
        foreach (var part in (Node[])[light, back, front, .. cards]) hidden.Track(part, Channel.Scale, (0, 0));
        // The cards are left out, since each flight has already ended at scale 0.
        foreach (var part in (Node[])[light, back, front]) vanishing.Track(part, Channel.Scale, (0, 1), (kVanishTime, 0, Ease.InQuad));

        var animator = new Animator(hidden, Appearing([back, front], lid, light).Call(kBurstTime, confetti.Play), vanishing);
        animator.Named($"Box{aces}").At(0, -336).Holding([light, back, confetti, .. stops, .. paths, front]);
        return new SolitaireGiftBox(stops, animator, paths);
    }

    private static Node GlowingAce(int order) => new("Ace", Kit.Glow(340, Palette.Gold.WithAlpha(0.6f)), GiftPicture.Ace(order, 142));

    /// <summary>The box springs up, rattles, crouches, and throws off its lid.</summary>
    private static Clip Appearing(Node[] halves, Node lid, Node light)
    {
        // BoxAnimation waits 250 + 700 milliseconds before it sends out the aces, which is this
        // clip's length. Change them together, or the aces start before the lid is off or after a
        // gap.
        const float kEnd = 0.95f;
        var clip = new Clip(kBoxAppear, kEnd)
            .Track(light, Channel.Scale, (0.1f, 0), (0.4f, 0.55f, Ease.OutQuad), (kBurstTime, 0.55f), (kEnd, 1, Ease.OutQuad))
            .Track(lid, Channel.Y, (0.3f, 0), (0.38f, 16), (0.46f, 0), (0.54f, 26), (0.64f, 0), (0.76f, 0), (kEnd, 400, Ease.OutQuad))
            .Track(lid, Channel.X, (0.76f, 0), (kEnd, 200, Ease.InQuad))
            .Track(lid, Channel.Angle, (0.76f, 0), (kEnd, -40))
            .Track(lid, Channel.Alpha, (0.87f, 1), (kEnd, 0));
        // Both halves get the same tracks, or the box would come apart as it rattles. The lid is a
        // child of the front half, so it shares this motion and its own tracks come on top.
        foreach (var half in halves)
        {
            clip.Pop(half, start: 0, seconds: 0.28f)
                .Track(half, Channel.ScaleY, (0, 0), (0.28f, 1, Ease.OutBack), (0.62f, 1), (0.76f, 0.82f), (0.85f, 1.1f), (kEnd, 1))
                .Track(half, Channel.Angle, (0.28f, 0), (0.36f, 6), (0.45f, -7), (0.54f, 7), (0.64f, 0));
        }
        return clip;
    }

    /// <summary>An ace peeps out of the box, leaps up to be seen, and dives at its stop.</summary>
    private static Animator FlyPath(Node card, Node stop, float spread)
    {
        const float kRisen = 0.32f, kDive = 0.55f, kEnd = 0.9f;
        // With four aces the first has spread -1.5, so it peeps out at (-60, 60) and rises to
        // (-285, 315). The outer aces rise less high than the inner ones, which makes an arc.
        Vector2 inBox = new(40 * spread, 60), aloft = new(190 * spread, 360 - 30 * Math.Abs(spread));
        var sparks = Kit.SparkleBurst(160).Under(stop);
        sparks.PlaysWhenShown = false;
        // The dive reads the stop's position while it runs, so BoxAnimation can place the stops
        // long after this clip is built. It uses that position as the card's own, so the paths and
        // stops need the same origin. OnArrive counts what a path fires without looking at the
        // name, so a further event on these clips would count as an arrival too.
        return new Animator(
            new Clip(kAppear, kAppearTime)
                .Track(way => card.AnchoredPosition = inBox * way, (0, -1), (kAppearTime, 1))
                .Track(card, Channel.Scale, (0, 0.5f), (kAppearTime, 1))
                .Track(card, Channel.Angle, (0, -12 * spread)),
            new Clip(kFly, kEnd)
                .Drive(_ => time => card.AnchoredPosition = time < kDive
                    ? Vector2.Lerp(inBox, aloft, Ease.OutBack.At(time / kRisen))
                    : Vector2.Lerp(aloft, stop.AnchoredPosition, Ease.InQuad.At(Geometry.Progress(kDive, kEnd, time))))
                .Track(card, Channel.Scale, (0, 1), (kRisen, 1.5f), (kDive, 1.55f), (kEnd - 0.01f, 1), (kEnd, 0, Ease.Hold))
                .Track(card, Channel.Angle, (kDive, -12 * spread), (kEnd, 360, Ease.InQuad))
                .Call(kEnd, sparks.Play)
                .Event(kEnd, "arrive")).Named("Path").Holding(card);
    }
}
