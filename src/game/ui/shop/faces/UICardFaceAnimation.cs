namespace Solitaire.Game;

/// <summary>A new card, large: it trembles face down, turns over in a burst of light, and says when it has been seen.</summary>
public sealed partial class UICardFaceAnimation : Behaviour
{
    private const string kState = "NewShopCard";
    private const string kLightState = "Light";
    private const float kFaceScale = 0.57f;

    private Action? m_cardAppearCallBack;

    /// <summary>Shows the card's back, and begins to turn it over when it has had time to fly in.</summary>
    public void ShowAnim(CardFaceTheme theme, int cardIndex, Action appearCallback)
    {
        m_cardAppearCallBack = appearCallback;
        m_animator.Play(kState);
        m_animator.Stop();
        m_playableDirector.SetActive(false);
        m_imageCardBack.Sprite = GameEntry.CardGameMgr.GetUsingCardBackTheme().resource;
        m_realShopCardPrefab.PresentSpecifiedThemeAndInfo(theme, new Card(cardIndex) { faceUp = true });
        Invoke(PlayAppearSound, 0.55f);
        Invoke(TurnOver, 0.6f);
    }

    /// <summary>Stops the show wherever it is, and leaves the card alone, face up.</summary>
    public void ForceSkip()
    {
        CancelInvokes();
        m_animator.Stop();
        foreach (var child in Node.Children) child.SetActive(child == m_cardFaceContainerObj);
        m_cardFaceContainerObj.Scaled(kFaceScale).LocalEulerAngles = Vector3.Zero;
    }

    protected override void OnDisabled() => CancelInvokes();

    private static void PlayAppearSound() => SoundMgr.S.PlayUISound(EnumUISound.FillRCBSign);

    private static void PlayShinningSound() => SoundMgr.S.PlayUISound(EnumUISound.Magicwand);

    private void TurnOver()
    {
        m_animator.Play(kState);
        m_playableDirector.SetActive(true);
        m_playableDirector.Play(kLightState);
    }

    private void OnCardAppear()
    {
        var appeared = m_cardAppearCallBack;
        m_cardAppearCallBack = null;
        appeared?.Invoke();
    }
}
