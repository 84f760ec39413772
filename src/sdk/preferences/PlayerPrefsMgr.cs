/*
 * Reads go straight to Preferences, while typed writes pass through Set, which stores the value
 * and, when asked, enters its key in the backup list. Two static flags note a changed key list and
 * a requested save. The frame check and quitting both end in Flush, which acts on the flags and
 * clears them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Solitaire.Sdk;

/// <summary>
/// The preference store, with a record of which keys belong to the player's backup and with saves gathered to one a second.
/// </summary>
public sealed partial class PlayerPrefsMgr : TMonoSingleton<PlayerPrefsMgr>
{
    private const float kFlushInterval = 1;

    /// <summary>
    /// Raised only by Save(false); a write by itself does not raise it.
    /// </summary>
    private static bool m_isSaveDirty;

    /// <summary>
    /// Starts full, so the first frame already flushes.
    /// </summary>
    private float m_timer = kFlushInterval;

    /// <summary>The type of a preference; the numbers are stored.</summary>
    public enum ValueType
    {
        /// <summary>
        /// Renumbering would make stored key lists, such as "coins,1,", name the wrong type.
        /// </summary>
        Float = 0,
        Int = 1,
        String = 2,
    }

    /// <summary>Nothing needs preparing: the manager appears with the first use of the backup keys.</summary>
    public static void Init() { }

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    /// <summary>
    /// A value held as another type yields the default, because the cast gives null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = null) => Preferences.Find(key) as string ?? defaultValue;

    public static string[]? GetStringArray(string key, char separator) =>
        GetString(key) is { Length: > 0 } text ? text.Split(separator) : null;

    public static void SetInt(string? key, int value, bool backup) => Set(Preferences.SetInt, key, value, ValueType.Int, backup);

    public static void SetFloat(string? key, float value, bool backup) => Set(Preferences.SetFloat, key, value, ValueType.Float, backup);

    public static void SetString(string? key, string? value, bool backup) =>
        Set(Preferences.SetString, key, value, ValueType.String, backup);

    public static void SetStringArray(string? key, string[]? stringArray, char separator, bool backup)
    {
        // An empty array writes nothing, so the earlier value stays.
        if (string.IsNullOrEmpty(key) || stringArray is null or []) return;
        SetString(key, string.Join(separator, stringArray), backup);
        Save(directly: false);
    }

    public static void DeleteKey(string key, bool backup)
    {
        Preferences.DeleteKey(key);
        // Remove is true only for a listed key, so deleting another leaves the list unmarked.
        if (backup) m_isKeysBackupDirty |= BackupKeys.Remove(key);
    }

    /// <summary>Saves the store now, or with the next check.</summary>
    public static void Save(bool directly)
    {
        // A changed key list is not part of this save until Flush has stored it.
        if (directly) Preferences.Save();
        else m_isSaveDirty = true;
    }

    protected override void OnFrame()
    {
        if ((m_timer += Time.RealDelta) < kFlushInterval) return;
        m_timer = 0;
        Flush();
    }

    protected override void OnAppQuit() => Flush();

    private static void Set<T>(Action<string, T> write, string? key, T value, ValueType type, bool backup)
    {
        if (string.IsNullOrEmpty(key)) return;
        write(key, value);
        // Comes after the write, because AddBackupKey ignores a key that the store lacks.
        if (backup) AddBackupKey(key, type);
    }

    private static void Flush()
    {
        // The list goes into the store first, so that the save below includes it.
        if (m_isKeysBackupDirty) StoreKeyList();
        if (m_isKeysBackupDirty || m_isSaveDirty) Preferences.Save();
        m_isKeysBackupDirty = m_isSaveDirty = false;
    }
}
