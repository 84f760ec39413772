namespace Solitaire.Engine;

/// <summary>How many cards a draw turns over.</summary>
public enum GameMode { Draw1Card, Draw3Cards }

/// <summary>How hard a prepared deal is meant to be.</summary>
public enum Difficulty { Easy, Standard, Hard, Expert }
