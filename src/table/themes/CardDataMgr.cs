namespace Solitaire.CardTable;

/// <summary>How the table learns which themes are in use. Until the app installs its delegate there are none.</summary>
public static class CardDataMgr
{
    public static CardDataMgrDelegate? Delegate { get; set; }

    public static TableTheme? GetUsingTableTheme() => Delegate?.GetUsingTableTheme();

    public static EffectTheme? GetUsingEffectTheme() => Delegate?.GetUsingEffectTheme();

    public static CardBackTheme? GetUsingCardBackTheme() => Delegate?.GetUsingCardBackTheme();

    public static CardFaceTheme? GetUsingCardFaceTheme(int cardIndex) => Delegate?.GetUsingCardFaceTheme(cardIndex);

    public static AnimationTheme? GetUsingAnimationTheme() => Delegate?.GetUsingAnimationTheme();
}
