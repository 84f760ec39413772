namespace Solitaire.CardTable;

/// <summary>A way to finish a game that can no longer be lost.</summary>
public abstract class AutoCompleteToolBase(SolitaireTableCanvas tableCanvas) : BaseTool(tableCanvas)
{
    /// <summary>Finishes the game whatever its state, for testing.</summary>
    public abstract void ForceUse();

    public virtual bool CanAutoComplete() => CanUse();
}
