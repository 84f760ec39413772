using System.Text.Json;

namespace Solitaire.Devkit;

// What the app shows and what it keeps.
partial class App
{
    private readonly List<string> m_shots = [];

    public AppState State => Get(static () => Driver.Current.State);

    /// <summary>The files of the shots taken so far.</summary>
    public IReadOnlyList<string> Shots => m_shots;

    /// <summary>The reports that the host has been given, oldest first.</summary>
    public JournalEntry[] Journal =>
    [
        .. from file in ((string[])["journal.previous.jsonl", "journal.jsonl"]).Select(PathOf).Where(File.Exists)
           from line in File.ReadLines(file)
           select JsonSerializer.Deserialize<JournalEntry>(line, JsonSerializerOptions.Web),
    ];

    /// <summary>The properties of each analytics event of that name sent so far.</summary>
    public JsonElement[] Events(string name) =>
    [
        .. from entry in Journal
           where entry.Method == "track" && entry.Args[0].GetString() == name
           select JsonElement.Parse(entry.Args[1].GetString()!),
    ];

    public bool CanTap(string name) => Get(() => Reach.Find(name) != null);

    /// <summary>The int, float or text stored under a key, or null.</summary>
    public object? Preference(string key) => Get(() => Preferences.Find(key));

    /// <summary>Stores an int, a float, a text or a bool (as 1 or 0). Null deletes the key.</summary>
    public App Set(string key, object? value) => Run(value switch
    {
        null => () => Preferences.DeleteKey(key),
        bool flag => () => Preferences.SetInt(key, flag ? 1 : 0),
        int whole => () => Preferences.SetInt(key, whole),
        float real => () => Preferences.SetFloat(key, real),
        string text => () => Preferences.SetString(key, text),
        _ => throw new ArgumentException($"A preference cannot hold a {value.GetType().Name}."),
    });

    /// <summary>Writes <c>host.json</c>, which the host reads when the app starts.</summary>
    public App WithHost(string json)
    {
        File.WriteAllText(PathOf("host.json"), json);
        return this;
    }

    /// <summary>The full path of a file in the data folder.</summary>
    public string PathOf(string file) => Path.Combine(DataFolder, file);

    /// <summary>What is wrong with the wording on the screen: raw keys, empty boxes, and texts that lack room.</summary>
    public string[] Misprints => Get(static () => Proofreader.Read().Distinct().ToArray());

    /// <summary>How many faults the proofreading of the shots so far has found.</summary>
    public int MisprintCount { get; private set; }

    /// <summary>Writes a PNG of the window.</summary>
    public App Shot(string file) => Shot(file, m_options.Proofread);

    private App Shot(string file, bool proofread)
    {
        if (m_options.ShotFolder == null) return this;
        var path = Path.GetFullPath(Path.Combine(m_options.ShotFolder, file));
        Run(() => VirtualDevice.Capture(path));
        m_shots.Add(path);
        if (!proofread) return this;
        string[] misprints = Misprints;
        Array.ForEach(misprints, misprint => Console.Error.WriteLine($"{m_options.Language} {file}: {misprint}"));
        MisprintCount += misprints.Length;
        return this;
    }

    /// <summary>Shoots an animation as <c>name-1.png</c>, <c>name-2.png</c> and so on, waiting before each frame.</summary>
    public App Film(string name, int frames, double interval)
    {
        // Words that are still moving or growing lack room until they come to rest, which the screen's own shot shows.
        for (int frame = 1; frame <= frames; frame++) Wait(interval).Shot($"{name}-{frame}.png", proofread: false);
        return this;
    }
}
