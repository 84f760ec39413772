namespace Solitaire.Game;

/// <summary>A milestone on the gift screen's bar: a small box that gains its colour when the day's wins reach it.</summary>
public sealed class UISolitaireGiftProgressNode : UISolitaireGiftTip
{
    private const float kSize = 104;

    private readonly Text m_textWinCount = Kit.Value(TypeStyle.Figure with { Size = 40 });
    private readonly Node m_goGiftDark;
    private readonly Node m_goGiftLight;

    public UISolitaireGiftProgressNode(int aces)
    {
        m_goGiftDark = GiftPicture.Shut(aces, kSize);
        foreach (var part in m_goGiftDark.GetAllInChildren<Image>()) part.Grey = true;
        m_goGiftLight = GiftPicture.Shut(aces, kSize).Holding(Kit.Icon(Icon.Done, 44).At(28, -40));
        Present($"Milestone{aces}", Kit.Box(kSize, kSize, m_goGiftDark, m_goGiftLight, m_textWinCount.At(0, -88)));
    }

    /// <summary>The wins that it takes.</summary>
    public int ActivateCondition { get; private set; }

    /// <summary>Whether it has been reached.</summary>
    public bool IsActivate { get; private set; }

    protected override bool HasTip => !IsActivate;

    public void SetData(int activateCondition, int autoAceCount, int currentWinCount, bool nearestNode)
    {
        (ActivateCondition, IsActivate) = (activateCondition, currentWinCount >= activateCondition);
        TextBubble.SetTerm("SolitaireGift_tips2", activateCondition, autoAceCount);
        m_goGiftDark.SetActive(!IsActivate);
        m_goGiftLight.SetActive(IsActivate);
        m_textWinCount.Value = nearestNode ? $"{currentWinCount}/{activateCondition}" : $"{activateCondition}";
    }
}
