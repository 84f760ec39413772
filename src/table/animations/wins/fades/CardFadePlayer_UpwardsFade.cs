/*
 * Rise lifts a card by 520 from its present height and then deactivates it, while PlayFadeAni
 * delays each rise and tags it with this player, so that StopAni can end it.
 */
namespace Solitaire.CardTable;

/// <summary>The cards shoot upwards and are gone.</summary>
public sealed class CardFadePlayer_UpwardsFade : CardFadePlayerBase
{
    private const float kRise = 520;
    private const float kRiseDuration = 0.16f;

    public override void PlayFadeAni()
    {
        foreach (var (card, delay) in Departures(cardStep: 0.08f, pileStep: 0.56f)) Rise(card.GetCardObj()).Delayed(delay).WithId(this);
    }

    internal static Tween Rise(Node card) => card.TweenY(card.Y + kRise, kRiseDuration).OnComplete(() => card.SetActive(false));
}
