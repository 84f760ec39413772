/*
 * Checks the life of UI forms: opening, reuse, covering, closing and the framework's restart. Open
 * asks for a form and steps the world until its task completes; the Form class writes each hook it
 * receives into Journal as name.hook. The tests then compare that sequence, so the order of hooks
 * and events is part of what they fix.
 */
namespace Solitaire.Framework.Tests;

public class FormTests : FrameworkFixture
{
    public FormTests()
    {
        UI.AddUIGroup("Popup", 20);
        // Builds a new Form for A or B, named after its asset and sharing this test's journal; any
        // other name yields null and counts as missing.
        The<ResourceComponent>().AddFactory(name => name is "A" or "B" ? new Prefab(() => new Form(Journal).Named(name)) : null);
    }

    private static UIComponent UI => The<UIComponent>();

    [Fact]
    public void A_closed_form_is_reused_under_a_new_serial_id_until_it_expires()
    {
        var first = Open("A");
        UI.CloseUIForm(first);
        var second = Open("A");
        // Closes by the old handle. Both handles share one Logic, but the serial ids differ, so
        // the second form must stay open.
        UI.CloseUIForm(first);
        Assert.True(second.IsOpen && second.Logic == first.Logic && second.SerialId != first.SerialId);
        UI.CloseUIForm(second);
        // Long enough for the unused form to expire, so the next opening needs a fresh init.
        World.Run(61);
        Assert.True(first.Logic.IsDestroyed);
        Open("A");
        Assert.Equal("A.init A.open A.close A.open A.close A.init A.open", Seen);
    }

    [Fact]
    public void A_covered_form_is_paused_until_its_cover_closes()
    {
        var lower = Open("A");
        var cover = Open("B", pauseCovered: true);
        // Covered means hidden but still open, so closing the cover brings it back without a new
        // opening.
        Assert.True(lower is { IsOpen: true, Logic.Visible: false });
        Assert.Equal(2, ((Form)cover.Logic).Depth);
        UI.CloseUIForm(cover);
        Assert.True(lower.Logic.Visible);
    }

    [Fact]
    public void A_form_that_closes_as_it_opens_is_announced_in_order_and_before_its_opener_goes_on()
    {
        The<EventComponent>().Subscribe(OpenUIFormSuccessEventArgs.EventId, (_, _) => Journal.Add("opened"));
        The<EventComponent>().Subscribe(CloseUIFormCompleteEventArgs.EventId, (_, _) => Journal.Add("closed"));
        // Any user data makes the form close itself inside OnOpen. The close hook thus comes
        // before "opened", yet the two events still arrive in the order opened, closed.
        var form = Open("A", userData: "close at once");
        Assert.Equal("A.init A.open A.close opened closed", Seen);
        Assert.True(form.WaitClose().IsCompleted);
    }

    [Fact]
    public void A_missing_form_and_one_closed_while_loading_leave_nothing_behind()
    {
        var missing = UI.OpenUIFormAsync("Missing", "Popup", 0, false, null);
        // Closed by its serial id while it is still loading, so it must never appear among the
        // forms.
        UI.CloseUIForm(UI.OpenUIForm("A", "Popup", 0, false, null));
        World.Run(0.1);
        // A missing form completes its task normally; the failure shows up as the logged error
        // below.
        Assert.True(missing.IsCompletedSuccessfully && !UI.IsLoading);
        Assert.Empty(UI.Forms);
        Assert.Equal(["Can not open UI form 'Missing'."], World.TakeErrors());
    }

    [Fact]
    public void A_restart_waits_for_the_end_of_the_frame_closes_the_forms_and_renews_the_components()
    {
        var (form, before) = (Open("A"), UI);
        // Stops the game clock so that the check for 1 below proves the restart resets it.
        Time.Scale = 0;
        BaseComponent.Shutdown(ShutdownType.Restart);
        // A second request in the same frame must not add another restart: one shutdown and one
        // UIComponent are expected.
        BaseComponent.Shutdown(ShutdownType.Restart);
        Assert.True(form.IsOpen);
        World.Step();
        Assert.Equal("A.init A.open A.shutdown", Seen);
        // UI looks the component up again on each read, so it now gives the renewed one. No exit
        // code means that the application did not quit.
        Assert.True(form.Logic.IsDestroyed && UI != before && Time.Scale == 1 && Application.ExitCode is null);
        Assert.Single(Scene.Root.GetAllInChildren<UIComponent>());
    }

    private UIForm Open(string name, bool pauseCovered = false, object? userData = null)
    {
        var opening = UI.OpenUIFormAsync(name, "Popup", 0, pauseCovered, userData);
        // Loading takes at least until a later frame, so the form cannot be there yet.
        Assert.True(UI.IsLoadingUIForm(name));
        Assert.True(World.RunUntil(() => opening.IsCompleted));
        return opening.Result!;
    }

    private sealed class Form(List<string> journal) : UIFormLogic
    {
        public int Depth { get; private set; }

        protected internal override void OnInit(object? userData) => Note("init");

        protected internal override void OnOpen(object? userData)
        {
            Note("open");
            if (userData != null) UI.CloseUIForm(UIForm);
        }

        /// <summary>
        /// Keeps a closing caused by the shutdown apart from an ordinary one.
        /// </summary>
        protected internal override void OnClose(bool isShutdown, object? userData) => Note(isShutdown ? "shutdown" : "close");

        protected internal override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup) => Depth = depthInUIGroup;

        /// <summary>
        /// Not expected in any journal here; it would reveal a restart that quits the app.
        /// </summary>
        protected override void OnAppQuit() => Note("quit");

        private void Note(string hook) => journal.Add($"{Node.Name}.{hook}");
    }
}
