/*
 * Each card gets three animations with the same delay from Departures: a flight to EndPos, a
 * shrink in two steps and a spin in three. They target the card's node and do not carry this
 * player as their id, so StopAni does not reach them.
 */
namespace Solitaire.CardTable;

/// <summary>The cards spin into one point like saucers, showing their faces as they shrink away. Once begun it cannot be stopped.</summary>
public sealed class CardFadePlayer_UFOFade : CardFadePlayerBase
{
    private const float kFlightDuration = 0.267f;

    private static readonly Vector3 kTmpScale = new(0.45f, 0.5f, 1);
    private static readonly Vector3 kEndScale = new(0, 0, 1);
    /// <summary>
    /// The face is switched 0.133 seconds after the delay, during the quick turn from 80 to 105
    /// degrees, when the card is nearly edge-on and the change hardly shows.
    /// </summary>
    private static readonly (float Degrees, float Duration)[] kTurns = [(80, 0.117f), (105, 0.0167f), (180, 0.1f)];

    public override void PlayFadeAni()
    {
        foreach (var (card, delay) in Departures(cardStep: 0.025f, pileStep: 0.167f))
        {
            var node = card.GetCardObj();
            node.TweenPosition(EndPos, kFlightDuration).Delayed(delay);
            Tween.Sequence().WithTarget(node).AppendInterval(delay)
                .Append(node.TweenScale(kTmpScale, 0.133f))
                .AppendCallback(() => card.ChangeCardFaceUp(true))
                .Append(node.TweenScale(kEndScale, 0.083f));

            var spin = Tween.Sequence().WithTarget(node).AppendInterval(delay);
            foreach (var (degrees, duration) in kTurns) spin.Append(node.TweenEuler(new Vector3(0, degrees, 0), duration));
        }
    }
}
