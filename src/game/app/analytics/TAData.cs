/*
 * Defines the player properties and the common properties of the analytics, and fills them from
 * the game's data. The base class holds both groups in m_user and m_common; Init creates them as
 * the game's own types, and Users and Commons cast them back. FirstLogin records the player's
 * starting state, and Common.InitData copies the current progress.
 */
namespace Solitaire.Game;

/// <summary>The game's analytics vocabulary. The names of its properties, events and their fields are the names on the wire.</summary>
public sealed partial class TAData : BaseTAData
{
    /// <summary>
    /// The cast relies on Init having stored exactly this type. Before Init it yields null, and the
    /// failure shows only when the caller uses the result.
    /// </summary>
    public User Users => (User)m_user!;

    public Common Commons => (Common)m_common!;

    protected override void Init() => (m_user, m_common) = (new User(), new Common());

    protected override void FirstLogin()
    {
        // The two groups are handled differently below: the set-once group is uploaded explicitly
        // at the end, while the other is only assigned.
        var (once, set, switches) = (Users.SetOnce, Users.Set, GameEntry.CardGameSetting);
        once.ab_version.Value = ABTestMgr.S.abVersion;
        once.first_game_start_time.Value = new(Clock.Now);
        once.install_version.Value = KQJni.GetAppVersion();
        GameEntry.Data.DailyChallenge.SetTaData();

        set.sound_is_on.Value = switches.SoundOn;
        set.vibration_is_on.Value = switches.HapticOn;
        set.three_cards_is_on.Value = switches.Draw3Card;
        set.quickplay_is_on.Value = switches.QuickPlay;
        set.righthand_is_on.Value = switches.RightHand;
        set.auto_complete_is_on.Value = switches.AutoComplete;
        set.login_to_social_account.Value = GameEntry.Data.Player.AccountId;

        once.channel.Value = "GooglePlay";
        // Comes after the last set-once assignment, so a property added to that group belongs
        // above this call. Neither account_id nor register_time is assigned in this method.
        once.Upload();
    }

    /// <summary>The properties of the player.</summary>
    public sealed class User : BaseUser
    {
        public SetGroup Set => (SetGroup)m_set!;

        public SetOnceGroup SetOnce => (SetOnceGroup)m_setOnce!;

        /// <summary>
        /// Follows the same pattern as the outer Init: Set and SetOnce cast these fields back, so
        /// the types here and there must change together.
        /// </summary>
        protected override void Init() => (m_setOnce, m_set) = (new SetOnceGroup(), new SetGroup());

        /// <summary>Those written at every change.</summary>
        public sealed class SetGroup : BaseSetGroup
        {
            public readonly Model<string> login_to_social_account = new(), user_local_ab_version = new();
            public readonly Model<bool> sound_is_on = new(), vibration_is_on = new(), three_cards_is_on = new();
            public readonly Model<bool> quickplay_is_on = new(), righthand_is_on = new(), auto_complete_is_on = new();
        }

        /// <summary>Those written once.</summary>
        public sealed class SetOnceGroup : BaseSetOnceGroup
        {
            public readonly Model<string> account_id = new(), channel = new(), install_version = new();
            public readonly Model<UTime> register_time = new(), first_game_start_time = new();
        }
    }

    /// <summary>The properties that travel with every event. A stage is a number of wins plus one.</summary>
    public sealed class Common : BaseCommon
    {
        /// <summary>
        /// InitData fills the stages, play counts and level. The win rates, the ids of the card
        /// face, background, effect and card back, and the last two counts are left untouched by
        /// it.
        /// </summary>
        public readonly Model<int> stage = new(), stage_main = new(), stage_challenge = new();
        public readonly Model<float> win_rate = new(), normal_win_rate = new(), challenge_win_rate = new();
        public readonly Model<int> play_days = new(), play_count = new(), user_level = new();
        public readonly Model<string> card_face_id = new(), background_id = new(), effect_id = new(), card_back_id = new();
        public readonly Model<int> card_face_cards = new(), anime_num = new();

        /// <summary>
        /// Copies the values as they stand at the call; a later win does not reach them by itself.
        /// A player with 12 wins, 9 normal and 3 in challenges, gets the stages 13, 10 and 4, and
        /// one without wins starts at 1. The A/B property is inherited from the base.
        /// </summary>
        protected override void InitData()
        {
            var player = GameEntry.Data.Player;
            stage.Value = player.TotalWinCount + 1;
            stage_main.Value = player.NormalWinCount + 1;
            stage_challenge.Value = player.ChallengeWinCount + 1;
            ab_test.Value = ABTestMgr.S.abVersion;
            play_days.Value = player.LoginDays;
            play_count.Value = player.TotalPlayCount;
            user_level.Value = GameEntry.Data.Level.CurrentLevel;
        }
    }
}
