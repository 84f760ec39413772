namespace Solitaire.Devkit;

/// <summary>The machine that an <see cref="App"/> finds itself on.</summary>
public sealed record AppOptions
{
    /// <summary>Without one, the app gets a temporary folder that goes with it.</summary>
    public string? DataFolder { get; init; }

    public WindowSize Size { get; init; } = new(540, 960);
    public int Seed { get; init; } = 1;

    /// <summary>What the wall clock reads, in <see cref="Zone"/> unless it is a UTC date.</summary>
    public DateTime Now { get; init; } = new(2027, 3, 1, 10, 0, 0);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The system's language, such as "de" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The folder that the file names of shots start from. Without one, no shots are taken.</summary>
    public string? ShotFolder { get; init; } = ".";

    /// <summary>Checks the wording of every shot, and reports what it finds on standard error.</summary>
    public bool Proofread { get; init; }

    /// <summary>Runs the code exactly as fast as the real game does, but keeps its memory until the process ends. For measuring.</summary>
    public bool FullSpeed { get; init; }

    /// <summary>Runs inside the app before its first frame, also after a relaunch.</summary>
    public Action? Prepare { get; init; }
}
