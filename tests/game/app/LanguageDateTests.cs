/*
 * Checks dates, percentages and labels against the wording of each language. The tests set the
 * static Terms.Language, call the formatting code and compare its text; an empty list of notices
 * then shows that nothing was reported along the way. Dispose returns to the source language,
 * since the setting would otherwise reach later tests.
 */
namespace Solitaire.Game.Tests;

public sealed class LanguageDateTests : IDisposable
{
    private readonly TestWorld m_world = new();

    public void Dispose()
    {
        Terms.Language = Terms.kSourceLanguage;
        m_world.Dispose();
    }

    /// <summary>
    /// Some languages need two forms of a month: Russian and Finnish inflect it after a day (мая,
    /// toukokuuta) but use the plain form in a heading (Март, Maaliskuu). Headings also begin with
    /// a capital where the day's form may not, as in French mai and Mars.
    /// </summary>
    [Theory]
    [InlineData("English", "May 19", "March 2027")]
    [InlineData("German", "19. Mai", "März 2027")]
    [InlineData("Russian", "19 мая", "Март 2027")]
    [InlineData("French", "19 mai", "Mars 2027")]
    [InlineData("Spanish", "19 de mayo", "Marzo de 2027")]
    [InlineData("Finnish", "19. toukokuuta", "Maaliskuu 2027")]
    [InlineData("Turkish", "19 Mayıs", "Mart 2027")]
    [InlineData("Vietnamese", "19 tháng 5", "Tháng 3 năm 2027")]
    [InlineData("Japanese", "5月19日", "2027年3月")]
    [InlineData("Chinese", "5月19日", "2027年3月")]
    [InlineData("Chinese (Traditional)", "5月19日", "2027年3月")]
    [InlineData("Korean", "5월 19일", "2027년 3월")]
    public void A_day_and_a_month_read_in_the_order_and_the_words_of_the_language(string language, string day, string month)
    {
        Terms.Language = language;

        Assert.Equal(day, ChallengeDates.MonthAndDay(new DateTime(2027, 5, 19)));
        Assert.Equal(month, ChallengeDates.MonthAndYear(2027, 3));
        Assert.Empty(m_world.Notices);
    }

    // French sets a space that never breaks before the two signs; Chinese and Japanese write a colon of full width.
    [Theory]
    [InlineData("English", "66%", "Today:")]
    [InlineData("German", "66\u00A0%", "Heute:")]
    [InlineData("French", "66\u00A0%", "Aujourd’hui\u00A0:")]
    [InlineData("Turkish", "%66", "Bugün:")]
    [InlineData("Russian", "66\u00A0%", "Сегодня:")]
    [InlineData("Italian", "66%", "Oggi:")]
    [InlineData("Japanese", "66%", "今日：")]
    [InlineData("Chinese", "66%", "今天：")]
    [InlineData("Chinese (Traditional)", "66%", "今天：")]
    [InlineData("Korean", "66%", "오늘:")]
    public void A_share_and_a_label_take_the_signs_and_spaces_of_the_language(string language, string winRate, string today)
    {
        Terms.Language = language;

        // Two wins in three games are 66.67 percent, and the expected 66 shows that the share is
        // cut, not rounded.
        var games = new TotalRecord { WinCount = 2, PlayCount = 3 };
        // Single also fails if the overview has no such row or more than one.
        Assert.Equal(winRate, StatisticsRows.Overview(games).Single(row => row.Type == StatisticsCellType.WinRateDetail).Info2);
        Assert.Equal(today, Terms.Get("ChallengeToday"));
        Assert.Empty(m_world.Notices);
    }
}
