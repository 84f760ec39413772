using static Solitaire.Game.Language;

namespace Solitaire.Game;

/// <summary>Names the language of a device's locale, whether or not the game is translated into it.</summary>
internal static class DeviceLanguage
{
    private static readonly Dictionary<string, Language> kUntranslated = new (string Code, Language Language)[]
    {
        ("af", Afrikaans), ("ar", Arabic), ("be", Belarusian), ("bg", Bulgarian), ("ca", Catalan), ("cs", Czech), ("da", Danish),
        ("el", Greek), ("et", Estonian), ("eu", Basque), ("fa", Persian), ("fo", Faroese), ("he", Hebrew), ("hr", Croatian),
        ("hu", Hungarian), ("id", Indonesian), ("is", Icelandic), ("ka", Georgian), ("lt", Lithuanian), ("lv", Latvian),
        ("mk", Macedonian), ("ml", Malayalam), ("pl", Polish), ("ro", Romanian), ("sh", SerboCroatian), ("sk", Slovak),
        ("sl", Slovenian), ("sq", Albanian), ("sr", SerbianCyrillic), ("th", Thai), ("uk", Ukrainian),
    }.ToDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>English for a locale that is not known.</summary>
    public static Language Of(string locale) => kUntranslated.GetValueOrDefault(locale.Split('-', '_')[0], Translation.Of(locale).Language);
}
