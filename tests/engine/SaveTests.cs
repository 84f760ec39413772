/*
 * Checks the saved form of a round: its exact layout, what a resume brings back, and that damaged
 * text is refused with one reported error. Every test starts from the ordered deal with one move
 * played, and most of them change the JSON text and pass it to Round.FromJson, which returns null
 * on refusal. InitDataBySavedObj then turns an accepted save into a playable round. The two broad
 * damage tests share one helper, which resumes and undoes whatever was accepted.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Solitaire.Engine.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly TestWorld m_world = new();
    private readonly Round m_round = Play.Deal(Layout.OrderedDeal);

    /// <summary>
    /// Moves the two of hearts from column 4 to column 1 and turns up the ace of hearts, card 13,
    /// so that each save holds an undo step with both a transfer and a flip.
    /// </summary>
    public SaveTests() => m_round.Tap("2H");

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void The_stored_form_is_fixed()
    {
        var save = JsonNode.Parse(m_round.jsonString)!.AsObject();

        Assert.Equal(
            "m_gameMode m_defaultDatas m_tableSnapshot m_userStepsSnapshot m_timePassed m_moves m_scores m_autoHintNums m_manualHintNums "
            + "m_error_moves m_isDie m_noSolutionSteps m_isDirty m_status m_userExtraData m_dieNum m_resumeGame timeBonusScore m_hintShow "
            + "solutionDescList m_solutionStatus",
            string.Join(' ', save.Select(member => member.Key)));
        Assert.StartsWith("[0,1,2,", save["m_defaultDatas"]!.ToJsonString());
        // The transfer begins with region 0, pile 4, then region 0, pile 1, then the one card
        // moved; the second operation flips card 13.
        Assert.Equal(
            """[{"1":{"o":[{"0":[{"2":[0,4,0,1,1,-1,-1]},{"1":13}]}],"s":16,"t":1,"g":0}}]""",
            JsonNode.Parse((string)save["m_userStepsSnapshot"]!)!.ToJsonString());
        Assert.Equal(
            """{"taskItemCollectedList":"[]","taskItemDict":"{}","solutionList":"","magicTrigger":"""
            + "\"CardGame.DefaultMagicTriggerLogicHandler;failedCount:-1;failedTableauTableauTimes:0\",\"winCondition\":\"\"}",
            (string?)save["m_userExtraData"]);
    }

    [Fact]
    public void Counters_and_extra_info_can_be_read_without_resuming_and_come_back_with_a_resume()
    {
        m_round.SetUserExtraInfo("RoundType", "daily \"1\"");
        (m_round.undoNums, m_round.manualHintNums) = (3, 2);
        // A refused save would give default, which is (0, 0), and so fail the comparison instead
        // of throwing.
        Assert.Equal((3, 1), Round.FromJson(m_round.jsonString) is { } read ? (read.undoNums, read.moves) : default);

        var resumed = m_round.SaveAndResume();
        Assert.Equal(("daily \"1\"", null), (resumed.GetUserExtraInfo("RoundType"), resumed.GetUserExtraInfo("IsRandom")));
        Assert.Equal((3, 0, 2, true), (resumed.undoNums, resumed.magicNums, resumed.manualHintNums, resumed.resumeGame));
        Assert.Equal(-1, Assert.IsType<DefaultMagicTriggerLogicHandler>(resumed.magicTriggerLogicHandler).failedCount);
        Assert.Equal(Layout.OrderedDeal, resumed.defaultDatas);
    }

    [Theory]
    [InlineData("m_tableSnapshot", "51-0", "50-0", "52 different cards")]
    [InlineData("m_tableSnapshot", ",51-0", "", "52 different cards")]
    [InlineData("m_tableSnapshot", "51-0", "51-1", "wrong way up")]
    [InlineData("m_tableSnapshot", "51-0", "99-0", "")]
    [InlineData("m_tableSnapshot", "51-0", "51", "not a card")]
    [InlineData("m_tableSnapshot", "/0-1/", "/0-1//////", "")]
    [InlineData("m_userStepsSnapshot", "[{\"1\"", "[{\"7\"", "unknown type 7")]
    [InlineData("m_userStepsSnapshot", "{\"1\":13}", "{\"8\":13}", "type 8")]
    [InlineData("m_userStepsSnapshot", "{\"1\":13}", "{\"1\":40}", "undo record")]
    [InlineData("m_userStepsSnapshot", "0,1,1,-1", "0,1,9,-1", "more cards than its pile holds")]
    [InlineData("m_userStepsSnapshot", "0,4,0,1,", "6,4,0,1,", "no region 6")]
    [InlineData("m_userStepsSnapshot", "\"s\":16,", "", "missing")]
    [InlineData("m_userExtraData", "\"solutionList\":\"\"", "\"solutionList\":\"[\\\"x/y\\\"]\"", "neither a transfer nor a flip")]
    public void A_damaged_save_is_refused_with_one_error(string member, string sound, string damaged, string reason)
    {
        var save = JsonNode.Parse(m_round.jsonString)!;
        // White space is dropped so that the fragments match however the text is laid out. The
        // check that the sound fragment is there matters, because Replace would otherwise change
        // nothing and the test would try an undamaged save. Turning 51-0 into 50-0, for example,
        // gives card 50 twice and loses 51.
        var text = string.Concat(((string)save[member]!).Where(letter => !char.IsWhiteSpace(letter)));
        Assert.Contains(sound, text);
        save[member] = text.Replace(sound, damaged);

        Assert.Null(Round.FromJson(save.ToJsonString()));
        Assert.Contains(reason, Assert.Single(m_world.TakeErrors()));
    }

    [Theory]
    [InlineData(Round.Status.Standby)]
    [InlineData(Round.Status.Autocompleting)]
    [InlineData(Round.Status.Win)]
    public void A_save_that_would_never_take_input_again_is_refused(Round.Status status)
    {
        // The table itself is still playable, so the status alone has to cause the refusal.
        m_round.UpdateRoundStatus(status);
        Assert.Null(Round.FromJson(m_round.jsonString));
        Assert.Contains("cannot be played", Assert.Single(m_world.TakeErrors()));
    }

    /// <summary>
    /// The first two are beyond a double. The third fits a double but lies just above the largest
    /// float, so it becomes infinity when narrowed, and JSON has no number for that.
    /// </summary>
    [Theory]
    [InlineData("1e400")]
    [InlineData("-1e400")]
    [InlineData("3.4028236e38")]
    public void A_save_whose_time_played_is_past_every_number_is_refused_rather_than_resumed_unable_to_save_again(string time)
    {
        var save = JsonNode.Parse(m_round.jsonString)!;
        save["m_timePassed"] = JsonNode.Parse(time);

        Assert.Null(Round.FromJson(save.ToJsonString()));
        Assert.Contains("time played", Assert.Single(m_world.TakeErrors()));
    }

    [Fact]
    public void A_save_with_every_card_home_is_refused_rather_than_resumed_as_a_win_with_its_bonus()
    {
        var save = JsonNode.Parse(m_round.jsonString)!;
        // Writes each suit as a full foundation, 0-1 to 12-1 for the first. Ten empty piles
        // follow, and the undo list is emptied because its step would no longer fit this table.
        var home = Enumerable.Range(0, 4).Select(suit => string.Join(',', Enumerable.Range(suit * 13, 13).Select(card => $"{card}-1")));
        save["m_tableSnapshot"] = string.Join('/', [.. home, .. Enumerable.Repeat("", 10)]);
        save["m_userStepsSnapshot"] = "[]";

        Assert.Null(Round.FromJson(save.ToJsonString()));
        Assert.Contains("every card is home", Assert.Single(m_world.TakeErrors()));
    }

    [Fact]
    public void No_mangling_of_a_save_gives_a_broken_round()
    {
        m_round.TapStock();
        m_round.ApplyStep(m_round.FindWandMove());
        var json = m_round.jsonString;
        List<string> texts = ["null", "[]", "{}", json[..(json.Length / 2)]];
        string[] typos = ["", "0", "7", "-", ",", "99"];
        // Puts a random typo in place of each character in turn. An empty typo deletes the
        // character, and a longer one also shifts the rest of the text.
        texts.AddRange(Enumerable.Range(0, json.Length).Select(at => json.Remove(at, 1).Insert(at, Rng.Pick(typos))));

        foreach (var text in texts) IsRefusedWithOneErrorOrResumesWhole(text);
    }

    [Fact]
    public void Generated_damage_to_a_save_is_refused_with_one_error_or_resumes_a_whole_round()
    {
        m_round.TapStock();
        m_round.ApplyStep(m_round.FindWandMove());
        JsonDamage.Of(m_round.jsonString).Check(damaged =>
        {
            var resumed = IsRefusedWithOneErrorOrResumesWhole(damaged.Text);
            // Which of a name's two values was saved cannot be known.
            if (damaged.IsRepeated) Assert.Null(resumed);
            // Half of a surrogate pair costs what a U+FFFD in its place costs, and no more.
            if (damaged.IsMended) Assert.Equal(IsRefusedWithOneErrorOrResumesWhole(Encoding.UTF8.GetString(damaged.Mended!)), resumed);
        });
    }

    /// <summary>The game as it saves itself once resumed from the text, or null if the text is refused.</summary>
    private string? IsRefusedWithOneErrorOrResumesWhole(string text)
    {
        var saved = Round.FromJson(text);
        // An empty key is no saved game at all, which is nothing to report.
        Assert.Equal(saved is null && text.Length > 0 ? 1 : 0, m_world.TakeErrors().Count);
        if (saved is null) return null;

        // An accepted save must also bear use: undoing to the start runs every step of its undo
        // record, and a bad one would show as a lost or doubled card in the count of 52.
        var resumed = new Round();
        resumed.InitDataBySavedObj(saved);
        while (resumed.lastStep != null) resumed.Undo();
        Assert.Equal(52, resumed.table.SnapshotPiles.SelectMany(pile => pile.cards).Distinct().Count());
        // Taken after the undo loop, so two texts compare equal here when their rounds wind back
        // to the same state.
        return resumed.jsonString;
    }
}
