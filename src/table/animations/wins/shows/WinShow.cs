namespace Solitaire.CardTable;

/// <summary>
/// A dance of the 52 cards: figures that follow one another, each card gliding from its place in one to its place in the next.
/// </summary>
internal abstract class WinShow
{
    /// <summary>A card's pose, some seconds after its act began.</summary>
    protected delegate Pose Figure(Dancer card, float time);

    public abstract float Duration { get; }

    /// <summary>The colour of the night that falls over the table.</summary>
    public abstract Color Night { get; }

    /// <summary>The colour of the glow behind the cards.</summary>
    public abstract Color Light { get; }

    /// <summary>In order of time.</summary>
    public abstract Cue[] Cues { get; }

    /// <summary>In order of time. The first is how the cards are found.</summary>
    protected abstract Act[] Acts { get; }

    public Pose PoseAt(Dancer card, float time) => PoseAt(card, time, Acts.Length - 1);

    protected static float Sin(float degrees) => float.SinPi(degrees / 180);

    protected static float Cos(float degrees) => float.CosPi(degrees / 180);

    /// <summary>Goes smoothly from 0 to 1, in some seconds from a start.</summary>
    protected static float Rise(float time, float start, float seconds, Ease? ease = null) =>
        (ease ?? Ease.InOutSine).At((time - start) / seconds);

    /// <summary>Shares the cards out among rings of these sizes: a card's ring, and the degrees of its seat in it.</summary>
    protected static (int Ring, float Degrees) Seat(int card, params ReadOnlySpan<int> sizes)
    {
        int ring = 0;
        while (card >= sizes[ring]) card -= sizes[ring++];
        return (ring, 360f * card / sizes[ring]);
    }

    /// <summary>Where the opening of a flat show leaves the cards.</summary>
    protected static Pose Deck(Dancer card, float time) => Pose.Card();

    protected static Pose OnFoundation(Dancer card, float time) => Pose.Card().Move(card.Foundation).Move(0, 0, card.Turn * 0.02f);

    protected static Pose InStock(Dancer card, float time) => Pose.Card().Yaw(180).Move(card.Stock).Move(0, 0, card.Turn * -0.02f);

    private Pose PoseAt(Dancer card, float time, int index)
    {
        var act = Acts[index];
        float departure = act.Start + act.Stagger * card.Turn / (Dancer.kCount - 1);
        if (index == 0 || time >= departure + act.Glide) return act.Figure(card, time - act.Start);
        if (time <= departure) return PoseAt(card, time, index - 1);

        // Both figures keep turning, so the shorter way round is settled once, for half way: chosen anew each frame it would flip.
        float halfWay = departure + act.Glide / 2;
        float way = Quaternion.Dot(PoseAt(card, halfWay, index - 1).Rotation, act.Figure(card, halfWay - act.Start).Rotation) < 0 ? -1 : 1;
        var (from, to, share) = (PoseAt(card, time, index - 1), act.Figure(card, time - act.Start), Rise(time, departure, act.Glide));
        return new Pose(
            Vector3.Lerp(from.Position, to.Position, share),
            Quaternion.Normalize(from.Rotation * (1 - share) + to.Rotation * (way * share)),
            float.Lerp(from.Scale, to.Scale, share));
    }

    /// <summary>A burst of sparkles at a place given in shares of the room.</summary>
    public sealed record Cue(float Time, float Reach, Vector2 Place = default, bool HasConfetti = false);

    /// <param name="Glide">How long one card takes to join the figure.</param>
    /// <param name="Stagger">How long after the first card the last one sets off.</param>
    protected sealed record Act(float Start, Figure Figure, float Glide = 0.6f, float Stagger = 0.3f);
}
