/*
 * Runs the card table's animations on virtual time and checks when they end, what they report and
 * where they leave the cards. Rig lays out a game, collects the names of completed animations in
 * Finished, and its TimeUntil runs the loop up to such a name and returns the time that took.
 * Tests of the win start from Won, which plays the last move and empties Finished. Times are
 * compared with a tolerance, since the loop advances in steps.
 */
namespace Solitaire.CardTable.Tests;

public class AnimationTests
{
    [Fact]
    public void A_game_is_shown_at_the_end_of_the_frame_and_dealt_row_by_row()
    {
        using var rig = new Rig();
        rig.Table.Deal(BareTable.WinnableDeal(GameMode.Draw1Card));
        // Dealing only requests the show; no animation may exist before the frame ends.
        Assert.Null(rig.View.tableAnimation);
        rig.TimeUntil("StartedFold");

        var (start, stock) = (Time.Game, rig.View.GoHandPile.Node.Position);
        // The gaps between rows shrink by 0.0075 each time, from 0.0675 down to 0.03: the third
        // row is due at 0.0675 + 0.06 = 0.1275.
        foreach (var (row, due) in new[] { 0, 0.0675, 0.1275, 0.18, 0.225, 0.2625, 0.2925 }.Index())
        {
            // A row counts as started once its first card has left the stock. Steps of 0.0005 keep
            // the error within the tolerance of 0.0011, which whole frames would exceed. Row 0
            // only fixes the start, so its own check compares 0 with 0.
            var first = rig.View.goTableauPiles[row].cardUIs[row].Node;
            while (Vector3.Distance(first.Position, stock) < 1e-4) Loop.Step(0.0005f);
            if (row == 0) start = Time.Game - VirtualDevice.kFrame; // The frame that started the deal has already moved it on.
            Assert.Equal(due, row == 0 ? 0 : Time.Game - start, 0.0011);
        }
        // Counted from the start of the last row, so the whole deal takes about 0.2925 + 0.6 =
        // 0.8925.
        Assert.Equal(0.6, rig.TimeUntil("Licensing"), 0.035);
        rig.AssertInSync();
    }

    [Fact]
    public void A_resumed_game_is_dealt_with_its_waste_and_foundations_and_a_tap_that_cuts_the_deal_short_still_completes_it_once()
    {
        using var rig = new Rig().Lay(("Foundation1", "AH 2H"), ("Waste", "5S 6S"), ("Tableau0", "kh AS"), ("Tableau1", "9S"));
        rig.Tap("AS");
        rig.View.ShowGame(animated: true, foldAnim: true);
        rig.TimeUntil("Licensing");
        rig.AssertInSync();

        // Drops the names reported by the first show, so that the list below proves the second
        // completes once.
        rig.Finished.Clear();
        rig.View.ShowGame(animated: true, foldAnim: true);
        // The tap has to land before Licensing is reported, or it would cut nothing short. It also
        // counts as a move of its own, hence UserOperationSucceed at the end.
        rig.World.Run(0.75);
        rig.World.Tap(rig.View.GoHandPile);
        rig.World.Run(2);
        Assert.Equal(["StartedFold", "Licensing", "UserOperationSucceed"], rig.Finished);
        rig.AssertInSync();
    }

    [Fact]
    public void A_sync_with_nothing_to_move_completes_later_and_one_that_is_cut_short_never_does()
    {
        using var rig = new Rig().Lay(("Tableau0", "9S"));
        rig.View.DoRealCardUIStatusChangedAnimation(0.25f, "First", forceFold: false);
        // Replaces the sync before it, whose name is then never reported. Finished is still empty
        // right after the call, so a caller can rely on completion not coming from within it.
        rig.View.DoRealCardUIStatusChangedAnimation(0.25f, "Second", forceFold: false);
        Assert.Empty(rig.Finished);
        rig.World.Run(0.04);
        Assert.Equal(["Second"], rig.Finished);
    }

    [Fact]
    public void A_win_that_is_skipped_completes_once_and_ends_the_game()
    {
        using var rig = Won();
        rig.View.DoWinAnimationExternal();
        rig.World.Run(1);
        // Asked in this order: no animation named Win is running, so the first call returns false
        // and the second cancels the fall. A cancelled fall still reports its name, and the 4
        // seconds that follow leave time for a wrong second report to show.
        Assert.Equal((false, true), (rig.View.CancelSpecifiedAnimation("Win"), rig.View.CancelSpecifiedAnimation("WinFall")));
        rig.World.Run(4);
        Assert.Equal(["WinFall", "EndWin", "EndGame"], rig.Finished);
    }

    [Theory]
    [InlineData(Setting.Hand.Right, "KD", 360)]
    [InlineData(Setting.Hand.Left, "KS", -360)]
    public void The_falling_cards_drift_inwards_and_stay_in_the_window_even_if_it_is_resized(Setting.Hand hand, string farthest, int drift)
    {
        using var rig = Won();
        rig.Table.Hand = hand;
        // The view takes up the new hand here, so this comes after the table's hand is set and
        // before the win starts.
        rig.View.ReloadSetting(Setting.Type.Hand);
        rig.View.DoWinAnimationExternal();
        float start = rig[farthest].Node.X;
        rig.World.Run(2.5);
        Assert.Equal(drift, rig[farthest].Node.X - start, 80f);
        AssertAllInWindow();

        Screen.Resize(1280, 720);
        rig.World.Run(0.1);
        AssertAllInWindow();

        // Including a card's corners must not make the window's rectangle any larger, which holds
        // only if no card sticks out. The rectangle is read anew on each call, so the check after
        // the resize uses the new window.
        void AssertAllInWindow() => Assert.All(rig.View.RealCardUIs, card =>
            Assert.Equal(Scene.Root.WorldRect, Scene.Root.WorldRect.Including(card.Node.WorldRect.Min).Including(card.Node.WorldRect.Max)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_win_seats_cards_on_its_structure_and_gives_all_of_them_back(bool later)
    {
        using var rig = Won();
        rig.Table.Win = new AnimationTheme
        {
            Id = 1,
            laterAttachStructure = later,
            structure = new Prefab(() => new Node("Wheel", new Node("CardContainer_1_A").At(100, 100))),
            animationClip = new Clip("Spin", 2)
                .Event(0.1f, "WinAnimationEventCall", "CardContainer_1_A")
                .Event(0.1f, "WinAnimationStartEventCall", "hide:2_K:x;show:3_K;hide:4_K,9_Z"),
        };
        rig.View.DoWinAnimationExternal();
        // Without laterAttachStructure the ace sits on its container at once; with it, the ace
        // waits for the clip's event at 0.1. After a second both cases agree.
        Assert.Equal(!later, rig["AS"].Node.Parent!.Name == "CardContainer_1_A");
        rig.World.Run(1);
        Assert.Equal(("CardContainer_1_A", Vector3.Zero), (rig["AS"].Node.Parent!.Name, rig["AS"].Node.LocalPosition));
        Assert.Equal(later ? [rig["KD"]] : [], rig.View.RealCardUIs.Where(card => !card.Node.ActiveSelf));

        // One second has already run, so the win lasts about 2.31 in all, some 0.31 beyond the
        // clip's 2 seconds.
        Assert.Equal(1.31, rig.TimeUntil("Win"), 0.02);
        rig.TimeUntil("EndGame");
        // Covers KD too, which the clip hid in the later case: the end of the win must show hidden
        // cards again as well as move them back.
        Assert.All(rig.View.RealCardUIs, card => Assert.True(card.Node.ActiveInHierarchy && card.Node.IsWithin(rig.View.GoHandPile)));
        Assert.Null(Scene.Find("win_ainmation_prefab"));
    }

    [Theory]
    [InlineData(Setting.Hand.Right, "KS", 1)]
    [InlineData(Setting.Hand.Left, "KD", -1)]
    public void The_thrown_win_starts_towards_the_playing_hand_and_ends_with_the_first_ace(Setting.Hand hand, string first, int side)
    {
        using var rig = Won();
        rig.Table.Hand = hand;
        new TableAnimationWinFallPart().Stretched().Under(rig.View.EffectLayer);
        rig.Round.ShowWinAnimation();
        rig.View.Reload(forceFold: false);
        // Taken before the animation starts, so that the sign of the difference gives the
        // direction of the throw: 1 to the right, -1 to the left.
        float x = rig[first].Node.Position.X;
        rig.View.ShowAnimation(new TableAnimationWinFallNew("Win"), cancelCurrent: true, parallel: false);
        rig.World.Run(0.2);
        Assert.Equal(side, Math.Sign(rig[first].Node.Position.X - x));
        Assert.Equal(13.7, rig.TimeUntil("Win"), 0.04);
        rig.TimeUntil("EndGame");
    }

    [Fact]
    public void A_clip_on_the_table_ends_after_its_length_and_the_dimmer_calls_back_only_when_it_fades()
    {
        using var rig = new Rig();
        var (dimmer, calls) = (Scene.Find("Dimmer")!.Get<Image>()!, 0);
        rig.View.SwitchLight(on: false, 0.2f, () => calls++);
        rig.View.ShowAnimation(
            new TableAnimationAnimFile("Tilt", new Clip("Tilt", 0.5f).Track("", Channel.Angle, (0, 0), (0.4f, 10))), true, false);
        // The clip's length of 0.5 decides the end, not its last key at 0.4. The angle of 10
        // remains on the table afterwards.
        Assert.Equal(0.5, rig.TimeUntil("Tilt"), 0.04);
        Assert.Equal((10, 0.45f, 1), (rig.View.Node.Angle, dimmer.Alpha, calls));
        // With a duration of 0 the dimmer changes at once and the callback is not called, so calls
        // stays at 1 from the fade.
        rig.View.SwitchLight(on: true, 0, () => calls++);
        Assert.Equal((0, 1), (dimmer.Alpha, calls));
    }

    /// <summary>
    /// Taps the king that is left on the table to win, waits for the move to settle, and clears
    /// Finished so that tests see only what the win animation reports. The caller disposes the rig.
    /// </summary>
    private static Rig Won()
    {
        var rig = new Rig().LayEndgame(("Tableau0", "KS"));
        rig.Tap("KS");
        rig.Settle();
        rig.Finished.Clear();
        return rig;
    }
}
