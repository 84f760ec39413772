/*
 * Fills the level-up dialog from the player's current level each time it opens, reports the new
 * level and plays the fanfare shortly after. The level data must already hold the new level by
 * then, since the previous one is worked out as one less.
 */
namespace Solitaire.Game;

/// <summary>Celebrates a new level: the last trophy makes way for the new one.</summary>
public sealed partial class UILevelUpForm : UGuiPopupForm, IBackable
{
    private const string kFunction = "levelUp";
    private const float kSoundDelay = 0.35f;

    private Button m_buttonClose = null!;
    private Button m_buttonDone = null!;
    private Text m_textLevels = null!;
    private Text m_textLevelsPre = null!;
    private Text m_textLevelsCur = null!;
    private UILevelTrophyItem m_lastLevelTrophyItem = null!;
    private UILevelTrophyItem m_currentLevelTrophyItem = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonDone.Clicked += Close;
        m_buttonClose.Clicked += Close;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        int level = GameEntry.Data.Level.CurrentLevel;
        m_textLevelsPre.SetTerm("LevelTag", level - 1);
        m_textLevelsCur.SetTerm("LevelTag", level);
        m_textLevels.Value = $"{Loc.Get("Level")} {level}";
        m_lastLevelTrophyItem.RefreshTrophy(level - 1);
        // Pictures repeat after 52 levels: reaching 53 replaces trophy 52 with trophy 1.
        m_currentLevelTrophyItem.RefreshTrophy(level);

        OVGamePlugin.OnUserLevel(level);
        TAData.Event.Send(new TAData.Event.levelup { user_level = level });
        // Delayed to fall just before the trophies change places, 0.1 s later in the layout's
        // clip.
        Invoke(() => SoundMgr.S.PlayUISound(EnumUISound.LevelUp), kSoundDelay);
        TAData.Event.SendFunction(kFunction, isIn: true);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // A form closed within the delay must not play its fanfare afterwards.
        CancelInvokes();
        base.OnClose(isShutdown, userData);
        TAData.Event.SendFunction(kFunction, isIn: false);
    }
}
