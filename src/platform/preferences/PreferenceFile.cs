using System.Buffers;
using System.Collections.Immutable;
using System.Text.Json;

namespace Solitaire.Platform;

/// <summary>The preferences on disk. At every moment of a write, the file holds either all the old values or all the new ones.</summary>
internal sealed class PreferenceFile(string folder)
{
    /// <summary>
    /// The most that the file may hold, far beyond what the game writes: the saved game grows by some 800 bytes a move, so that a long
    /// game under way makes it about 300 KB.
    /// </summary>
    private const int kMaxBytes = 32 << 20;

    private readonly string m_current = Path.Combine(folder, "preferences.json");
    private readonly string m_previous = Path.Combine(folder, "preferences.previous.json");
    private readonly string m_temporary = Path.Combine(folder, "preferences.tmp");
    private readonly List<string> m_damaged = [];

    /// <summary>
    /// Kept from one write to the next, as the saved game makes the file large and it is written after every move: a new buffer would
    /// grow anew each time, through arrays that are too large to be moved and so leave holes in the heap.
    /// </summary>
    private readonly ArrayBufferWriter<byte> m_json = new();

    public ImmutableDictionary<string, object> Load()
    {
        var values = Read(m_current) ?? Read(m_previous) ?? ImmutableDictionary<string, object>.Empty;
        try
        {
            SetDamagedAside();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged preferences stay in place until they can be moved: {exception.Message}");
        }
        return values;
    }

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        SetDamagedAside();
        m_json.ResetWrittenCount();
        PreferenceJson.Write(m_json, values);
        using (var stream = File.Create(m_temporary))
        {
            stream.Write(m_json.WrittenSpan);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(m_current)) File.Replace(m_temporary, m_current, m_previous);
        else File.Move(m_temporary, m_current);
    }

    private ImmutableDictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return PreferenceJson.Read(WholeFile.ReadBytes(path, kMaxBytes));
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is damaged and is set aside: {exception.Message}");
            m_damaged.Add(path);
            return null;
        }
    }

    private void SetDamagedAside()
    {
        for (; m_damaged is [var path, ..]; m_damaged.RemoveAt(0)) WholeFile.SetAside(path);
    }
}
