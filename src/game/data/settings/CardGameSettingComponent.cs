/*
 * Keeps each switch as an int in the setting store, where 1 means on. The property setters share
 * one path, Turn, which stores the value, then passes it to the analytics user property and to the
 * listeners where the switch has them. The parameterless methods answer from the same properties
 * in the card engine's own terms, once OnCreated has made this component the engine's delegate.
 */
namespace Solitaire.Game;

/// <summary>The player's switches, which are also the card engine's settings. Every read goes to the store.</summary>
public sealed class CardGameSettingComponent : FrameworkComponent, CardGameSettingMgrDelegate
{
    /// <summary>
    /// Differs from both stored states, 0 and 1, so IsOn reads it as off while QuickPlaySetBefore
    /// can still tell an untouched switch from one turned off.
    /// </summary>
    private const int kNeverSet = -1;

    /// <summary>
    /// These values are backed up by default, so each name must also stand in the switch list of
    /// ProgressKeys.
    /// </summary>
    private static readonly StoredInt kDraw3 = Switch("draw3", 0);
    private static readonly StoredInt kRightHand = Switch("handMode", 1);
    private static readonly StoredInt kQuickPlay = Switch("quickPlay", kNeverSet);
    private static readonly StoredInt kFlipCardHint = Switch("flipCardHint", kNeverSet);
    private static readonly StoredInt kAutoComplete = Switch("AutoComplete", 1);
    private static readonly StoredInt kSound = Switch("sound", 1);
    private static readonly StoredInt kHaptic = Switch("HapticOn", 1);
    private static readonly StoredInt kAutoHint = Switch("autoHint", 1);

    public event Action<bool>? OnAutoHintSwitch;

    public event Action<bool>? OnSoundSwitch;

    public event Action<bool>? OnHapticSwitch;

    public event Action<bool>? OnQuickPlaySwitch;

    public event Action<bool>? OnRightHandSwitch;

    public event Action<bool>? OnFlipCardHintSwitch;

    public event Action<bool>? OnAutoCompleteSwitch;

    /// <summary>Never raised: the game has no music switch.</summary>
    public event Action<bool>? OnMusicSwitch { add { } remove { } }

    /// <summary>Never raised: a running game keeps its mode.</summary>
    public event Action<bool>? On3CardsSwitch { add { } remove { } }

    /// <summary>
    /// Passes no event, so a change shows only when GameMode is next asked.
    /// </summary>
    public bool Draw3Card { get => IsOn(kDraw3); set => Turn(kDraw3, value, User.three_cards_is_on, null); }

    public bool RightHand { get => IsOn(kRightHand); set => Turn(kRightHand, value, User.righthand_is_on, OnRightHandSwitch); }

    public bool QuickPlay { get => IsOn(kQuickPlay); set => Turn(kQuickPlay, value, User.quickplay_is_on, OnQuickPlaySwitch); }

    public bool FlipCardHint { get => IsOn(kFlipCardHint); set => Turn(kFlipCardHint, value, null, OnFlipCardHintSwitch); }

    public bool AutoComplete
    {
        get => IsOn(kAutoComplete);
        set => Turn(kAutoComplete, value, User.auto_complete_is_on, OnAutoCompleteSwitch);
    }

    public bool SoundOn { get => IsOn(kSound); set => Turn(kSound, value, User.sound_is_on, OnSoundSwitch); }

    public bool HapticOn { get => IsOn(kHaptic); set => Turn(kHaptic, value, User.vibration_is_on, OnHapticSwitch); }

    public bool AutoHint { get => IsOn(kAutoHint); set => Turn(kAutoHint, value, null, OnAutoHintSwitch); }

    /// <summary>
    /// Evaluated as an argument, before Turn runs, so the analytics data must exist by the time a
    /// setter that uses it is called.
    /// </summary>
    private static TAData.User.SetGroup User => GameEntry.Data.taData.Users.Set;

    /// <summary>
    /// Turns "draw3" into "Setting_draw3". ProgressKeys builds its names here too; another prefix
    /// would leave values already stored unread.
    /// </summary>
    public static string GetSaveKey(string key) => $"Setting_{key}";

    /// <summary>Whether quick play has ever been switched, on or off.</summary>
    public bool QuickPlaySetBefore() => kQuickPlay.Get() != kNeverSet;

    public bool OpenFlipCardHint() => FlipCardHint;

    public bool OpenQuickPlay() => QuickPlay;

    public GameMode GameMode() => Draw3Card ? Engine.GameMode.Draw3Cards : Engine.GameMode.Draw1Card;

    public Setting.Hand HandMode() => RightHand ? Setting.Hand.Right : Setting.Hand.Left;

    public bool ShowAutoComplete() => AutoComplete;

    public bool ChallengeMode() => GameEntry.Data.DailyChallenge.PlayingChallenge != null;

    protected override void OnCreated()
    {
        base.OnCreated();
        CardGameSettingMgr.S.m_delegate = this;
    }

    private static StoredInt Switch(string name, int unset) => new(GetSaveKey(name), unset);

    private static bool IsOn(StoredInt setting) => setting.Get() == 1;

    /// <summary>
    /// Stores first, so that a listener reading the property back gets the new value. Setting an
    /// unchanged value still notifies.
    /// </summary>
    private static void Turn(StoredInt setting, bool on, BaseTAData.BaseUser.Model<bool>? userProperty, Action<bool>? changed)
    {
        setting.Set(on ? 1 : 0);
        userProperty?.Value = on;
        changed?.Invoke(on);
    }
}
