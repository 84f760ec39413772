/*
 * Checks how seconds become clock text and how a device locale resolves twice, once to a
 * translation and once to a language.
 */
namespace Solitaire.Game.Tests;

public sealed class UtilityTests
{
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    public void A_clock_shows_hours_only_when_there_are_some(int seconds, string text) => Assert.Equal(text, Utilities.FormatTime(seconds));

    [Theory]
    [InlineData("pl-PL", "English")]
    [InlineData("pt_BR", "Portuguese")]
    [InlineData("zh-CN", "Chinese")]
    [InlineData("zh_TW", "Chinese (Traditional)")]
    [InlineData("nn", "Norwegian")]
    [InlineData("fil", "English")]
    public void A_locale_gets_its_translation_or_English(string locale, string name) => Assert.Equal(name, Translation.Of(locale).Name);

    /// <summary>
    /// The two lookups are independent: pl-PL is Polish here, yet the test above gives it the
    /// English translation, because there is no Polish one.
    /// </summary>
    [Theory]
    [InlineData("pl-PL", Language.Polish)]
    [InlineData("pt_BR", Language.PortuguesePortugal)]
    [InlineData("fil", Language.English)]
    public void A_locale_is_known_also_without_a_translation(string locale, Language language) =>
        Assert.Equal(language, DeviceLanguage.Of(locale));
}
