/*
 * Checks the host's panels by the order of what the game notices: a PauseWatcher in the scene and
 * the event handlers write to one list, m_story or answers, and each test compares the whole list.
 * A call only asks for a panel. The panel comes up while the world runs, and Tap or Back then
 * answers it.
 */
namespace Solitaire.Host.Tests;

public sealed class PanelTests : HostTest
{
    private readonly List<string> m_story = [];

    public PanelTests() => new PauseWatcher(m_story).Under(Scene.Root);

    [Fact]
    public void A_panel_is_wrapped_in_a_pause_that_starts_after_the_call_and_ends_before_the_answer()
    {
        MvShare.eventMessengerShare += shared => m_story.Add($"shared {shared}");
        MvShare.Share2Messenger(default);
        m_story.Add("called");
        Tap("HostAccept");
        Assert.Equal(["called", "pause", "resume", "shared True"], m_story);
        Assert.EndsWith(OrvaneConfigMgr.kFacebookURL, World.Clipboard);
    }

    [Fact]
    public void Behind_a_panel_the_game_gets_no_taps_and_no_time_even_after_the_window_is_restored()
    {
        var table = new Button().Stretched().Under(Scene.Root);
        table.Clicked += () => m_story.Add("tap");
        KQJni.ShowPrivacyPolicy();
        World.Step();
        double time = Time.Game;
        // Restoring the window must not end the panel's own pause, so the story below holds one
        // pause and one resume, and the tap behind the panel goes unheard until Back.
        Application.SetPaused(true);
        Application.SetPaused(false);
        World.Tap(new Vector2(5, 5));
        Assert.Equal(time, Time.Game);
        Back();
        World.Tap(new Vector2(5, 5));
        Assert.Equal(["pause", "resume", "tap"], m_story);
    }

    [Fact]
    public void Panels_take_turns_outlive_a_restart_and_answer_once_each()
    {
        const string kNotifications = "android.permission.POST_NOTIFICATIONS";
        Relaunch("""{ "needConsent": true, "notificationsAllowed": false }""");
        List<string> answers = [];
        OVAd.eventConsentDimiss += consent => answers.Add($"consent {consent}");
        // The fallback 9 tells an answer without this permission apart from a real 0.
        OVPermissions.eventResult += results => answers.Add($"permission {results.GetValueOrDefault(kNotifications, 9)}");
        OVAd.ShowConsent();
        OVPermissions.RequestPermissions(kNotifications);
        World.Step();
        // Clears the scene while the consent panel is up and the permission panel still waits;
        // both must answer all the same.
        Scene.Clear();
        Back();
        Tap("HostAccept");
        Assert.Equal(["consent False", "permission 0"], answers);

        Relaunch();
        Assert.True(OVPermissions.HasPermission(kNotifications));
    }

    private sealed class PauseWatcher(List<string> story) : Behaviour
    {
        protected override void OnAppPause(bool paused) => story.Add(paused ? "pause" : "resume");
    }
}
