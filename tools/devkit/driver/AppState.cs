namespace Solitaire.Devkit;

/// <summary>What a player would see.</summary>
/// <param name="Forms">The visible forms, bottom to top.</param>
/// <param name="Buttons">The names that a tap would reach.</param>
/// <param name="Errors">The errors and exceptions logged so far.</param>
public sealed record AppState(string[] Forms, string[] Buttons, string[] Texts, RoundView? Round, string[] Errors);

/// <summary>The round on the table.</summary>
public sealed record RoundView(string Snapshot, int Score, int Moves, int Status);

/// <summary>One report that reached the host.</summary>
public sealed record JournalEntry(string Class, string Method, System.Text.Json.JsonElement Args);
