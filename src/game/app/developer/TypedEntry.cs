using System.Globalization;

namespace Solitaire.Game;

/// <summary>A value typed on the developer panel, stored with the type that its key holds, so that the game reads it back.</summary>
internal static class TypedEntry
{
    /// <summary>
    /// Stores the text under the key as the type that a backup knows the key by, or else as that of the value that it holds. A key
    /// with neither takes a whole number, then a number with a point, and else the text. Returns null once stored; for a text that is
    /// not of the key's type, stores nothing and returns the term that says what the key holds.
    /// </summary>
    public static string? Store(string key, string text)
    {
        var store = SettingMgr.Instance;
        var type = store.RecordedTypeOf(key) ?? Preferences.Find(key)?.GetType() ?? Guess(text);
        if (type == typeof(int))
        {
            if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)) return "TestNeedsWhole";
            store.SetInt(key, number, isBackup: false);
        }
        else if (type == typeof(float))
        {
            if (!TryParseFinite(text, out float number)) return "TestNeedsNumber";
            store.SetFloat(key, number, isBackup: false);
        }
        else if (type == typeof(bool))
        {
            if (!TryParseFlag(text, out bool flag)) return "TestNeedsFlag";
            store.SetBool(key, flag, isBackup: false);
        }
        else
        {
            store.SetString(key, text, isBackup: false); // Texts, and the dates and objects that are kept as text.
        }
        return null;
    }

    private static Type Guess(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _) ? typeof(int)
        : text.Contains('.') && TryParseFinite(text, out _) ? typeof(float)
        : typeof(string);

    private static bool TryParseFinite(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    // As the store keeps a bool: 1 or 0, or the words.
    private static bool TryParseFlag(string text, out bool flag)
    {
        string trimmed = text.Trim();
        flag = trimmed == "1";
        return trimmed is "0" or "1" || bool.TryParse(trimmed, out flag);
    }
}
