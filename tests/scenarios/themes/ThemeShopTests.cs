/*
 * Plays the theme shop from a chosen set of stored preferences and checks what is then drawn,
 * stored and sold. A test installs the app, writes its preferences before the start, opens the
 * shop and taps through it, mostly by way of Choose. The static helpers at the end run inside
 * app.Get and read the open forms or the table, so the form or table they read must exist by then.
 * Relaunching separates what was saved from what was merely on the screen.
 */
namespace Solitaire.Scenarios;

public sealed class ThemeShopTests
{
    private const string kShop = nameof(EnumUIForm.UIThemeForm);

    [Fact]
    public void A_chosen_background_effect_back_and_face_show_on_the_table_at_once_and_after_a_relaunch()
    {
        // Face 1 has 51 of its cards but face 0 is in use, so the table shows none of them until
        // the tray is chosen.
        using var app = Collector().WithFaceCards(51).Set("Theme_CardFace", "0-2;1-1").StartAtTable(wins: 1).OpenShop();
        Assert.Equal("background 0, effect 0, back 0, 0 cards in face 1", app.Get(OnTheTable));

        Choose(app, "Theme2");
        Choose(app.TurnShopTo("Effect"), "Theme1");
        Choose(app.TurnShopTo("CardBack"), "Theme1");
        Choose(app.TurnShopTo("CardFace"), "Face1/Tray");

        const string kChosen = "background 2, effect 1, back 1, 51 cards in face 1";
        Assert.Equal(kChosen, app.Tap("Close").Wait(0.1).Get(OnTheTable));
        // The same text after a relaunch shows that the four choices were stored, not just drawn.
        Assert.Equal(kChosen, app.Relaunch().Get(OnTheTable));

        Choose(app.OpenShop("Effect"), "Theme0");
        Assert.Equal("background 2, effect 0, back 1, 51 cards in face 1", app.Get(OnTheTable));
    }

    [Fact]
    public void Every_theme_of_a_full_collection_can_be_chosen()
    {
        // Each theme is owned and none is marked as in use. The unlocking index 4 is one past the
        // last face, 3, so no face is left to be sold.
        using var app = App.Install().Set("Theme_Background", Owned(8)).Set("Theme_CardBack", Owned(8)).Set("Theme_Effect", Owned(5))
            .Set("Theme_CardFace", Owned(4)).Set("Theme_UnlockingCardFaceIndex", 4).StartAtTable(wins: 1).OpenShop();

        for (int id = 1; id < 8; id++)
        {
            Choose(app.TurnShopTo("Backgrounds"), $"Theme{id}");
            Choose(app.TurnShopTo("CardBack"), $"Theme{id}");
            if (id < 5) Choose(app.TurnShopTo("Effect"), $"Theme{id}");
            // There are fewer effects and faces than backgrounds: from id 5 on, effect 4 stays,
            // and from id 4 on, face 3 stays. This is why the expected effect is Math.Min(id, 4).
            if (id < 4) Choose(app.TurnShopTo("CardFace"), $"Face{id}/Tray");
            // Just the start is compared, since the text ends with the number of cards in face 1,
            // which changes with the chosen face.
            Assert.StartsWith($"background {id}, effect {Math.Min(id, 4)}, back {id},", app.Get(OnTheTable));
            Assert.Equal(52, app.Get(CardsInSelectedFace));
        }
        // Face 3 was chosen last and carries state 2; the faces used before it went back to 1.
        Assert.Equal("0-1;1-1;2-1;3-2", app.Preference("Theme_CardFace"));

        static string Owned(int count) => string.Join(';', Enumerable.Range(0, count).Select(id => $"{id}-1"));

        static int CardsInSelectedFace() => CardsInFace(GameEntry.Data.Theme.GetSelectedCardFace().ThemeIndex).Length;
    }

    [Fact]
    public void Backgrounds_and_effects_show_at_home_too_and_the_preview_shows_only_what_it_was_asked()
    {
        using var app = Collector().StartAtBareHome().OpenShop();
        Choose(app, "Theme1");
        Choose(app.TurnShopTo("Effect"), "Theme1");
        Assert.Equal("background 1, effect 1", app.Get(static () => Scenery(EnumUIForm.UIBgForm)));

        // A preview puts the tapped theme together with the stored choice of the other kind, here
        // effect 2 on background 1.
        Assert.Equal("background 1, effect 2", Preview("Effect", "Theme2"));
        Assert.Equal("background 1, effect 0", Preview("Effect", "Theme0"));
        Assert.Equal("background 2, effect 1", Preview("Backgrounds", "Theme2"));
        // Three previews were left without choosing, so the pair from before them must come back.
        Assert.Equal("background 1, effect 1", app.Relaunch().Get(static () => Scenery(EnumUIForm.UIBgForm)));

        Choose(app.DismissPopups().OpenShop("Effect"), "Theme0");
        Assert.Equal("background 1, effect 0", app.Get(static () => Scenery(EnumUIForm.UIBgForm)));

        string Preview(string page, string cell)
        {
            string shown = app.TurnShopTo(page).Tap(cell).Wait(0.5).Get(static () => Scenery(EnumUIForm.UIThemePreviewForm));
            // The preview has to be closed again, or the next call could not turn the page of the
            // shop beneath it.
            app.Press(Key.Escape).Wait(0.5);
            return shown;
        }
    }

    [Fact]
    public void Leaving_a_preview_takes_the_new_mark_off_and_changes_nothing_else()
    {
        using var app = Collector().StartAtBareHome().OpenShop("CardBack");
        // Superset lets other texts be on the page; these two must be among them.
        Assert.Superset(new HashSet<string> { "2/8", "NEW" }, app.State.Texts.ToHashSet());

        // The tap on ThemeUse right after Cancel is deliberate: a preview that is being left must
        // no longer take a choice.
        app.Tap("Theme1").WaitFor("Cancel").Tap("Cancel").Tap("ThemeUse").Wait(0.5);

        // Back 1 went from state 3 to 1, so the new mark is gone; a choice would have given
        // 0-1;1-2.
        Assert.Equal("0-2;1-1", app.Preference("Theme_CardBack"));
        Assert.DoesNotContain("NEW", app.State.Texts);
        // Back 0 is in use already, and tapping it leaves the shop as the last form instead of
        // opening a preview.
        Assert.Equal(kShop, app.Tap("Theme0").Wait(0.5).Forms[^1]);
    }

    [Theory]
    [InlineData("Backgrounds", "1/8", EnumUIForm.UIStarChestDirectionForm)]
    [InlineData("Effect", "0/4", EnumUIForm.UIStarChestDirectionForm)]
    [InlineData("Animations", "1/6", EnumUIForm.UIWinAnimationInfoForm)]
    public void A_locked_theme_tells_how_it_is_earned(string page, string owned, EnumUIForm explanation)
    {
        using var app = App.Install().StartAtBareHome().OpenShop(page);

        // The effects page does not count the entry for no effect, so a new player has 0/4 there
        // but 1/8 backgrounds.
        Assert.Contains(owned, app.State.Texts);
        Assert.Equal($"{explanation}", app.Tap("Theme1").Wait(0.5).Forms[^1]);
    }

    [Fact]
    public void Opening_the_shop_clears_its_dots_one_page_at_a_time_and_always_begins_with_the_backgrounds()
    {
        using var app = App.Install().Set(CurrencyData.kCoinsKey, 100).StartAtBareHome().Run(static () =>
        {
            for (int i = 0; i < 3; i++) GameEntry.Data.Theme.GeneratorNewThemeItem();
        });

        Assert.Equal(["EffectTab", "CardFaceTab", "CardBackTab"], app.OpenShop().Get(DottedTabs).Take(3));
        // Opening the shop settles the overall flag at once, while the tabs keep their dots until
        // their own page is visited.
        Assert.False(app.Get(static () => GameEntry.Data.Theme.ThemeHasNew));

        // The effects page is left out on purpose, so its dot must outlast closing and reopening
        // the shop.
        app.TurnShopTo("CardFace").TurnShopTo("CardBack").Press(Key.Escape).Tap("Themes").Wait(0.5);
        Assert.Equal(["EffectTab"], app.Get(DottedTabs));
        // The shop was closed on the card backs, so this shows that the last page is not
        // remembered.
        Assert.Equal("Backgrounds", app.Get(static () => Reach.Shown("Sign/Title")[0].Get<Text>()!.Value));
    }

    [Fact]
    public void The_first_card_of_a_face_changes_just_that_card_and_too_few_coins_buy_nothing()
    {
        // The first card costs 20 of the 39 coins; the 19 left are too few for a second.
        using var app = App.Install().Set(CurrencyData.kCoinsKey, 39).StartAtTable(wins: 1).OpenShop("CardFace");

        // Escape must not close the show of the new card, which is why that form is still expected
        // to be the last one.
        app.Tap("ThemeNextCard").WaitFor(EnumUIForm.UICardFaceNewCommingForm).Press(Key.Escape);
        Assert.Equal(nameof(EnumUIForm.UICardFaceNewCommingForm), app.Forms[^1]);
        // Which card is sold is not fixed in advance, so its index is taken from the show and
        // compared with the table later.
        int presented = app.Get(static () => Form(EnumUIForm.UICardFaceNewCommingForm).GetAllInChildren<CardUI>().Single().cardInfo!.index);

        Assert.Equal(kShop, app.Wait(4).Forms[^1]);
        Assert.Superset(new HashSet<string> { "1/52", "19" }, app.State.Texts.ToHashSet());
        // One card of face 1 appears on the table although the face was never chosen from its
        // tray.
        Assert.Equal([presented], app.Get(CardsInSecondFace));

        app.Tap("ThemeNextCard").WaitFor(EnumUIForm.UIMoreCoinsForm);
        Assert.Equal(19, app.Get(static () => GameEntry.Data.Currency.CurrentCoin));
        Assert.Equal([presented], app.Relaunch().Get(CardsInSecondFace));
    }

    /// <summary>
    /// The card faces as the release before left them, played on a folder where this release had bought a card of face 1: it
    /// finished face 1 and bought 16 cards of face 2, and kept the id of face 1 that it knows nothing of.
    /// </summary>
    [Fact]
    public void Cards_bought_by_the_release_before_stay_with_their_face_and_the_face_it_finished_is_not_sold_again()
    {
        using var app = App.Install().Set(CurrencyData.kCoinsKey, 98_670).Set("Theme_CardFace", "0-1;1-1;2-2")
            .Set("Theme_UnlockingCardFaceIndex", 2).Set("Theme_UnlockingCardFaceDetails", "AY9YQAGIAc")
            .Set("Theme_UnlockingCardFaceId", 1).Set("Theme_UnlockingCardFaceIdAt", "1@1").StartAtTable(wins: 1).OpenShop("CardFace");
        // The stored id still names face 1 while the index is 2. The 16 cards must nevertheless
        // count for face 2, and face 1 must offer nothing for sale.
        Assert.Equal((16, false), (app.Get(static () => CardsInFace(2).Length), app.CanTap("Face1/ThemeNextCard")));
        Assert.Contains("16/52", app.State.Texts);

        app.Tap("Face2/ThemeNextCard").Wait(5);
        Assert.Contains("17/52", app.State.Texts);
        // The purchase also rewrites the stale 1@1 as 2@2, and the 17 cards must still be there
        // after a relaunch.
        Assert.Equal(("2@2", 17), (app.Preference("Theme_UnlockingCardFaceIdAt"), app.Relaunch().Get(static () => CardsInFace(2).Length)));
        Assert.False(app.OpenShop("CardFace").CanTap("Face1/ThemeNextCard"));
    }

    [Fact]
    public void The_show_of_a_bought_card_can_be_skipped_at_any_moment_and_the_last_card_opens_the_next_face()
    {
        // Starting from 48 cards, the four purchases below bring face 1 to exactly 52 and so
        // finish it.
        using var app = App.Install().Set(CurrencyData.kCoinsKey, 1000).WithFaceCards(48).StartAtBareHome().OpenShop("CardFace");

        // Each pair holds the seconds between the purchase and the first skip, and the number of
        // skips needed to get back to the shop. Up to 1.5 seconds it takes two; at 2.6 seconds one
        // is enough.
        foreach (var (moment, taps) in new[] { (0.1, 2), (0.9, 2), (1.5, 2), (2.6, 1) })
        {
            app.Tap("ThemeNextCard").Wait(moment).Tap("SkipNewCard");
            // The three seconds between the skips show that the first one does not close the form
            // by itself, even after a while.
            if (taps == 2) app.Wait(3).Tap("SkipNewCard");
            Assert.Equal(kShop, app.Wait(0.1).Forms[^1]);
        }

        // One cost event for each purchase: skipping neither charges twice nor loses a charge.
        Assert.Equal(4, app.Events("coin_cost").Length);
        Assert.True(app.CanTap("Face2/ThemeNextCard"));
        Assert.False(app.CanTap("Face1/ThemeNextCard"));
    }

    // A face that the deck does not show is loaded by its row's samples, which a quick tap on the page comes before.
    [Theory]
    [InlineData(false, "ThemeNextCard")]
    [InlineData(true, "ThemeNextCard")]
    [InlineData(false, "Face1/Owned/CardList")]
    public void A_card_bought_at_once_on_a_face_out_of_use_shows_in_that_face_and_so_does_the_list(bool atTable, string first)
    {
        var install = App.Install().Set(CurrencyData.kCoinsKey, 1000).WithFaceCards(3).Set("Theme_CardFace", "0-2;1-1");
        // The shop is opened by hand and not with OpenShop, waiting just for the tab, so that the
        // next tap comes as early as it can.
        using var app = (atTable ? install.StartAtTable(wins: 1) : install.StartAtBareHome()).WaitFor("Themes").Tap("Themes")
            .WaitFor(EnumUIForm.UIThemeForm).WaitFor("CardFaceTab");

        if (first == "ThemeNextCard")
        {
            // Escape changes nothing here; the first skip leaves the card on show, so that its
            // picture can be checked before the second skip closes the form.
            app.Tap("CardFaceTab").Tap(first).WaitFor(EnumUIForm.UICardFaceNewCommingForm).Press(Key.Escape).Tap("SkipNewCard");
            Assert.Equal((true, true), app.Get(static () =>
                InFaceOne(Form(EnumUIForm.UICardFaceNewCommingForm).GetAllInChildren<CardUI>())));
            Assert.Equal(kShop, app.Tap("SkipNewCard").Wait(0.5).Forms[^1]);
            // Turning away lets the steps below open the card face page anew, as they do in the
            // case that starts with the list.
            app.TurnShopTo("Backgrounds");
        }

        app.Tap("CardFaceTab").Tap("Face1/Owned/CardList").Wait(0.5);
        Assert.Equal((true, true), app.Get(static () => InFaceOne(Form(EnumUIForm.UICardFaceDisplayForm).GetAllInChildren<CardUI>()
            .Where(card => card.IsRunning))));

        // Every view is printed on face 1's paper, and each has its signs.
        static (bool Paper, bool Signs) InFaceOne(IEnumerable<CardUI> cards)
        {
            var face = GameEntry.CardGameMgr.GetCardFaceThemeById(1);
            CardUI[] shown = [.. cards];
            // All is true of an empty list, and two missing pictures would be equal, so both the
            // number of cards and the paper itself are checked.
            return (shown.Length > 0 && shown.All(card => card.imageCardFront.Sprite == face.cardFace.resource && face.cardFace.resource != null),
                shown.All(card => card.Node.Branch().Any(node => node.Name == "MainSuit" && node.Get<Image>()?.Sprite != null)));
        }
    }

    [Fact]
    public void Leaving_in_the_moment_of_a_purchase_keeps_the_card_and_the_page_sells_again()
    {
        using var app = App.Install().Set(CurrencyData.kCoinsKey, 1000).StartAtBareHome().OpenShop("CardFace");

        // The popups are closed right after the tap, while the purchase is under way. The wait
        // gives whatever is still running time to end before the shop is opened again.
        app.Tap("ThemeNextCard").Run(static () => GameEntry.UI.CloseUIGorp(EnumUIGroup.Popup)).Wait(5);
        Assert.Contains("1/52", app.OpenShop("CardFace").State.Texts);

        // A second purchase must go through, so the interrupted one may not leave the page
        // blocked.
        Assert.Contains("2/52", app.Tap("ThemeNextCard").Wait(5).State.Texts);
    }

    [Fact]
    public void A_picture_that_cannot_be_loaded_leaves_its_spinner_and_the_rest_of_the_shop_works()
    {
        // A null asset stands for a picture that fails to load: one background and the atlas with
        // the suits of a card face.
        using var app = Collector().WithAsset("Assets/ArtRes/Themes/Backgrounds/REEF/card_bg.svg", null)
            .WithAsset("Assets/SpriteAtlas/Theme/SUIT_WOODLAND", null)
            .WithFaceCards(3).Set("Theme_CardFace", "0-2;1-1").StartAtBareHome().OpenShop();

        // Just the cell of the missing background still waits; the other pictures on the page have
        // arrived.
        Assert.Equal(1, app.Get(Spinners));
        Choose(app, "Theme2");
        Assert.Equal("background 2, effect 0", app.Get(static () => Scenery(EnumUIForm.UIBgForm)));
        Assert.Equal(1, app.TurnShopTo("CardFace").Get(Spinners));
        Assert.Equal(kShop, app.Tap("Face1/Owned/CardList").Wait(0.5).Press(Key.Escape).Wait(0.5).Forms[^1]);
        string[] errors = app.TakeErrors(); // A listed card says which it is and what it lacks.
        // Assert.All would accept an empty array, so at least one error is asked for first.
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Matches("^The card '.+/Deck/.+' shows .+ without its centre sign: .+'SUIT_WOODLAND' are not loaded", error));

        // Hidden spinners are in the branch too, so those that are inactive, or under an inactive
        // parent, are left out.
        static int Spinners() => Form(EnumUIForm.UIThemeForm).Branch().Count(node => node is { Name: "Spinner", ActiveInHierarchy: true });
    }

    [Fact]
    public void The_card_list_shows_the_cards_that_are_owned_and_locks_on_the_rest()
    {
        using var app = App.Install().WithFaceCards(3).StartAtBareHome().OpenShop("CardFace").Tap("Face1/Owned/CardList").Wait(0.5);

        Assert.Equal([0, 1, 2], app.Get(ListedCards));
        // Scrolled down to the end, the list holds locked places alone, so no card is running
        // there.
        Assert.Empty(app.Wheel("Deck", 60).Wait(1).Get(ListedCards));
        // Face 0 is owned whole, so the same scroll ends at the last card, index 51.
        Assert.Equal(51, app.Press(Key.Escape).Tap("Face0/Owned/CardList").Wait(0.5).Wheel("Deck", 60).Wait(1).Get(ListedCards)[^1]);
    }

    [Fact]
    public void The_test_tools_show_only_with_their_switches_and_unlock_without_playing()
    {
        using var player = App.Install().StartAtBareHome().OpenShop("Animations");
        Assert.False(player.CanTap("ThemeAward") || player.CanTap("ThemeTry") || player.TurnShopTo("CardFace").CanTap("SkipCardShow"));

        using var app = App.Install().WithHost("""{ "testSwitches": ["Theme", "testwinAnimation"] }""")
            .Set(CurrencyData.kCoinsKey, 1000).StartAtBareHome().OpenShop();
        // A new player owns one background of eight, and the award adds one without a win.
        Assert.Contains("2/8", app.Tap("ThemeAward").State.Texts);
        // With the switch on, one tap on the purchase ends at 11/52 instead of 1/52, and half a
        // second is enough because no show has to be waited for.
        Assert.Contains("11/52", app.TurnShopTo("CardFace").Tap("SkipCardShow").Tap("ThemeNextCard").Wait(0.5).State.Texts);
        app.TurnShopTo("Animations").Tap("ThemeTry");
        Assert.Equal(5, app.Get(static () => GameEntry.Data.Theme.SpecifiedAnimationIndex));
    }

    /// <summary>
    /// Each entry is an id and a state: 2 is in use, 1 is owned, and 3 is owned with the new mark
    /// still on. Id 0 is in use in all three, so a test has to choose a theme before anything
    /// changes.
    /// </summary>
    private static App Collector() =>
        App.Install().Set("Theme_Background", "0-2;1-1;2-3").Set("Theme_Effect", "0-2;1-1;2-1").Set("Theme_CardBack", "0-2;1-3");

    /// <summary>
    /// Tapping a cell offers the theme and ThemeUse takes it. The half second lets the change reach
    /// the screen before a test reads it.
    /// </summary>
    private static void Choose(App app, string cell) => app.Tap(cell).WaitFor("ThemeUse").Tap("ThemeUse").Wait(0.5);

    private static Node Form(EnumUIForm id) => GameEntry.UI.GetUIForm(id)!.Node;

    /// <summary>
    /// Looks at each dot's own switch, in the order of the tabs in the form.
    /// </summary>
    private static string[] DottedTabs() => Form(EnumUIForm.UIThemeForm).GetAllInChildren<Toggle>()
        .Where(tab => tab.Node.Find("Body/Dot")!.ActiveSelf).Select(tab => tab.Node.Name).ToArray();

    /// <summary>
    /// Counts the card views that are running, which the list has for owned cards and not for
    /// locked places.
    /// </summary>
    private static int[] ListedCards() => Form(EnumUIForm.UICardFaceDisplayForm).GetAllInChildren<CardUI>()
        .Where(card => card.IsRunning).Select(card => card.cardInfo!.index).ToArray();

    // These read the pictures that are drawn, not the choices that are stored.
    private static string OnTheTable()
    {
        var backs = Enumerable.Range(0, Const.CardCommon.kCards).Select(i => Driver.Table!.GetCardUI(i).imageCardBack.Sprite);
        // Single fails unless the whole deck shares one back, so a card that missed the change is
        // caught.
        int back = IdOf(GameEntry.Data.Theme.CardBackItems, backs.Distinct().Single());
        // The table holds its own copy of the effect, which must match the one behind it even
        // though its container is inactive.
        Assert.Equal(EffectIn(Form(EnumUIForm.UIBgForm)), EffectIn(Driver.Table!));
        Assert.False(Driver.Table!.ThemeEffectContainer.ActiveInHierarchy, "Two copies of the effect would make it twice as dense.");
        return $"{Scenery(EnumUIForm.UIBgForm)}, back {back}, {CardsInSecondFace().Length} cards in face 1";
    }

    /// <summary>
    /// Ids count from 0, so the second face has id 1.
    /// </summary>
    private static int[] CardsInSecondFace() => CardsInFace(1);

    private static int[] CardsInFace(int id)
    {
        // A card belongs to a face when its front is printed on that face's paper; this is how a
        // deck mixed from several faces can be counted.
        var paper = GameEntry.CardGameMgr.GetCardFaceThemeById(id).cardFace.resource;
        return [.. Enumerable.Range(0, Const.CardCommon.kCards).Where(i => Driver.Table!.GetCardUI(i).imageCardFront.Sprite == paper)];
    }

    private static string Scenery(EnumUIForm form)
    {
        var picture = Form(form).Branch().Single(node => node.Name == "Background").Get<Image>()!.Sprite;
        return $"background {IdOf(GameEntry.Data.Theme.TableBgItems, picture)}, effect {EffectIn(Form(form))}";
    }

    /// <summary>
    /// Finds the theme by its picture. Single throws if no item, or more than one, has that sprite,
    /// so an unknown picture fails the test instead of passing as id 0.
    /// </summary>
    private static int IdOf(IEnumerable<ThemeItem> items, Sprite? picture) =>
        items.Single(item => item.ThemeAssetInfo.IconSprite == picture).ThemeIndex;

    /// <summary>
    /// An effect is recognised by a node named like its row's asset. No match gives 0, the id for
    /// no effect; two matches throw, so an old effect left beside the new one is caught.
    /// </summary>
    private static int EffectIn(Node root) => root.Branch()
        .Join(GameEntry.DataTable.Rows<DRTableEffect>(), node => node.Name, row => row.AssetName, (_, row) => row.Id).SingleOrDefault();
}
