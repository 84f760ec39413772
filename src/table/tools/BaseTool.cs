namespace Solitaire.CardTable;

/// <summary>One thing that the player can ask of the table: it changes the bound round and starts the animation that shows it.</summary>
public abstract class BaseTool(SolitaireTableCanvas tableCanvas)
{
    protected SolitaireTableCanvas Canvas => tableCanvas;

    /// <summary>The round, if it is in a state to take a move. A failed one is.</summary>
    protected Round? OpenRound => Canvas.gameRound is { AcceptsInput: true } round ? round : null;

    public abstract bool CanUse();

    /// <summary>False, with nothing changed, if it could not be done.</summary>
    public abstract bool Use();

    public virtual void OnAnimationCompleteProcess(TableAnimation animation) { }

    /// <summary>Runs when a game ends. The tool lives on for the next.</summary>
    public virtual void Dispose() { }

    /// <summary>Plays a step as a move that counts and can be undone. The caller re-evaluates the round.</summary>
    protected static void Play(Round round, SolitaireStep step)
    {
        round.DoOneStep(step, forward: true, addMoveCount: true);
        round.GetUserSteps().Push(step);
        round.ClearNoSolutionSteps();
    }
}
