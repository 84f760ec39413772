/*
 * Checks how pop-ups, toasts and the input blocker share the screen and the back key. The tests
 * open forms through UIMgr or UI, act with Back and Tap, and compare the open forms and the
 * answers that the pop-ups gave.
 */
namespace Solitaire.Game.Tests;

public class UIMgrTests : UIFixture
{
    [Fact]
    public void Back_opens_the_exit_dialog_on_a_bare_screen_and_then_closes_only_the_newest_dialog()
    {
        Back();
        List<bool> answers = [];
        UIMgr.S.ShowCommonPopup(null, "Sure?", null, answers.Add, showClose: true);
        Settle();
        Back();
        Assert.Equal("UIExitAppForm", OpenForms);
        Assert.Equal([false], answers);
        Back();
        // Back closes the exit dialog without quitting, so there is no exit code yet; the next
        // Back opens it again for Quit.
        Assert.Equal(("", null), (OpenForms, Application.ExitCode));
        Back();
        Tap("Quit");
        Assert.Equal(0, Application.ExitCode);
    }

    [Fact]
    public void An_alert_without_its_close_button_ignores_back_and_waits_for_its_button()
    {
        List<bool> answers = [];
        // With an empty title the pop-up shows "Warning".
        UIMgr.S.ShowCommonPopup("", "Read me", "", answers.Add, showClose: false);
        Settle();
        Back();
        Assert.Equal("Warning", Scene.Find("Title")!.Get<Text>()!.Value);
        Tap("Done");
        Assert.Equal([true], answers);
        Assert.Equal("", OpenForms);
    }

    [Fact]
    public void Toasts_within_a_second_are_dropped_take_no_taps_and_hold_the_exit_dialog_back()
    {
        UIMgr.S.ShowMessage("first");
        Back();
        // Back has let about 0.4 s pass, so this toast falls within a second of the first and is
        // dropped. After 0.7 s more, at about 1.1 s, the next one is taken.
        UIMgr.S.ShowMessage("dropped");
        World.Run(0.7);
        UIMgr.S.ShowMessage("second");
        Settle();
        Assert.Equal(["first", "second"], UI.Forms.Select(form => form.Logic.Node.GetInChildren<Text>()!.Value));
        Assert.Null(Pointer.HitTest(Scene.Find("Toast")!.Position));
        World.Run(2.5);
        // Empty also means that the Back pressed under the first toast did not open the exit
        // dialog later.
        Assert.Equal("", OpenForms);
    }

    [Fact]
    public void The_blocker_holds_taps_and_back_until_its_last_reduction_and_leaves_pop_ups_usable()
    {
        // The blocker takes two reductions to lift: after the first it still swallows Back and is
        // what the pointer hits.
        UIMgr.S.ShowBlock(2).Forget();
        UI.OpenUIForm(EnumUIForm.UIExitAppForm);
        Settle();
        Tap("KeepPlaying");
        Reduce();
        Back();
        Assert.Equal(("UIRaycastBlocker", "Blocker"), (OpenForms, Pointer.HitTest(default)?.Name));
        Reduce();
        Assert.Null(Pointer.HitTest(default));

        void Reduce()
        {
            GameEntry.Event.Fire(this, ReduceBlockEventArgs.Create());
            World.Step();
        }
    }
}
