namespace Solitaire.CardTable;

/// <summary>A win that plays a scene of its own, in which the table's cards take the places of card views named after them.</summary>
public abstract class TableAnimationWinTemplate(string aTag, Prefab template, Vector3 scale) : TableAnimation(aTag)
{
    private Node? m_copy;

    protected override bool FinishesWhenCancelled => true;

    /// <summary>Whether the scene played to its end, rather than being cut short.</summary>
    protected bool HasPlayedOut { get; private set; }

    /// <summary>Readies the copy, and gives the part of it that will report the end.</summary>
    protected abstract WinAni3dEvents? Prepare(Node copy);

    protected override void Start()
    {
        m_copy = template.Instantiate(TableUI.Node.Parent ?? TableUI);
        m_copy.LocalScale = scale;
        HandOverCards([.. m_copy.GetAllInChildren<CardUI>().Where(view => view.IsRunning)]);
        if (Prepare(m_copy) is not { } events) return;
        events.AniRoot = m_copy;
        events.SetAniFinishedCallback(_ =>
        {
            HasPlayedOut = true;
            Cancel(keepStatus: true);
        });
    }

    protected override void Stop()
    {
        RecallCards();
        foreach (var card in TableUI.RealCardUIs) card.SetActive(!HasPlayedOut);
        m_copy?.Destroy();
    }

    private void HandOverCards(CardUI[] placeholders)
    {
        foreach (var view in placeholders) view.SetActive(false);
        foreach (Node card in TableUI.GoAnimationPile.cardUIs)
        {
            var placeholder = placeholders.LastOrDefault(view => view.Node.Name.StartsWith(card.Name, StringComparison.Ordinal));
            card.SetActive(placeholder != null);
            if (placeholder == null) continue;
            card.SetParent(placeholder.Node.Parent);
            (card.LocalPosition, card.LocalScale, card.LocalRotation) = (Vector3.Zero, new Vector3(1, 1, 0), Quaternion.Identity);
        }
    }
}
