namespace Solitaire.Game;

/// <summary>A language that the game is translated into: the name of its file, and the locales that get it, its own code first.</summary>
public sealed record Translation(Language Language, string Name, params string[] Locales)
{
    private static Translation? m_inUse;

    /// <summary>English comes first, and a locale comes before any shorter one that it begins with.</summary>
    public static IReadOnlyList<Translation> All { get; } =
    [
        new(Language.English, "English", "en"),
        new(Language.ChineseTraditional, "Chinese (Traditional)", "zh-Hant", "zh-TW", "zh-HK", "zh-MO") { Sample = "紙牌遊戲" },
        new(Language.ChineseSimplified, "Chinese", "zh") { Sample = "纸牌游戏" },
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
        new(Language.Korean, "Korean", "ko") { Sample = "카드 게임" },
        new(Language.Japanese, "Japanese", "ja") { Sample = "山札をタップ" },
    ];

    public static Translation English => All[0];

    /// <summary>A few words in a script that the bundled typeface lacks, for which the system must have a font.</summary>
    public string Sample { get; init; } = "";

    public static Translation Of(Language language) => All.FirstOrDefault(translation => translation.Language == language) ?? English;

    /// <summary>The translation for a locale such as "pt-BR" or "zh_TW".</summary>
    public static Translation Of(string locale)
    {
        string tags = locale.Replace('_', '-') + "-";
        return All.FirstOrDefault(it => it.Locales.Any(own => tags.StartsWith(own + "-", StringComparison.OrdinalIgnoreCase))) ?? English;
    }

    /// <summary>Shows every text, from now on, in this language; or in English, if it could only be drawn as empty boxes.</summary>
    public void Use()
    {
        // The consent prompt needs the system's language before the launch chooses it, and choosing it again changes nothing.
        if (m_inUse == this) return;
        m_inUse = this;
        var shown = Fonts.Covers(Sample) ? this : English;
        if (shown != this) Log.Warning($"No installed font covers {Name}, so the game is in English. Noto Sans CJK is one that does.");
        (Fonts.Language, Terms.Language) = (shown.Locales[0], shown.Name);
    }
}
