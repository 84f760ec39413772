/*
 * Checks the game's translations in two ways: the term files against English and against the keys
 * found in the source, and the running game by the texts it shows. Read parses a language's file,
 * and kEnglish is the measure for the others. Keys reach the code as whole strings, found through
 * SourceFile, or are put together from parts, which ComposedKeys has to repeat. The remaining
 * scenarios start or switch an app in a language and look at its amounts, names, misprints and
 * fonts.
 */
using System.Text.RegularExpressions;

namespace Solitaire.Scenarios;

public sealed class LanguageTests
{
    private static readonly IReadOnlyDictionary<string, string> kEnglish = Read(Terms.kSourceLanguage);
    /// <summary>
    /// A static field, because the static lambdas that fill and read it cannot capture a local. The
    /// test reads it through app.Get, within the running game.
    /// </summary>
    private static readonly List<string> s_fontWarnings = [];

    public static TheoryData<string> Languages => [.. Translation.All.Select(translation => translation.Name)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_term_in_order_with_the_same_places_to_fill(string language)
    {
        var terms = Read(language);

        // The keys are compared as sequences, so a term in the wrong place fails too. This must
        // come first, since the next check looks up each key in the English terms.
        Assert.Equal(kEnglish.Keys, terms.Keys);
        // Places are compared as sets, so a translation may reorder or repeat them: "{0} of {1}"
        // agrees with "{1}: {0}". A format does not count, so "{0:N0}" is place 0 as well.
        Assert.DoesNotContain(terms, term => term.Value == "" || !Places(term.Value).SetEquals(Places(kEnglish[term.Key])));
        Assert.Matches(@"^([A-Z]+|\p{IsCyrillic}+)$", terms["DELETE"]); // Typed without dead keys or an input method.
    }

    [Fact]
    public void Every_key_in_the_code_is_a_term_and_every_term_is_used()
    {
        // These are the plain strings that callers pass for a parameter that takes a term. The
        // query below looks instead for any key that stands in quotes anywhere in the code.
        string[] passed = [.. SourceFile.All.SelectMany(file => file.Parameters).Where(TakesTerm).SelectMany(it => it.Values).Distinct()];
        var written = kEnglish.Keys.Where(key => SourceFile.All.Any(file => file.Code.Contains($"\"{key}\"")));

        // This guards the search itself: if its patterns stopped matching, the list would be empty
        // and the next check would have little left to find wrong. The four samples must be among
        // the keys found.
        Assert.Subset(passed.ToHashSet(), new HashSet<string> { "ExitTitle", "MoveCards", "SignOut_tips", "TestHours" });
        Assert.Empty(passed.Concat(ComposedKeys()).Except(kEnglish.Keys));
        Assert.Empty(kEnglish.Keys.Except(written).Except(ComposedKeys()));
    }

    [Fact]
    public void The_game_speaks_the_language_of_the_system()
    {
        // There is no separate Austrian file in play here: the region is passed over and the
        // German terms are expected.
        using var app = App.Install(new() { Language = "de-AT" }).Start();

        Assert.Contains(Read("German")["GameMoves"], app.State.Texts);
        Assert.Empty(app.Misprints);
    }

    [Theory]
    [InlineData("de", "20.480")]
    [InlineData("ru", "20\u00A0480")]
    [InlineData("en", "20,480")]
    public void Amounts_group_their_digits_in_the_languages_way_on_every_screen(string language, string coins)
    {
        using var app = App.Install(new() { Language = language }).Set(CurrencyData.kCoinsKey, 20480).StartAtBareHome();
        Assert.Contains(coins, app.State.Texts);

        app.OpenStore();
        Assert.Contains(coins, app.State.Texts);
        // Four digits in a row mean an amount that was not grouped. A plain year would fail here
        // too, so this suits only screens that show none.
        Assert.DoesNotContain(app.State.Texts, text => Regex.IsMatch(text, @"\d{4}"));
    }

    [Fact]
    public void A_switch_of_language_redraws_the_amounts_and_the_default_name_of_the_open_screens()
    {
        using var app = App.Install(new() { Language = "en" }).Set(CurrencyData.kCoinsKey, 20480).StartAtBareHome().OpenSettings();
        // Assert.Subset takes the larger set first, so this asks that both texts are on the screen
        // among others.
        Assert.Subset(app.State.Texts.ToHashSet(), new HashSet<string> { "20,480", "Player" });

        app.Run(static () => GameEntry.LocalizationMgr.UFGLanguage = Language.German).Wait(0.1);
        Assert.Subset(app.State.Texts.ToHashSet(), new HashSet<string> { "20.480", "Spieler", Read("German")["SettingsTitle"] });
        Assert.DoesNotContain("20,480", app.State.Texts);
    }

    // Each screen, opened in English and then switched, shows what it shows when the game starts in that language: its amounts,
    // dates and labels put together from a term follow too. Turkish groups digits with a point and has its own word for a level.
    [Theory]
    [InlineData("Calendar")]
    [InlineData(nameof(EnumUIForm.UIMedalRoomForm))]
    [InlineData(nameof(EnumUIForm.UIIAPForm))]
    [InlineData(nameof(EnumUIForm.UILevelTrophyForm))]
    [InlineData(nameof(EnumUIForm.UIScoreRuleForm))]
    public void A_screen_switched_to_a_language_shows_what_it_shows_in_that_language_from_the_start(string screen)
    {
        // Sorting leaves the order of the texts out of the comparison but keeps repeats, so a text
        // shown twice must be there twice in both.
        Assert.Equal(TextsOf(screen, "tr").Order(), TextsOf(screen, "en", switchTo: Language.Turkish).Order());

        static string[] TextsOf(string screen, string language, Language? switchTo = null)
        {
            using var app = App.Install(new() { Language = language }).Set(CurrencyData.kCoinsKey, 20480)
                .Set("Task_6_DailyChallengeOpen", true).StartAtBareHome(wins: 12);
            // Calendar is not the name of a form, and Enum.Parse would throw on it, so it is
            // opened by its own helper.
            if (screen == "Calendar") app.OpenCalendar();
            else app.Open(Enum.Parse<EnumUIForm>(screen));
            if (switchTo is { } other) app.Run(() => GameEntry.LocalizationMgr.UFGLanguage = other);
            return app.Wait(1).State.Texts;
        }
    }

    [Theory]
    [InlineData("de", "März 2027", false)]
    [InlineData("de", "2027", false)]
    [InlineData("de", "2027 - 03", false)]
    [InlineData("sv", "Dagens utmaning 2027-05-19", false)]
    [InlineData("de", "2000 Münzen", true)]
    [InlineData("de", "März 2027 – 1999 Münzen", true)]
    [InlineData("ja", "2027年3月", false)]
    [InlineData("ja", "コイン 2000", true)]
    public void The_proofreader_takes_a_figure_for_a_year_only_where_a_date_writes_its_year(string language, string words, bool isFault)
    {
        // The words are hung under the home form, so that they are proofread like any text of the
        // game. In "März 2027 – 1999 Münzen" the year passes and 1999 alone makes the fault.
        using var app = App.Install(new() { Language = language }).StartAtBareHome().Run(() =>
            new Text { Value = words }.Sized(600, 60).Under(GameEntry.UI.GetUIForm(EnumUIForm.UIHomeForm)!.Node));

        Assert.Equal(isFault, app.Misprints.Any(misprint => misprint.Contains("does not group the digits")));
    }

    [Fact]
    public void A_language_that_no_font_covers_gives_way_to_English_and_says_why()
    {
        using var app = App.Install(new() { Language = "de" }).Start();

        var warnings = app.Get(static () =>
        {
            List<string> messages = [];
            Log.Noticed += notice => messages.Add(notice.Message);
            // The copy made by "with" leaves the game's own Japanese entry as it is. It is used
            // twice, and Assert.Single below allows one warning for both.
            var japanese = Translation.Of("ja") with { Sample = "\U000E0FFF" };
            japanese.Use();
            japanese.Use();
            return messages.ToArray();
        });

        Assert.Contains("No installed font covers Japanese", Assert.Single(warnings));
        // The game began in German, so English terms on the screen show that it really changed and
        // did not just keep its language.
        Assert.Contains(kEnglish["GameMoves"], app.Wait(0.1).State.Texts);
    }

    [Fact]
    public void A_start_in_a_language_that_no_font_covers_says_so_once_and_a_restart_stays_in_English()
    {
        using var app = App.Launch(new()
        {
            Language = "ja",
            Prepare = static () =>
            {
                // No font has this character, so the start gives way to English whatever fonts the machine has.
                typeof(Translation).GetProperty(nameof(Translation.Sample))!.SetValue(Translation.Of("ja"), "\U000E0FFF");
                // The listener is added in Prepare, so it is there when the start picks its
                // language. It keeps only the font warnings, since other notices may come during a
                // start.
                Log.Noticed += static notice =>
                {
                    if (notice.Message.StartsWith("No installed font", StringComparison.Ordinal)) s_fontWarnings.Add(notice.Message);
                };
            },
        });
        Assert.Equal(1, app.Get(static () => s_fontWarnings.Count));

        // The game restarts within the process after a cloud restore; the log that was told why goes on.
        app.Run(static () => BaseComponent.Shutdown(ShutdownType.Restart)).Wait(0.1)
            .WaitUntil(static () => GameEntry.Procedure?.CurrentProcedure is ProcedureMain or ProcedureGame, limit: 60);
        // The count is still 1 after the restart, so the warning was not given again, although the
        // language is still English.
        Assert.Equal((1, "English"), app.Get(static () => (s_fontWarnings.Count, GameEntry.LocalizationMgr.CurrentL2Language)));
        Assert.Contains(kEnglish["GameMoves"], app.Wait(1).State.Texts);
    }

    private static IReadOnlyDictionary<string, string> Read(string language) =>
        TermTable.Parse(File.ReadAllText(Repository.PathOf($"{Terms.kFolder}/{language}.txt")), language).Texts;

    /// <summary>What the game fills in, and any stray brace, which would break the filling.</summary>
    private static HashSet<string> Places(string text) =>
        [.. Regex.Matches(text, @"\{(?<place>\d)(:\w+)?\}|(?<place>#\w+#|[{}])").Select(match => match.Groups["place"].Value)];

    /// <summary>
    /// The name "key" is common, so it counts only in Terms and Loc. Names such as "term" or
    /// "titleTerm" and the name "textKey" count in any type.
    /// </summary>
    private static bool TakesTerm(SourceFile.Parameter parameter) =>
        parameter.Name.EndsWith("term", StringComparison.OrdinalIgnoreCase)
        || parameter is { Name: "textKey" } or { Name: "key", File.Type: nameof(Terms) or nameof(Loc) };

    /// <summary>The keys that the code puts together from parts.</summary>
    private static IEnumerable<string> ComposedKeys() =>
    [
        .. Enumerable.Range(1, 13).Select(rank => $"Card{rank}"),
        .. Enumerable.Range(1, 12).SelectMany(month => (string[])[$"DateMonthFull{month:D2}", $"DateMonthDay{month:D2}"]),
        .. Enum.GetNames<DayOfWeek>().Select(day => $"Weekday{day}"),
        .. Enum.GetNames<EnumTrophyLevel>().Except(["None"]).Select(level => $"Challenge{level}Trophy"),
        .. Enumerable.Range(1, 3).SelectMany(step => (string[])[$"StarChestStep{step}", $"StarChestStep{step}Text"]),
        .. Composed("Tip", @"new\(""(\w+)""", "HostTip{0}Title", "HostTip{0}Body"),
        .. Composed("QuestionPanel", @"new\(""(\w+)""", "Host{0}Title"),
        .. Composed("GameControlBarPart", @"\bTool\(""(\w+)""", "Game{0}"),
        .. Composed("UIGameRuleForm", @"\b(?:Rule|Section)\(\d, ""(\w+)""", "{0}").Except(["RulesStuck"]).Select(key => $"{key}Text"),
        .. ((string[])["RightHand", "QuickPlay", "AutoFinish", "AutoHint", "FlipCardHint"])
            .SelectMany(setting => (string[])[$"Setting{setting}", $"Setting{setting}Note"]),
        "SettingSound",
        "SettingVibration",
    ];

    /// <summary>
    /// Each match of the part in the type's files fills every shape with its first group: for Tip,
    /// new("Abc" gives HostTipAbcTitle and HostTipAbcBody. If the type is renamed or the pattern no
    /// longer fits, this gives nothing and raises no error.
    /// </summary>
    private static IEnumerable<string> Composed(string type, string part, params string[] shapes) =>
        from file in SourceFile.All
        where file.Type == type
        from match in Regex.Matches(file.Code, part)
        from shape in shapes
        select shape.Replace("{0}", match.Groups[1].Value);
}
