namespace Solitaire.CardTable;

/// <summary>The ways in which a fade player clears cards away.</summary>
public enum CardFadeAni
{
    Upwards,
    UFOFade,
    FlyApart,
}

/// <summary>Makes cards leave the screen.</summary>
public interface I2DCardFadePlayer
{
    void PlayFadeAni();
}

/// <summary>Clears away cards that are given as piles of thirteen: the last pile first, and two cards at a time from its top.</summary>
public class CardFadePlayerBase : I2DCardFadePlayer
{
    private int m_pileNum;
    private int m_cardNum;
    private I3DAniRenderCard[]? m_cards;

    /// <summary>The world point that the cards fly to, if they fly to one.</summary>
    protected Vector3 EndPos { get; private set; }

    /// <summary>Only the first call counts.</summary>
    public void InitPlayerData(int pile, int cardNum, I3DAniRenderCard[] cards, Vector3 endPos)
    {
        if (m_cards == null) (m_pileNum, m_cardNum, m_cards, EndPos) = (pile, cardNum, cards, endPos);
    }

    public virtual void PlayFadeAni() { }

    /// <summary>Stops the tweens that have this player as their id.</summary>
    public void StopAni() => Tween.KillAll(this);

    /// <summary>Each card, with the time at which it is to leave.</summary>
    protected IEnumerable<(I3DAniRenderCard Card, float Delay)> Departures(float cardStep, float pileStep)
    {
        for (int pile = 0; m_cards != null && pile < m_pileNum; pile++)
        {
            for (int card = 0; card < m_cardNum; card++)
            {
                int pairsAbove = (m_cardNum - card - 1) / 2;
                yield return (m_cards[Const.CardCommon.kValues * pile + card], pairsAbove * cardStep + (m_pileNum - pile - 1) * pileStep);
            }
        }
    }
}
