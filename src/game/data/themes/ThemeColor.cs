namespace Solitaire.Game;

/// <summary>Marks a node as one that a theme may colour.</summary>
public sealed class ThemeColor : Behaviour;
