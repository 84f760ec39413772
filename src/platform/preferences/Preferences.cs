using System.Collections.Immutable;

namespace Solitaire.Platform;

/// <summary>
/// The player's typed key/value store. A key holds an int, a float or a text, and reading it as another type gives the default.
/// Changes reach the disk within a second, off the main thread.
/// </summary>
public static class Preferences
{
    private const float kSaveDelay = 0.5f;

    /// <summary>
    /// The folders, within the data folder, that only this process writes while it holds the folder's lock. Others there, such as the
    /// cloud's folder that several installs share, may have a write of another process under way at any moment.
    /// </summary>
    private static readonly string[] kOwnFolders = ["", "resources"];

    // Immutable, so that handing the writer a consistent snapshot costs the frame nothing.
    private static ImmutableDictionary<string, object> m_values = ImmutableDictionary<string, object>.Empty;
    private static PreferenceWriter? m_writer;
    private static FolderLock? m_lock;
    private static float m_unsavedFor;

    public static IEnumerable<string> Keys => m_values.Keys;

    /// <summary>Why the last write failed, or null while writes succeed. A failed write is tried again until one succeeds.</summary>
    public static SaveFailure? Failure => m_writer?.Failure;

    /// <summary>
    /// Raised on the main thread for each write that reached the disk. One raised after <see cref="Flush"/> or
    /// <see cref="FinishWrites"/> has returned is of a write begun after that call, so it holds every value set before it.
    /// </summary>
    public static event Action? Saved;

    public static bool HasKey(string key) => m_values.ContainsKey(key);

    /// <summary>The int, float or text under a key, or null.</summary>
    public static object? Find(string key) => m_values.GetValueOrDefault(key);

    public static int GetInt(string key, int defaultValue = 0) => Find(key) is int value ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) => Find(key) is float value ? value : defaultValue;

    public static string GetString(string key, string defaultValue = "") => Find(key) as string ?? defaultValue;

    public static void SetInt(string key, int value) => m_values = m_values.SetItem(key, value);

    public static void SetFloat(string key, float value) => m_values = m_values.SetItem(key, value);

    public static void SetString(string key, string? value) => m_values = m_values.SetItem(key, value ?? "");

    public static void DeleteKey(string key) => m_values = m_values.Remove(key);

    public static void DeleteAll() => m_values = m_values.Clear();

    /// <summary>Deletes every key but those named, which keep their values.</summary>
    public static void DeleteAllBut(IEnumerable<string> kept)
    {
        var values = m_values;
        m_values = values.Clear().AddRange(kept.Where(values.ContainsKey).Select(key => KeyValuePair.Create(key, values[key])));
    }

    /// <summary>Starts writing the changes now, and returns at once.</summary>
    public static void Save()
    {
        m_unsavedFor = 0;
        m_writer?.Write(m_values);
    }

    /// <summary>Writes the changes, and returns when they are on the disk or the write has failed.</summary>
    public static void Flush()
    {
        FinishWrites();
        Save();
        FinishWrites();
    }

    /// <summary>Waits for the writes under way, and starts none.</summary>
    public static void FinishWrites() => m_writer?.Finish();

    /// <summary>Takes a data folder for this process, clears what failed writes left there, and loads its preferences.</summary>
    /// <exception cref="FolderInUseException">Another process has the folder.</exception>
    public static void Open(string folder)
    {
        Close();
        m_lock = FolderLock.Take(folder);
        foreach (var written in kOwnFolders) WholeFile.SweepLeftovers(Path.Combine(folder, written));
        var file = new PreferenceFile(folder);
        m_values = file.Load();
        m_writer = new PreferenceWriter(file, m_values, static () => Saved?.Invoke());
    }

    /// <summary>Gives the folder up. Writes under way finish; later changes are dropped, as when the process dies.</summary>
    public static void Close()
    {
        FinishWrites();
        m_lock?.Dispose();
        (m_writer, m_lock, m_unsavedFor) = (null, null, 0);
        DeleteAll();
    }

    internal static void Step(float realDelta)
    {
        if (m_writer == null) return;
        m_writer.Poll();
        if (!m_writer.Has(m_values) && (m_unsavedFor += realDelta) >= kSaveDelay) Save();
    }
}
