using System.Text.Json;

namespace Solitaire.Host;

/// <summary>
/// A file of the host's own memory, read member by member. One that is no whole record is set aside; one read only in part is copied
/// once before it is first written over. Where neither can be done, nothing writes over it until the next start.
/// </summary>
internal sealed class RecordFile(string path, int maxBytes)
{
    /// <summary>Whether the file could not be set aside or copied, and so is not written over in this run.</summary>
    private bool m_isHeld;

    public string Path => path;

    /// <summary>Whether the file holds what the reader lacks, and is copied before it is first written over.</summary>
    public bool IsPartlyRead { get; set; }

    /// <summary>Hands each member to the reader, which sets <see cref="IsPartlyRead"/> too for the parts of a member it drops.</summary>
    public void Read(Action<string, JsonElement> readEntry)
    {
        try
        {
            if (!JsonFile.ReadEntries(path, maxBytes, readEntry)) IsPartlyRead = true;
        }
        catch (IOException exception)
        {
            Log.Warning($"{exception.Message} It is set aside.");
            m_isHeld = !WholeFile.TrySetAside(path);
            if (m_isHeld) Log.Error($"Nothing writes over '{path}' until the next start: it cannot be set aside");
        }
    }

    /// <summary>Writes the record, and tells whether it is on the disk.</summary>
    public bool TryWrite(object record)
    {
        if (IsPartlyRead && !m_isHeld)
        {
            m_isHeld = !WholeFile.TryKeepCopy(path);
            if (m_isHeld) Log.Error($"Nothing writes over '{path}' until the next start: no copy of what it holds could be kept");
            IsPartlyRead = false;
        }
        return !m_isHeld && JsonFile.TryWrite(path, record);
    }
}
