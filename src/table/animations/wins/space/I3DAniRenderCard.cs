namespace Solitaire.CardTable;

/// <summary>A card view as the card atlas and the fade players need it.</summary>
public interface I3DAniRenderCard
{
    Node GetCardObj();

    /// <summary>Takes on the face and the back that are in use.</summary>
    void ReloadRenderTheme();

    void ChangeCardFaceUp(bool isFaceUp);
}
