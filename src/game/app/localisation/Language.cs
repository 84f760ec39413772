namespace Solitaire.Game;

/// <summary>The languages that a device may be set to. The numbers are stored, so the order is fixed.</summary>
public enum Language
{
    Unspecified, Afrikaans, Albanian, Arabic, Basque, Belarusian, Bulgarian, Catalan, ChineseSimplified, ChineseTraditional,
    Croatian, Czech, Danish, Dutch, English, Estonian, Faroese, Finnish, French, Georgian,
    German, Greek, Hebrew, Hungarian, Icelandic, Indonesian, Italian, Japanese, Korean, Latvian,
    Lithuanian, Macedonian, Malayalam, Norwegian, Persian, Polish, PortugueseBrazil, PortuguesePortugal, Romanian, Russian,
    SerboCroatian, SerbianCyrillic, SerbianLatin, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian,
    Vietnamese,
}
