/*
 * Checks the static and singleton facades through which the engine asks for settings, sound,
 * haptics and saving, first with no delegate installed and then with one. AppServices plays the
 * app's side: its answers are fixed, and its sound, haptic and save methods write a line into
 * Calls. The delegates outlive a single test, so Dispose has to clear them.
 */
namespace Solitaire.Engine.Tests;

public sealed class ServiceFacadeTests : IDisposable
{
    private readonly TestWorld m_world = new();
    private readonly AppServices m_app = new();

    /// <summary>
    /// xUnit calls this after each test. The delegates are dropped before the world goes, since a
    /// later test that expects the defaults would otherwise reach this instance's AppServices.
    /// </summary>
    public void Dispose()
    {
        (CardGameSettingMgr.S.m_delegate, CardGameMgr.S.theDelegate) = (null, null);
        (CardGameSoundMgr.Delegate, CardGameHapticMgr.Delegate) = (null, null);
        m_world.Dispose();
    }

    [Fact]
    public void Without_the_app_the_library_plays_silently_with_the_default_switches()
    {
        var settings = CardGameSettingMgr.S;
        // Of the four switches, auto-complete alone defaults to true.
        Assert.Equal(
            (false, false, true, false, GameMode.Draw1Card, Setting.Hand.Right),
            (settings.OpenQuickPlay(), settings.OpenFlipCardHint(), settings.ShowAutoComplete(), settings.ChallengeMode(),
                settings.GameMode(), settings.HandMode()));
        Assert.Equal(0, CardGameSoundMgr.Game(EnumGameSound.WinAnimation));

        // With no delegate these calls just have to return; an exception would fail the test.
        CardGameSoundMgr.Stop(0);
        CardGameHapticMgr.Occurre(CardGameHapticType.Error);
        CardGameMgr.S.SaveSolitaireGame();
        Assert.Empty(m_app.Calls);
    }

    [Fact]
    public void Once_installed_the_app_answers_every_call_as_it_was_made()
    {
        (CardGameSettingMgr.S.m_delegate, CardGameMgr.S.theDelegate) = (m_app, m_app);
        (CardGameSoundMgr.Delegate, CardGameHapticMgr.Delegate) = (m_app, m_app);
        var settings = CardGameSettingMgr.S;

        // Each expected answer differs from its default above, so a facade that fell back instead
        // of asking the app would show here.
        Assert.Equal(
            (true, true, false, true, GameMode.Draw3Cards, Setting.Hand.Left),
            (settings.OpenQuickPlay(), settings.OpenFlipCardHint(), settings.ShowAutoComplete(), settings.ChallengeMode(),
                settings.GameMode(), settings.HandMode()));
        Assert.Equal(7, CardGameSoundMgr.Game(EnumGameSound.Move2));
        CardGameSoundMgr.Stop(0);
        CardGameHapticMgr.Occurre(CardGameHapticType.Collect, 0.25f);
        // No delay is given, and the log below reads "Occurre Tap 0", so the facade fills in 0.
        CardGameHapticMgr.Occurre(CardGameHapticType.Tap);
        CardGameMgr.S.SaveSpiderGame();
        CardGameMgr.S.SaveSolitaireGame();

        Assert.Equal(["Game Move2", "Stop 0", "Occurre Collect 0.25", "Occurre Tap 0", "SaveSpiderGame", "SaveSolitaireGame"], m_app.Calls);
    }

    /// <summary>The app's side of every facade, with the answers that differ from the defaults.</summary>
    private sealed class AppServices
        : CardGameSettingMgrDelegate, CardGameSoundMgrDelegate, CardGameHapticMgrDelegate, CardGameMgrDelegate
    {
        public List<string> Calls { get; } = [];

        public bool OpenFlipCardHint() => true;
        public bool OpenQuickPlay() => true;
        /// <summary>
        /// The Engine prefix is needed because, inside this class, the bare name GameMode in an
        /// expression means this method.
        /// </summary>
        public GameMode GameMode() => Engine.GameMode.Draw3Cards;
        public Setting.Hand HandMode() => Setting.Hand.Left;
        public bool ShowAutoComplete() => false;
        public bool ChallengeMode() => true;

        public int Game(EnumGameSound type)
        {
            Calls.Add($"Game {type}");
            return 7;
        }

        public void Stop(int soundSerild) => Calls.Add($"Stop {soundSerild}");

        /// <summary>
        /// Invariant formatting keeps the point in "0.25" whatever the machine's culture.
        /// </summary>
        public void Occurre(CardGameHapticType type, float delay) => Calls.Add(FormattableString.Invariant($"Occurre {type} {delay}"));

        public void SaveSpiderGame() => Calls.Add(nameof(SaveSpiderGame));

        public void SaveSolitaireGame() => Calls.Add(nameof(SaveSolitaireGame));
    }
}
