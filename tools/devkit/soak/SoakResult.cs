namespace Solitaire.Devkit;

/// <summary>How one seed's run went.</summary>
/// <param name="Steps">What was done, one line a step.</param>
/// <param name="Failure">What was wrong after the last of them, if anything.</param>
public sealed record SoakResult(int Seed, string Player, string[] Steps, int Wins, string[] Screens, string? Failure)
{
    private const int kStepsTold = 8;

    /// <summary>What the wall clock read when the run began.</summary>
    public DateTime Start { get; init; } = new AppOptions().Now;

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public override string ToString() => Failure == null
        ? $"seed {Seed} ({Player}): clean after {Steps.Length} steps, {Wins} wins, {Screens.Length} screens"
        : $"""
           seed {Seed} ({Player}): FAILED. Replay: {ZoneSetting}./dev soak --seed {Seed} --steps {Steps.Length}{StartOption} --trace
           {string.Join('\n', Steps.TakeLast(kStepsTold))}
           {Failure}
           """;

    private string ZoneSetting => Zone == TimeZoneInfo.Utc ? "" : $"TZ={Zone.Id} ";

    private string StartOption => Start == new AppOptions().Now ? "" : $" --now {Start:s}";
}
