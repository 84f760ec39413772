namespace Solitaire.CardTable;

/// <summary>The app's answers to <see cref="CardDataMgr"/>.</summary>
public interface CardDataMgrDelegate
{
    TableTheme GetUsingTableTheme();

    EffectTheme GetUsingEffectTheme();

    CardBackTheme GetUsingCardBackTheme();

    /// <summary>Each of the 52 cards may wear a face of its own.</summary>
    CardFaceTheme GetUsingCardFaceTheme(int cardIndex);

    /// <summary>The animation for the next win. Asking may use up one that was queued.</summary>
    AnimationTheme GetUsingAnimationTheme();
}
