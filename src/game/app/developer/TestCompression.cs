namespace Solitaire.Game;

/// <summary>A marker for test scenes, with no behaviour of its own.</summary>
public sealed class TestCompression : Behaviour;
