namespace Solitaire.CardTable;

/// <summary>The cascade: the cards leave their old piles one by one for the foundations.</summary>
/// <param name="call">Runs as each card lands, with the number that landed before it.</param>
public sealed class TableAnimationAutoComplete(
    string aTag,
    IReadOnlyList<CardUI> cardUIs,
    IReadOnlyList<CardUIStatus> uiStatusFrom,
    float animationDuration,
    float animationDelay,
    Action<int> call)
    : TableAnimation(aTag)
{
    private int m_curUpCount;

    protected override void Start()
    {
        // A card that was in the air when the model changed waits there.
        foreach (var (card, from) in cardUIs.Zip(uiStatusFrom).OrderBy(pair => pair.Second.order)) card.SetToParent(from.parent);
        for (int i = 0; i < cardUIs.Count; i++)
        {
            cardUIs[i].AutoCompleteAnimation(
                uiStatusFrom[i], TableUI.transContainer, animationDuration, OnLanded, (i + 1) * animationDelay);
        }
    }

    protected override void Stop() => Freeze(cardUIs);

    private void OnLanded(CardUI cardUI)
    {
        call(m_curUpCount);
        if (++m_curUpCount == cardUIs.Count) Finish();
    }
}
