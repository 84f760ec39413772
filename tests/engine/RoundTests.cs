/*
 * Plays fixed tables, written as Layout texts or taken from the ordered deal, and checks what
 * taps, hints, the clock, failure, winning and the extra game features do to a round. Each test
 * builds its own round and acts on it through the helpers in Play, which find cards by name. The
 * test class is constructed anew for each case, so m_world lasts for one case and Dispose ends it.
 * BringHome is a small win condition for the event goal test.
 */
namespace Solitaire.Engine.Tests;

public sealed class RoundTests : IDisposable
{
    /// <summary>Nothing here can ever be played, and neither can the cards that the tests put in the stock.</summary>
    private const string kBlocked = "2S|2C|4S|4C|6S|6C|8S";

    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void Moves_score_and_an_undo_takes_the_points_back_but_counts_as_a_move()
    {
        // The ace of spades goes home for 10. The two of hearts moves to the three of spades and
        // uncovers the ace of hearts for 5, which then earns 10 for going home and 5 for
        // uncovering the king beneath. The undo takes back those 15 points but is itself the
        // fourth move.
        var round = Play.Deal(Layout.OrderedDeal);
        foreach (var (card, score) in new[] { ("AS", 10), ("2H", 15), ("AH", 30) })
        {
            round.Tap(card);
            Assert.Equal(score, round.score);
        }

        round.Undo();
        Assert.Equal((15, 4), (round.score, round.moves));
    }

    /// <summary>
    /// Home comes before a column, and the leftmost of two equal columns wins. A card with others
    /// on it cannot go home, so the three of hearts takes its two of spades along to the four of
    /// clubs. Going home earns 10, leaving the waste for a column 5 and uncovering a card 5; coming
    /// back from home costs 10.
    /// </summary>
    [Theory]
    [InlineData("4C|3H", "", "2H", "3H", "F0", 10)]
    [InlineData("9S|4C|4S", "3H", "", "3H", "T1", 5)]
    [InlineData("4C|3H 2S", "", "2H", "3H", "T0", 0)]
    [InlineData("9S|KH||5C", "", "", "KH", "T2", 0)]
    [InlineData("#9S AH", "", "AS", "AH", "F1", 15)]
    [InlineData("4C", "", "3H", "3H", "T0", -10)]
    public void A_tap_sends_the_card_to_its_best_place(string tableau, string waste, string home, string card, string pile, int score)
    {
        var round = new Layout(tableau, waste, home).ToRound();
        round.Tap(card);
        Assert.Equal((pile, score), (round.table.Card(card).pile.Name(), round.score));
    }

    [Fact]
    public void A_list_of_cards_numbered_from_one_is_a_deal()
    {
        var round = new Round();
        round.InitByStringList(string.Join(',', Enumerable.Range(1, 52)), GameMode.Draw1Card);
        Assert.Equal(new Table(Layout.OrderedDeal).Serialize(), round.table.Serialize());
    }

    [Fact]
    public void Refused_taps_are_counted_and_change_nothing()
    {
        var round = new Layout("#9S 5H", Waste: "AS 7C").ToRound();
        var refused = round.Tap("5H");

        Assert.Equal(UserSolutionType.NoSolution, refused?.solutionType);
        Assert.Equal(round.table.Card("5H"), Assert.IsType<OperationError>(Assert.Single(refused!.operations)).card);
        Assert.Null(round.Tap("9S"));
        Assert.Null(round.Tap("AS"));
        Assert.False(round.PileClicked(round.table.hand.pile));
        // Of the four refusals above, three count as error moves; none counts as a move or makes
        // the round dirty.
        Assert.Equal((3, 0, false), (round.error_moves, round.moves, round.isDirty));
    }

    [Theory]
    [InlineData(false, "T0")]
    [InlineData(true, "T4")]
    public void A_tap_follows_the_hint_only_while_it_is_shown(bool shown, string pile)
    {
        // Columns 0 and 4 are both empty. A plain tap takes the first of them, while the hint
        // points to column 4.
        var round = new Layout("|2S|2C|4S||#9S KH|4C").ToRound();
        round.HintShow = shown;
        round.Tap("KH");
        Assert.Equal(pile, round.table.Card("KH").pile.Name());
    }

    [Fact]
    public void A_shown_draw_hint_does_not_swallow_a_tap_on_the_ace_of_spades()
    {
        // The ace of spades has index 0, which is also the default of an int, so a hint that names
        // no card must not be taken for a hint about this ace.
        var round = new Layout("#9C 2H", Home: "AS").ToRound();
        Assert.Equal("Draw", round.Hint());
        round.HintShow = true;
        Assert.Equal(UserSolutionType.FoundationToTableau, round.Tap("AS")?.solutionType);
    }

    [Fact]
    public void The_clock_runs_from_the_first_move_and_rests_while_paused_or_just_resumed()
    {
        var round = Play.Deal(Layout.OrderedDeal);
        m_world.Run(2);
        round.Tap("AS");
        m_world.Run(2.5);
        round.Pause();
        m_world.Run(2);
        round = round.SaveAndResume();
        m_world.Run(2);
        // Only the 2.5 seconds between the first move and the pause count, and they read as 2. The
        // half second is kept through the save: with the 0.8 played later it makes 3.3, which
        // reads as 3.
        Assert.Equal(2, round.timePassed);

        round.TapStock();
        m_world.Run(0.8);
        Assert.Equal(3, round.timePassed);
    }

    [Theory]
    [InlineData(GameMode.Draw1Card, 5)]
    [InlineData(GameMode.Draw3Cards, 3)]
    public void A_fruitless_pass_fails_the_round_once_and_earns_the_wand(GameMode mode, int tapsToFail)
    {
        // The stock starts empty, so the first tap turns the four waste cards back. Drawing them
        // again takes four taps by one or two by three, which gives 5 and 3 taps in all.
        var round = new Layout(kBlocked, Waste: "9H 9D JH JD", Stock: null).ToRound(mode);
        for (var tap = 0; tap < tapsToFail; tap++)
        {
            Assert.Equal(Round.Status.Playing, round.status);
            round.TapStock();
        }

        // The offer is made once per failure, so asking uses it up and the second call must answer
        // false.
        Assert.True(round.magicTriggerLogicHandler.ShouldShowMagic());
        Assert.False(round.magicTriggerLogicHandler.ShouldShowMagic());
        // Turning the waste over again still works after the failure and must not count a second
        // one.
        Assert.True(round.TapStock());
        Assert.Equal((Round.Status.Failed, 1), (round.status, round.dieNum));

        round.ApplyStep(round.FindWandMove());
        Assert.Equal((Round.Status.Playing, true), (round.status, round.isDie));
    }

    [Fact]
    public void With_no_move_at_all_the_round_fails_without_a_hint_or_an_offer()
    {
        var round = new Layout(kBlocked, Stock: null).ToRound();
        for (var tap = 0; tap < 5; tap++) round.Tap("2S");
        Assert.Equal((Round.Status.Failed, null, false), (round.status, round.Hint(), round.magicTriggerLogicHandler.ShouldShowMagic()));
    }

    [Fact]
    public void Undoing_the_last_uncovering_move_goes_back_to_ordinary_hints()
    {
        // The queen of hearts lies on the last face-down card. Moving her to the king of spades
        // turns it up and makes the round ready for auto-complete; the undo hides it again, so the
        // status and hint must go back too.
        var round = new Layout("#JS QH|KS|KC QD JC|KH QS JH|KD QC", Home: "XS XH XC JD").ToRound();
        round.Tap("QH");
        Assert.Equal(Round.Status.Autocompletable, round.status);
        round.Undo();
        Assert.Equal((Round.Status.Playing, "QH>T1"), (round.status, round.Hint()));
    }

    [Fact]
    public void Auto_complete_scores_each_card_as_it_lands_and_wins_with_the_last()
    {
        var layout = new Layout("KS QH|KH", Waste: "KC", Home: "QS JH JC KD");
        // The same table is refused when drawing three, though drawing one accepts it with the
        // queen of clubs still in the stock.
        Assert.False(layout.ToRound(GameMode.Draw3Cards).AutoComplete());

        var round = layout.ToRound();
        Assert.False(round.ShowWinAnimation());
        Assert.True(round.AutoComplete());
        Assert.Null(round.Tap("QH"));

        var steps = round.DoAutoCompleteStep();
        Assert.Equal("QH QC KS KH KC", string.Join(' ', steps.Select(step => Layout.NameOf(step.targetCard.index))));
        // The cards have already moved here, before any step is ended. DoAutoCompleteStepEnd then
        // books 10 points for each of the five cards, and the last call brings the win and its
        // bonus.
        Referee.AssertSound(round.table.Serialize());
        foreach (var step in steps)
        {
            Assert.Equal(Round.Status.Autocompleting, round.status);
            round.DoAutoCompleteStepEnd(step, step == steps[^1]);
        }

        Assert.Equal((Round.Status.Win, 50 + 28000, 28000, 0), (round.status, round.score, round.timeBonusScore, round.moves));
    }

    [Fact]
    public void The_win_animation_lays_the_cards_out_by_rank_and_gathers_them_after()
    {
        var round = new Layout("#9S 5H", Home: "3D").ToRound();
        round.TestWinDirectly();
        Referee.AssertSound(round.table.Serialize());

        round.ShowWinAnimation();
        Assert.StartsWith("AD ", round.table.animationArea.pile.Cards());
        // Four cards share each rank: places 0 to 3 hold rank 0, the aces, and 48 to 51 rank 12,
        // the kings.
        Assert.Equal(Enumerable.Range(0, 52).Select(i => i / 4), round.table.animationArea.pile.cards.Select(card => (int)card.value));
        round.EndWinAnimation();
        Assert.Equal(round.table.cards, round.table.hand.pile.cards);
        Assert.Empty(round.table.animationArea.pile.cards);
    }

    [Fact]
    public void Quick_play_follows_a_move_home_from_other_piles_first_and_only_with_safe_cards()
    {
        using var quickPlay = new QuickPlaySwitch();
        var round = new Layout("#2S AS|#9C AH|3S|4S|2H", Home: "AD").ToRound();
        Assert.False(round.DoQuickPlay());
        round.Tap("AS");
        round.Pause();
        Assert.False(round.DoQuickPlay());
        round.Resume();

        // The first tap came from T0, so the ace of hearts in T1 goes before the two of spades now
        // open in T0. The three of spades may go once both red aces are home.
        List<string> sources = [];
        while (round.DoQuickPlay()) sources.Add(round.GetPileFrom(round.lastStep)!.Name());
        Assert.Equal(["T1", "T0", "T2", "T4"], sources); // The four of spades waits for the two of diamonds.
    }

    [Fact]
    public void A_shuffle_moves_only_hidden_cards_and_keeps_every_pile_its_size()
    {
        var round = Play.Deal(Layout.OrderedDeal);
        round.TapStock();
        var (snapshot, shape) = (round.table.Serialize(), Shape());
        round.ApplyStep(new ShuffleSolution().Find(round.table));

        Assert.NotEqual(snapshot, round.table.Serialize());
        Assert.Equal(shape, Shape());
        // The stock of this table holds fifty face-down cards but its columns have none, and the
        // search finds nothing to shuffle.
        Assert.Null(new ShuffleSolution().Find(new Layout("KS", Waste: "2H").ToTable()));

        // Tops are compared for columns alone, where they are face up and must stay. The stock's
        // top is hidden and may change.
        string Shape() =>
            string.Join(',', round.table.SnapshotPiles.Select(pile => (pile.Count, pile.Top is { IsInTableau: true } top ? top : null)));
    }

    [Fact]
    public void Task_items_are_collected_by_uncovering_their_cards_and_survive_a_save()
    {
        var round = new Layout("#9S AH|#9C AD").ToRound();
        // Five items are asked for, but only two column cards are face down, so the total below is
        // 2.
        round.GenerateTaskItems("gem", 5);
        round = round.SaveAndResume();
        List<string> heard = [];
        round.CollectTaskItem += heard.Add;
        round.Tap("AH");

        Assert.Equal(["gem"], heard);
        Assert.True(round.table.Card("9S").flipByUserStep);
        Assert.Equal((2, 1), (round.SaveAndResume().GetTotalTaskItem("gem", out var collected), collected));
    }

    [Fact]
    public void An_event_goal_is_saved_with_the_round_and_passes_without_ending_it()
    {
        // The kind is registered under the name that opens its serialized text, so that the
        // resumed round can build a new BringHome and have it read its index back.
        LogicHandlerKinds.WinConditions[nameof(BringHome)] = () => new BringHome();
        var round = Play.Deal(Layout.OrderedDeal);
        round.winConditionLogicHandler = new BringHome { Index = Layout.IndexOf("AH") };
        round = round.SaveAndResume();
        var goal = Assert.IsType<BringHome>(round.winConditionLogicHandler);
        round.Tap("2H");
        Assert.Equal((WinConditionLogicHandlerBase.EventStatus.Playing, "[suit_1]A"), (goal.eventStatus, goal.GetDescription()));
        round.Tap("AH");
        Assert.Equal((WinConditionLogicHandlerBase.EventStatus.Pass, Round.Status.Playing), (goal.eventStatus, round.status));
    }

    /// <summary>
    /// Passes once the card at Index is home and never fails. The ace of hearts is saved as
    /// "BringHome;13", and Deserialize reads the part after the semicolon.
    /// </summary>
    private sealed class BringHome : WinConditionLogicHandlerBase
    {
        public int Index { get; set; }

        public override int GetWinConditionLastCardIndex() => Index;
        public override void AfterRoundStepApply(SolitaireStep step, bool forward) { }
        public override bool CheckWin() => m_round!.table.GetCard(Index).IsHome;
        public override bool CheckFail() => false;
        public override string GetDescription() => GetCardDescription(Index);
        public override string Serialize() => $"{nameof(BringHome)};{Index}";
        public override void Deserialize(string serializeString) => Index = int.Parse(serializeString.Split(';')[1]);
    }
}
