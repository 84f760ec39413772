namespace Solitaire.Game;

/// <summary>Which list of resource servers a build asks.</summary>
public enum ServerType
{
    RealServer,
    TestServer,
    LocalServer,
}

/// <summary>The settings of this build.</summary>
public sealed record BuildInfoScriptableObject
{
    public string PackageName { get; init; } = "com.example.solitaire";
    public int InternalGameVersion { get; init; } = 1;
    public int InternalResourceVersion { get; init; } = 1;

    /// <summary>A build in package mode never asks a server; in any other it looks for newer data at every start.</summary>
    public ResourceMode ResourceMode { get; init; } = ResourceMode.Package;

    public ServerType ServerType { get; init; } = ServerType.RealServer;

    /// <summary>The longest that the start waits for the resource servers, from the version check to the last file, in seconds.</summary>
    public double ResourceWaitSeconds { get; init; } = 10;

    /// <summary>
    /// The longest that the start may take from the loading of the tables to the first screen, in seconds of frames that ran. A
    /// start that takes longer has failed.
    /// </summary>
    public double StartSeconds { get; init; } = 30;

    public IReadOnlyList<string> DataTables { get; init; } =
    [
        "Backgrounds", "CardBack", "CardFace", "CardFacePieces", "DailyChallengeMonthThemes", "GameSound", "Level", "Music",
        "TableEffect", "TableThemesColors", "UIForm", "UIGroup", "UISound", "WinAnimation",
    ];

    public IReadOnlyList<string> DataTables_Packed { get; init; } = [];
    public IReadOnlyList<string> UnusedDataTables { get; init; } = ["Music", "TableThemesColors"];

    public IReadOnlyList<string> CheckVersionUrl { get; init; } =
        ["https://a.example.com/Vantry/{0}/", "https://b.example.com/Vantry/{0}/"];

    public IReadOnlyList<string> CheckVersionTestUrl { get; init; } =
        ["https://a.example.com/Vantry/{0}_test/", "https://b.example.com/Vantry/{0}_test/"];

    public IReadOnlyList<string> CheckVersionLocalServerUrl { get; init; } = ["http://localhost:8080/{0}/", "http://localhost:8080/{0}/"];

    /// <summary>The primary and the second server, each with a place for the platform's path.</summary>
    public IReadOnlyList<string> GetCheckVersionUrl => ServerType switch
    {
        ServerType.LocalServer => CheckVersionLocalServerUrl,
        ServerType.TestServer => CheckVersionTestUrl,
        _ => CheckVersionUrl,
    };
}
