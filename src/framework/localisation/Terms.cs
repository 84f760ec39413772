using System.Globalization;

namespace Solitaire.Framework;

/// <summary>
/// Turns term keys into the current language's wording. A language is one file in <see cref="kFolder"/>, read when first needed.
/// </summary>
public static class Terms
{
    public const string kFolder = "Assets/Localization";
    public const string kSourceLanguage = "English";

    private static TermTable? m_table;

    public static event Action? LanguageChanged;

    /// <summary>The name of the language's file, such as "German". One that has no file reads as English.</summary>
    public static string Language
    {
        get;
        set
        {
            if (field == value) return;
            (field, m_table) = (value, null);
            Log.Guard(LanguageChanged);
        }
    } = kSourceLanguage;

    /// <summary>Reads the current language now, rather than at the first lookup.</summary>
    public static TermTable Load() => m_table ??= Read(Language) ?? Read(kSourceLanguage) ?? new TermTable();

    /// <summary>The term's text, or null if it is absent or empty.</summary>
    public static string? Find(string key) => Load().Find(key);

    /// <summary>The term's text. A missing term is reported and shows as its key; the empty key is no text.</summary>
    public static string Get(string key)
    {
        if (Find(key) is { } text) return text;
        if (key != "") Log.Warning($"The term '{key}' has no text in {Language}.");
        return key;
    }

    /// <summary>
    /// The term's text with its <c>{0}</c> places filled. A translation with a broken place is reported and shown as it is.
    /// </summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments)
    {
        string text = Get(key);
        try
        {
            return arguments.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
        }
        catch (FormatException)
        {
            Log.Warning($"The term '{key}' has a broken {{}} place in {Language}.");
            return text;
        }
    }

    /// <summary>A whole number with its thousands marked as the language marks them: 7,500 in English, 7.500 in German.</summary>
    public static string Number(long number)
    {
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        if (Find("DigitGroupSeparator") is { } mark) format.NumberGroupSeparator = mark.Replace(' ', '\u00A0');
        return number.ToString("N0", format);
    }

    private static TermTable? Read(string language)
    {
        string path = $"{kFolder}/{language}.txt";
        if (AssetFiles.ReadText(path) is { } content) return TermTable.Parse(content, path);
        Log.Warning($"There is no wording for {language}: '{path}' is missing.");
        return null;
    }
}
