using System.Globalization;
using static Solitaire.Game.ItemStatus;

namespace Solitaire.Game.Tests;

public sealed class ThemeTests : DataFixture
{
    private static ThemeData Themes => Data.Theme;

    private static ThemeCardFaceItem Face(int id) => Themes.CardFaceItems.Single(face => face.ThemeIndex == id);

    [Fact]
    public void A_fresh_install_uses_the_defaults_and_stores_nothing_until_the_player_chooses()
    {
        Open();
        Assert.Equal([Selected, Locked, Locked], Themes.TableBgItems.Select(item => item.Status));
        Themes.SetSelectedTableBg(Themes.TableBgItems[1]);
        Assert.DoesNotContain(Preferences.Keys, key => key.StartsWith("Theme_"));

        Themes.SetSelectedTableBg((ThemeTableBgItem?)Themes.GeneratorNewThemeItem());

        Assert.Equal(("0-1;1-2", 1), (Preferences.GetString("Theme_Background"), Themes.TableThemeIndex));
        Assert.Equal("""{"theme_type":"bg","change_type":"use","theme_id":"1","cost":0}""", Host.Tracked("theme_change")[^1]);
    }

    [Fact]
    public void Owned_themes_come_first_and_damaged_entries_are_ignored()
    {
        Preferences.SetString("Theme_CardBack", "0-1;x;;4-2;3-;2-3");
        Open();

        Assert.Equal([0, 2, 4, 1, 3], Themes.CardBackItems.Select(item => item.ThemeIndex));
        Assert.Equal((4, 1), (Themes.CardBackThemeIndex, Themes.GetCardBackHasNewCount()));
    }

    [Fact]
    public void Themes_that_the_table_has_dropped_stay_owned_when_another_is_chosen()
    {
        Preferences.SetString("Theme_CardBack", "0-1;1-1;5-2;7-3");
        Open();
        Themes.SetSelectedCardBack(Themes.CardBackItems.Single(item => item.ThemeIndex == 1));

        // The dropped back that was in use is owned still, but only one back can be in use.
        Assert.Equal("0-1;1-2;5-1;7-3", Preferences.GetString("Theme_CardBack"));
    }

    [Fact]
    public void Awards_follow_the_rotation_skip_a_kind_that_has_run_out_and_end_when_all_are_owned()
    {
        Open();
        ThemeItem?[] awards = [.. Enumerable.Range(0, 8).Select(_ => Themes.GeneratorNewThemeItem())];

        Assert.Equal(
            [Theme.Type.TableBg, Theme.Type.TableEffect, Theme.Type.CardBack, Theme.Type.TableBg, Theme.Type.CardBack],
            awards[..5].Select(item => item!.ThemeType));
        Assert.Equal((null, 7), (awards[7], Themes.RandomThemeItemIndex));
        Assert.Equal("0-2;1-3;2-3;3-3;4-3", Preferences.GetString("Theme_CardBack"));
        Assert.Equal(1, Preferences.GetInt("Theme_ThemeHasNewByType-TableEffect"));
    }

    [Fact]
    public void Win_animations_join_the_rotation_one_at_a_time_as_they_are_earned()
    {
        Open();
        Data.Player.TotalWinCount = 30;
        Assert.Equal([0], Themes.GetSelectedWinAnimations().Select(item => item.ThemeIndex));

        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Themes.GetWinAnimationHasNew()));
        Assert.True(Themes.SetSelectedWinAnimation(Themes.GetLastNewAvailableWinAnimations()));
        Assert.False(Themes.SetSelectedWinAnimation(Themes.WinAnimationItems[2]));

        Assert.Equal("0-3;1-1", Preferences.GetString("Theme_WinAnimation"));
        Assert.Equal([0, 1], Themes.GetSelectedWinAnimations().Select(item => item.ThemeIndex));
    }

    [Fact]
    public void Cards_0_and_31_are_stored_as_two_packed_numbers()
    {
        Preferences.SetString("Theme_CardFace", "0-1;1-2");
        Preferences.SetString("Theme_UnlockingCardFaceDetails", "AAAABAAAAC");
        Open();
        Preferences.DeleteKey("Theme_UnlockingCardFaceDetails");
        Themes.SaveCurrentCardFaceUnlockedInfo();

        Assert.Equal([0, 31], CardsShowing(1));
        Assert.Equal(("AAAABAAAAC", 102), (Preferences.GetString("Theme_UnlockingCardFaceDetails"), Face(1).Price));
    }

    [Fact]
    public void A_face_is_bought_card_by_card_and_then_the_next_is_on_sale()
    {
        Open();
        Data.Currency.CurrentCoin = 99;
        Assert.False(Themes.UnlockCardFace(Face(1), out _));
        Data.Currency.CurrentCoin = Enumerable.Range(100, 52).Sum();
        Assert.True(Themes.UnlockCardFace(Face(2), out var none));
        Assert.Equal(-1, none);

        Themes.UnlockCardFace(Face(1), out var first);
        Assert.Equal([first], CardsShowing(1));
        Open();
        Assert.Equal([first], CardsShowing(1));
        for (var card = 1; card < 52; card++) Themes.UnlockCardFace(Face(1), out _);

        Assert.Equal((52, 0), (CardsShowing(1).Count(), Data.Currency.CurrentCoin));
        Assert.Equal((0, 200, 104), (Face(1).Price, Face(2).Price, Themes.GetCardFrontNum()));
        Assert.Equal(2, Preferences.GetInt("Theme_UnlockingCardFaceIndex"));
        Assert.Equal("AAAAAAAAAA", Preferences.GetString("Theme_UnlockingCardFaceDetails"));
    }

    [Fact]
    public void During_a_game_the_cards_in_sight_are_unlocked_first_and_a_card_in_flight_last()
    {
        Open();
        Data.Currency.CurrentCoin = 10_000;
        var round = GameEntry.CardGameMgr.CurrentRound = new Round();
        round.InitByDatas([.. Enumerable.Range(0, 52).Select(card => (byte)card)], GameMode.Draw1Card);
        var (stock, waste) = (round.table.hand.pile.cards, round.table.waste.pile);
        var (drawn, inFlight) = (stock.Last!.Value, stock.First!.Value);
        stock.RemoveLast();
        stock.RemoveFirst();
        drawn.faceUp = true;
        waste.AddCard(drawn);

        int[] bought = [.. Enumerable.Range(0, 52).Select(_ => Themes.UnlockCardFace(Face(1), out var card) ? card : -1)];

        Assert.Equal((drawn.index, inFlight.index), (bought[0], bought[^1]));
        Assert.Equal(round.table.tableau.piles.Select(pile => pile.Top!.index).Order(), bought[1..8].Order());
    }

    [Fact]
    public void A_face_left_complete_but_current_is_repaired_and_reported()
    {
        Preferences.SetString("Theme_CardFace", "0-1;1-2");
        Preferences.SetString("Theme_UnlockingCardFaceDetails", "-----AP---");
        Open();

        Assert.Equal((52, 200, 2), (CardsShowing(1).Count(), Face(2).Price, Preferences.GetInt("Theme_UnlockingCardFaceIndex")));
        Assert.Contains("-----AP---", Assert.Single(Host.Tracked("upgrade_theme_data_error")));
    }

    [Theory]
    [InlineData(1, 2)] // A complete face goes: the one being unlocked moves up the list with its cards.
    [InlineData(2, 3)] // The face being unlocked goes: the face that takes its place has the cards paid for.
    public void Cards_paid_for_stay_paid_for_when_an_update_drops_a_face(int dropped, int unlocking)
    {
        Open(faces: 5);
        Data.Currency.CurrentCoin = 100_000;
        for (var step = 0; step < 52 + 3; step++) Themes.UnlockCardFace(Face(step < 52 ? 1 : 2), out _);
        var bought = CardsShowing(2).ToArray();

        Open(faces: 5, dropped);
        Assert.Equal(3, Face(unlocking).UnlockedCount);
        if (dropped == 1) Assert.Equal(bought, CardsShowing(unlocking));
        Assert.True(Themes.UnlockCardFace(Face(unlocking), out var card) && card >= 0);
        Assert.True(Themes.UnlockCardFace(Face(unlocking + 1), out var none) && none < 0);
        Assert.Equal((4, Selected), (Face(unlocking).UnlockedCount, Face(unlocking).Status));
        Assert.Equal(4, CardsShowing(unlocking).Count());
    }

    /// <summary>
    /// How the id of the face being unlocked can come to disagree with its place: damaged, or left behind by a release that knows no
    /// id, which finished face 1 and went on to face 2. Face 2 keeps every card paid for, and face 1 sells none again.
    /// </summary>
    public static TheoryData<string> DisagreeingIds =>
        ["77", "-1", "0", "3", "2147483647", "-2147483648", "release before", "release before, id only"];

    [Theory]
    [MemberData(nameof(DisagreeingIds))]
    public void An_id_that_disagrees_with_the_place_of_the_face_being_unlocked_gives_way_to_the_place(string how)
    {
        Open(faces: 5);
        Data.Currency.CurrentCoin = 100_000;
        Themes.UnlockCardFace(Face(1), out _);
        var leftBehind = Preferences.Keys.Where(key => key.StartsWith("Theme_UnlockingCardFaceId")).ToDictionary(key => key, Preferences.Find);
        for (var step = 1; step < 52 + 16; step++) Themes.UnlockCardFace(Face(step < 52 ? 1 : 2), out _);
        var bought = CardsShowing(2).ToArray();
        if (how.StartsWith("release before"))
        {
            foreach (var (key, value) in leftBehind)
            {
                if (value is int id) Preferences.SetInt(key, id);
                else Preferences.SetString(key, value as string);
            }
            if (how.EndsWith("id only")) Preferences.DeleteKey("Theme_UnlockingCardFaceIdAt");
        }
        else Preferences.SetInt("Theme_UnlockingCardFaceId", int.Parse(how, CultureInfo.InvariantCulture));

        Open(faces: 5);
        Assert.Equal((52, 16), (Face(1).UnlockedCount, Face(2).UnlockedCount));
        Assert.Equal(bought, CardsShowing(2));
        Assert.True(Themes.UnlockCardFace(Face(1), out var none) && none < 0);
        Assert.True(Themes.UnlockCardFace(Face(2), out var card) && card >= 0 && !bought.Contains(card));
        Assert.Equal([.. bought, card], CardsShowing(2).Order());

        Open(faces: 5);
        Assert.Equal((52, 17), (Face(1).UnlockedCount, Face(2).UnlockedCount));
    }

    [Fact]
    public void Cards_bought_before_the_faces_were_kept_by_id_stay_with_their_face_through_a_later_update()
    {
        Open(faces: 5);
        Data.Currency.CurrentCoin = 100_000;
        for (var step = 0; step < 52 + 3; step++) Themes.UnlockCardFace(Face(step < 52 ? 1 : 2), out _);
        var bought = CardsShowing(2).ToArray();
        Preferences.DeleteKey("Theme_UnlockingCardFaceId"); // As the release before kept them.

        Open(faces: 5);
        Open(faces: 5, dropped: 1);

        Assert.Equal(3, Face(2).UnlockedCount);
        Assert.Equal(bought, CardsShowing(2));
        Assert.True(Themes.UnlockCardFace(Face(3), out var none) && none < 0);
    }

    private static IEnumerable<int> CardsShowing(int face) =>
        Enumerable.Range(0, 52).Where(card => Themes.CardFaceThemeIndexes[card] == face);

    private static T[] Catalogue<T>(int count) where T : Theme, new() =>
        [.. Enumerable.Range(0, count).Select(id => new T { Id = id, Order = id })];

    private static void Open(int faces = 3, int? dropped = null)
    {
        Launch();
        GameEntry.CardGameMgr = new() { ani3DTestMono = new() };
        Scene.Root.Holding(GameEntry.CardGameMgr, GameEntry.Sound = SoundMgr.CreateSoundComponent(), GameEntry.SoundMgr = new());
        var defines = new CardGameThemeDefines
        {
            tableThemes = Catalogue<TableTheme>(3),
            effectThemes = Catalogue<EffectTheme>(2),
            cardBacks = Catalogue<CardBackTheme>(5),
            cardFaces = [.. Catalogue<CardFaceTheme>(faces).Where(face => face.Id != dropped)],
            cardFacePrices = [[.. Enumerable.Range(100, 52)], [.. Enumerable.Range(200, 52)]],
            winAnimationThemes = [.. new[] { 0, 20, 50 }.Select((wins, id) => new AnimationTheme { Id = id, winCountRequire = wins })],
        };
        GameEntry.CardGameMgr.SetCardGameDefines(defines);
        Themes.InitThemeItems(defines);
    }
}
