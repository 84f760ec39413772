namespace Solitaire.Game;

/// <summary>A language that the game is translated into: the name of its file, and the locales that get it, its own code first.</summary>
public sealed record Translation(Language Language, string Name, params string[] Locales)
{
    /// <summary>English comes first, and a locale comes before any shorter one that it begins with.</summary>
    public static IReadOnlyList<Translation> All { get; } =
    [
        new(Language.English, "English", "en"),
        new(Language.ChineseTraditional, "Chinese (Traditional)", "zh-Hant", "zh-TW", "zh-HK", "zh-MO"),
        new(Language.ChineseSimplified, "Chinese", "zh"),
        new(Language.Spanish, "Spanish", "es"),
        new(Language.French, "French", "fr"),
        new(Language.PortuguesePortugal, "Portuguese", "pt"),
        new(Language.German, "German", "de"),
        new(Language.Russian, "Russian", "ru"),
        new(Language.Swedish, "Swedish", "sv"),
        new(Language.Italian, "Italian", "it"),
        new(Language.Norwegian, "Norwegian", "nb", "nn", "no"),
        new(Language.Finnish, "Finnish", "fi"),
        new(Language.Dutch, "Dutch", "nl"),
        new(Language.Vietnamese, "Vietnamese", "vi"),
        new(Language.Turkish, "Turkish", "tr"),
        new(Language.Korean, "Korean", "ko"),
        new(Language.Japanese, "Japanese", "ja"),
    ];

    public static Translation English => All[0];

    public static Translation Of(Language language) => All.FirstOrDefault(translation => translation.Language == language) ?? English;

    /// <summary>The translation for a locale such as "pt-BR" or "zh_TW".</summary>
    public static Translation Of(string locale)
    {
        string tags = locale.Replace('_', '-') + "-";
        return All.FirstOrDefault(it => it.Locales.Any(own => tags.StartsWith(own + "-", StringComparison.OrdinalIgnoreCase))) ?? English;
    }

    /// <summary>Shows every text, from now on, in this language.</summary>
    public void Use() => (Fonts.Language, Terms.Language) = (Locales[0], Name);
}
