namespace Solitaire.Game;

/// <summary>One size of gift on the gift screen, lit while it is the one that the player gets.</summary>
public sealed class UISolitaireGiftBoxCell : UISolitaireGiftTip
{
    private readonly Node[] m_goLights = [Kit.Glow(280, Palette.Gold), Kit.Highlight(), Kit.Sparkles(220, 4)];

    public UISolitaireGiftBoxCell(int aces) => Present($"Gift{aces}", Kit.Box(180, 272,
        Kit.CardFace(),
        m_goLights[0].At(0, 24),
        m_goLights[1],
        GiftPicture.Open(aces, 184).At(0, 20),
        Kit.Value(TypeStyle.Figure with { Size = 44 }, $"×{aces}").At(0, -96),
        m_goLights[2]));

    public void SetData(int autoAceCount, bool isCurrentActivate)
    {
        foreach (var light in m_goLights) light.SetActive(isCurrentActivate);
        TextBubble.SetTerm("SolitaireGift_tips1", autoAceCount);
    }
}
