/*
 * Clears the table's cards away in the manner that animInfo.fadeType selects. Apart from Vanish,
 * which moves them at once, a fade only queues tweens, staggered by delays, and returns straight
 * away with a number of seconds. FadeRotation and FadeFly share Tumble for the spin, and most of
 * the timing comes from the studio's define records, the rest from the constants here.
 */
namespace Solitaire.CardTable;

// How the table's cards make way for the model. Each fade takes them bottom first, and tells how long the model has to wait.
partial class TableAnimationWin3DNew
{
    private const float kOutOfSight = 5000;
    private const float kUpDuration = 2;
    private const float kFlyDuration = 0.7348f;
    private const int kSlowBatches = 4;
    private const float kSlowBatchInterval = 0.05845f;
    private const float kBatchInterval = 0.02505f;

    /// <summary>
    /// For each column, how many cards it gives to each batch of the flight. A column is thirteen cards of the pile;
    /// the last four are the first four again, so every card is flung twice.
    /// </summary>
    private static readonly string[] kFlyBatches =
    [
        "00000000000000000000123322",
        "00000000000000002211112210",
        "00000000000000012211221100",
        "00000000000012112212100000",
        "00000000000000011111221210",
        "00000000112111112110000000",
        "00000001121112112000000000",
        "21111111112000000000000000",
    ];

    private float Fade(IReadOnlyList<CardUI> cards) => animInfo.fadeType switch
    {
        EFadeType.Up => FadeUp(cards),
        EFadeType.Fly => FadeFly(cards),
        EFadeType.Rotation => FadeRotation(cards),
        _ => Vanish(cards),
    };

    /// <summary>
    /// Also serves EFadeType.Null. The cards are put far above the end point without a tween, so
    /// there is nothing to wait for.
    /// </summary>
    private float Vanish(IReadOnlyList<CardUI> cards)
    {
        foreach (var card in cards) card.Node.Position = Studio.rotationAnimEndPoint.Position + Vector3.UnitY * kOutOfSight;
        return 0;
    }

    private float FadeUp(IReadOnlyList<CardUI> cards)
    {
        foreach (var (turn, card) in cards.Reverse().Index())
        {
            CardFadePlayer_UpwardsFade.Rise(card).Delayed(turn * Studio.fadeUpAnimDefine.intervalTime);
        }
        // A fixed wait: it does not follow the number of cards or intervalTime.
        return kUpDuration;
    }

    private float FadeRotation(IReadOnlyList<CardUI> cards)
    {
        var (_, flight, interval) = Studio.rotationAnimDefine;
        foreach (var (turn, card) in cards.Select(view => view.Node).Reverse().Index())
        {
            card.TweenPosition(Studio.rotationAnimEndPoint.Position, flight).Delayed(turn * interval);
            Tumble(card, new Vector3(0, 0, -360), turn * interval, flight);
        }
        // For 52 cards 2 * 52 * 0.0178 + 0.267 = 2.12 s, while the last card sets off at 51 *
        // 0.0178 = 0.91 s and lands at 1.17 s.
        float delay = 2 * cards.Count * interval + flight;
        Log.Info($"anim3DDelay 2 = {delay}");
        return delay;
    }

    /// <summary>
    /// Needs at least 52 cards in the list, thirteen for each foundation. The 26 batches start
    /// within 4 * 0.05845 + 22 * 0.02505 = 0.78 s, and the last flight brings the wait to 1.52 s.
    /// </summary>
    private float FadeFly(IReadOnlyList<CardUI> cards)
    {
        int[] given = new int[kFlyBatches.Length];
        float delay = 0;
        for (int batch = 0; batch < kFlyBatches[0].Length; batch++)
        {
            delay += batch < kSlowBatches ? kSlowBatchInterval : kBatchInterval;
            foreach (var (column, counts) in kFlyBatches.Index())
            {
                for (int left = counts[batch] - '0'; left > 0; left--)
                {
                    // Counts down from the end of the column's thirteen: column 7 starts at (3 +
                    // 1) * 13 - 1 = 51 and ends at 39. The digits of a column must add up to 13,
                    // or it would run into its neighbour's cards or below zero.
                    int position = (column % Const.Solitaire.kFoundationPiles + 1) * Const.CardCommon.kValues - ++given[column];
                    Fling(cards[position], batch, delay, turnsUp: position % 5 == 3);
                }
            }
        }
        Log.Info($"anim3DDelay = {delay}");
        Log.Info($"anim3DDelay 2 = {delay + kFlyDuration}");
        return delay + kFlyDuration;
    }

    private void Fling(CardUI card, int batch, float delay, bool turnsUp)
    {
        var tuning = Studio.flyAnimDefine;
        // A card that is enlarged ends at 0.2 * 1.1 to 0.2 * 1.8, so 0.22 to 0.36, and the others
        // at 0.2.
        float size = Rng.Range(0, 2) != 0 ? 1 : Rng.Range(tuning.fadeAnimScaleRange.X, tuning.fadeAnimScaleRange.Y);
        var (sin, cos) = MathF.SinCos(Rng.Range(0, 360));
        // Later batches scatter wider: the outer radius is 1 for batch 0 and 3 for batch 25.
        var scatter = new Vector3(new Vector2(cos, sin) * Rng.Range(0.5f, 1 + 0.08f * batch), -Rng.Range(0.03f, 3.5f));
        // The camera stands on the negative side of Z and looks towards the table, so taking from
        // Z puts the goal behind it.
        var centre = Studio.modelCamera.Node.Position - new Vector3(0, tuning.endPos_downOffset, tuning.endPos_backOffset);
        card.Node.TweenPosition(centre + scatter, kFlyDuration).Delayed(delay);
        card.Node.TweenScale(tuning.fadeAnimScale * size, kFlyDuration).Delayed(delay + tuning.fadeAnimScaleDelay);

        var tumble = Tumble(card, new Vector3(Rng.Range(0f, 359), Rng.Range(0f, 359), Rng.Range(0f, 359)), delay, kFlyDuration);
        // The sequence's own time includes the opening interval, so the delay has to be added to
        // reach the middle of the flight.
        if (turnsUp) tumble.InsertCallback(delay + kFlyDuration / 2, () => card.SetFaceUp(true));
    }

    /// <summary>
    /// Turns by way of half the angles, because a full turn such as -360 ends in the rotation it
    /// began with; the first goal is then -180.
    /// </summary>
    private static Sequence Tumble(Node card, Vector3 angles, float delay, float duration) =>
        Tween.Sequence().WithTarget(card).AppendInterval(delay)
            .Append(card.TweenEuler(angles / 2, duration / 2))
            .Append(card.TweenEuler(angles, duration / 2));
}
