namespace Solitaire.CardTable;

/// <summary>A foundation, which greets every card with a burst of its suit.</summary>
public sealed class SolitaireFoundationPile : MarkedPileUI
{
    /// <summary>The table puts it where it is seen above the cards.</summary>
    internal CollectionEffect CollectionEffect { get; } = new();

    public void PlayCollectionEffect()
    {
        if (pileInfo?.Bottom is { } ace) CollectionEffect.Play(ace.suit, Node.Position);
    }

    public void HideCollectionEffect() => CollectionEffect.Hide();

    protected override Sprite? IconOf(TableTheme.TableBg pictures) => pictures.areaIconFoundationResource;

    protected override void SetAreaShown(bool shown)
    {
        base.SetAreaShown(shown);
        if (!shown) HideCollectionEffect();
    }
}
