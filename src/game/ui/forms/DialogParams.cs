namespace Solitaire.Game;

/// <summary>What confirming a native dialog does.</summary>
public sealed record DialogParams(Action<object?>? OnClickConfirm, object? UserData = null);
