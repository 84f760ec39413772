/*
 * Tests the term files: how a line is parsed, what is shown when a term, a format or a language is
 * missing, how digits are grouped and how texts on screen follow a change of language.
 * Terms.Language and AssetFiles.Root are shared by the whole process, so Dispose puts both back
 * after each test. Ship writes small language files into the test world's folder and makes that
 * the asset root.
 */
namespace Solitaire.Framework.Tests;

public sealed class TermsTests : IDisposable
{
    private readonly TestWorld m_world = new();
    private readonly string m_assets = AssetFiles.Root;

    public void Dispose()
    {
        AssetFiles.Root = m_assets;
        Terms.Language = Terms.kSourceLanguage;
        m_world.Dispose();
    }

    /// <summary>
    /// The first equals sign splits the line, and # opens a comment just at the start of one. \s
    /// keeps a space at the end that trimming would remove, and a doubled backslash is one escape,
    /// so \\n gives a backslash and an n.
    /// </summary>
    [Theory]
    [InlineData("Key = a = b # c", "a = b # c")]
    [InlineData("# Key = no\r\n  Key=tight  \r\n", "tight")]
    [InlineData(@"Key = one\ntwo\s", "one\ntwo ")]
    [InlineData(@"Key = \\n", @"\n")]
    [InlineData("Key =", null)]
    public void A_line_gives_its_text(string content, string? text) => Assert.Equal(text, TermTable.Parse(content, "Test").Find("Key"));

    [Fact]
    public void Bad_lines_are_reported_by_number_and_the_rest_is_kept()
    {
        var table = TermTable.Parse("A = first\nno sign\nA = second\nB = last", "Test");

        Assert.Equal(("first", "last"), (table.Find("A"), table.Find("B")));
        Assert.Equal(["Test, line 2", "Test, line 3"], m_world.Notices.Select(notice => notice.Message.Split(':')[0]));
    }

    [Fact]
    public void The_shipped_languages_have_no_bad_line()
    {
        foreach (string file in Directory.GetFiles(AssetFiles.FullPath(Terms.kFolder))) TermTable.Parse(File.ReadAllText(file), file);

        Assert.Empty(m_world.Notices);
    }

    [Fact]
    public void A_missing_term_shows_its_key_a_broken_one_its_text_and_a_missing_language_English()
    {
        Ship(("English", "Coins = {0:N0} coins"), ("German", "Coins = {1 Münzen"));

        Terms.Language = "German";
        // The German text never closes its brace, so Format gives it back raw instead of throwing.
        Assert.Equal(("Nothing", "{1 Münzen"), (Terms.Get("Nothing"), Terms.Format("Coins", 5)));
        Terms.Language = "Thai";
        Assert.Equal("1,200 coins", Terms.Format("Coins", 1200));
        Assert.Equal(3, m_world.Notices.Count(notice => notice.Type == LogType.Warning));
    }

    [Theory]
    [InlineData("English", "7,500 -1,234,567")]
    [InlineData("German", "7.500 -1.234.567")]
    [InlineData("French", "7\u00A0500 -1\u00A0234\u00A0567")] // A space that never breaks a line.
    [InlineData("Thai", "7,500 -1,234,567")]
    public void A_number_groups_its_digits_as_the_language_does(string language, string written)
    {
        // The French \s comes out of Number as a no-break space. Thai has no file here and takes
        // the English comma.
        Ship(("English", "DigitGroupSeparator = ,"), ("German", "DigitGroupSeparator = ."), ("French", @"DigitGroupSeparator = \s"));
        Terms.Language = language;
        Assert.Equal(written, $"{Terms.Number(7500)} {Terms.Number(-1_234_567)}");
    }

    [Fact]
    public void Texts_follow_the_language_also_while_hidden_until_they_are_overwritten()
    {
        Ship(("French", "Level = Niveau {0}"), ("German", "Level = Stufe {0}"));
        Terms.Language = "French";
        Text[] texts = [.. Enumerable.Range(1, 3).Select(level => new Text().SetTerm("Level", level).Under(Scene.Root))];
        texts[1].SetActive(false);
        // Writing Value directly cuts the text loose from its term.
        texts[2].Value = "Max";

        Terms.Language = "German";
        texts[1].SetActive(true);

        Assert.Equal(["Stufe 1", "Stufe 2", "Max"], texts.Select(text => text.Value));
        Scene.Clear();
    }

    private void Ship(params (string Language, string Content)[] files)
    {
        AssetFiles.Root = m_world.Folder;
        Directory.CreateDirectory(AssetFiles.FullPath(Terms.kFolder));
        foreach (var (language, content) in files) File.WriteAllText(AssetFiles.FullPath($"{Terms.kFolder}/{language}.txt"), content);
    }
}
