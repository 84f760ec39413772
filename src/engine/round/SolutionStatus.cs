namespace Solitaire.Engine;

/// <summary>Whether a round has a guided solution, and whether it is being followed (ActiveOn) or paused (ActiveOff).</summary>
public enum SolutionStatus { NotAvailable, Inactive, ActiveOn, ActiveOff }
