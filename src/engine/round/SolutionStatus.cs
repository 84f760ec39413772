namespace Solitaire.Engine;

/// <summary>Whether a round has a guided solution, and whether the player is following it (ActiveOn) or has paused it (ActiveOff).</summary>
public enum SolutionStatus { NotAvailable, Inactive, ActiveOn, ActiveOff }
