namespace Solitaire.Game;

/// <summary>Whether the player has been through a feature's guide.</summary>
public enum GuideStats { Undone, Done }

/// <summary>A guide that leads through a feature, step by step.</summary>
public abstract class GuideBase
{
    public abstract string GuideKey { get; }

    public abstract IReadOnlyList<Func<CancellationToken, Task>> Steps { get; }

    public GuideStats Stats
    {
        get => (GuideStats)Stored.Get();
        set => Stored.Set((int)value);
    }

    private StoredInt Stored => new($"Guide_{GuideKey}");

    public abstract Task DoGuideStep();

    /// <summary>Whether the player is ready for it.</summary>
    public abstract bool CheckCondition();
}
