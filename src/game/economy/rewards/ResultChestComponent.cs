namespace Solitaire.Game;

/// <summary>The chest that drops in, bursts open, and counts a win's coins up one multiple at a time. Its clips call the steps.</summary>
public sealed partial class ResultChestComponent : Behaviour
{
    private const int kCounted = -1;

    private int m_baseCoins;
    private Action? m_callBackOnAnimatorOver;
    private Action? m_callBackOnPlaySound;

    /// <param name="nMultiples">Only for the record: the clip always counts to seven.</param>
    public void SetData(int baseCoins, int nMultiples, Action? onAnimatorOver, Action? onPlaySound)
    {
        (m_baseCoins, m_callBackOnAnimatorOver, m_callBackOnPlaySound) = (baseCoins, onAnimatorOver, onPlaySound);
        m_textRewardCount.Value = $"+{Terms.Number(baseCoins)}";
    }

    public void AppearOverCallBack() => m_animator.Play(kTurn);

    /// <param name="nScaleTime">The multiples added so far, or -1 after the last.</param>
    public void ScaleNumberCallBack(int nScaleTime)
    {
        if (nScaleTime != kCounted)
        {
            m_textRewardCount.Value = $"+{Terms.Number((nScaleTime + 1) * m_baseCoins)}";
            return;
        }
        m_animator.Play(kWaiting);
        m_callBackOnAnimatorOver?.Invoke();
    }

    public void PlaySound() => m_callBackOnPlaySound?.Invoke();
}
