namespace Solitaire.Game;

partial class TAData
{
    /// <summary>The game's events. A sender fills one in and passes it to <see cref="BaseTAData.BaseEvent.Send"/>.</summary>
    public abstract class Event : BaseEvent
    {
        /// <summary>Reports that a screen was entered or left, but only of a player who is still new.</summary>
        public static void SendFunction(string functionName, bool isIn)
        {
            const int kNewPlayerWins = 10;
            if (GameEntry.Data.GetTotalWinCount() <= kNewPlayerWins) Send(new function(functionName, isIn));
        }

        /// <summary>A game starts.</summary>
        public sealed class game_start(string id) : game_start_base(id)
        {
            public string? game_mode, game_id, game_type, start_type;
            public int game_target_steps;
        }

        /// <summary>A game is won or given up.</summary>
        public sealed class game_finish(string id, bool is_clear) : game_finish_base(id, is_clear)
        {
            public const int kNoGift = -2;

            public string? game_mode, game_id, game_type, start_type;
            public int game_target_steps;
            public bool is_die;
            public int operation_times, time_cost, point, hint, undo, die_num;
            public int total_magic_coin, total_magic_ad, total_magic_free;
            public int total_solver_free, total_solver_coin, total_solver_ad;
            public string event_item_earned_type = "";
            public int fish_jigsaw_repeated_earned, fish_jigsaw_earned;
            public int solitaire_pile = kNoGift;
            public int draw, draw_available, move, divergence;
        }

        /// <summary>A new player's game reaches a milestone, such as auto-complete.</summary>
        public sealed class game_mid_record : base_event
        {
            public string? mid_record_id;
            public int stage_id;
        }

        /// <summary>The app starts, or comes back after a long time away.</summary>
        public sealed class app_launch(bool is_first_launch) : base_event
        {
            public bool is_first_launch = is_first_launch;
            public bool is_from_push;
            public int push_id;
            public string push_content = "";
        }

        /// <summary>The consent prompt opens or closes.</summary>
        public sealed class privacy_policy(string function_state) : base_event
        {
            public string function_state = function_state;
        }

        /// <summary>The level-up screen opens.</summary>
        public sealed class @levelup : base_event
        {
            public int user_level;
        }

        /// <summary>The coin store opens or closes.</summary>
        public sealed class iap_store_page : base_event
        {
            public string? function_state;
        }

        /// <summary>A buy button is pressed. The amount, being a float, is not sent.</summary>
        public sealed class recharge_click : base_event
        {
            public float pay_amount;
            public string? pay_reason, pay_enter;
        }

        /// <summary>A theme is put in use or unlocked.</summary>
        public sealed class theme_change : base_event
        {
            public string? theme_type, change_type, theme_id;
            public int cost;
        }

        /// <summary>Coins are credited.</summary>
        public sealed class coin_gain : base_event
        {
            public string? gain_type;
            public int gain_type_id, gain_num;
        }

        /// <summary>Coins are spent.</summary>
        public sealed class coin_cost : base_event
        {
            public string? cost_type;
            public int cost_num;
        }

        /// <summary>A social account has been bound.</summary>
        public sealed class social_account_bind : base_event;

        /// <summary>The player's progress goes to the cloud.</summary>
        public sealed class progress_upload : base_event;

        /// <summary>The player's progress comes from the cloud.</summary>
        public sealed class progress_download : base_event;

        /// <summary>The player keeps the "cloud" or the "local" progress.</summary>
        public sealed class account_progress_choose(string account_progress_chosen) : base_event
        {
            public string account_progress_chosen = account_progress_chosen;
        }

        /// <summary>The gift aces are switched on ("open") or off ("close").</summary>
        public sealed class solitaire_gift(string giftStatus) : base_event
        {
            public string gift_status = giftStatus;
        }

        /// <summary>The stored state of the card face being unlocked had to be repaired.</summary>
        public sealed class upgrade_theme_data_error(string details, int index) : base_event
        {
            public string UnlockingCardFaceDetails = details;
            public int UnlockingCardFaceIndex = index;
        }

        /// <summary>A screen is entered or left.</summary>
        public sealed class @function(string functionName, bool isIn) : base_event
        {
            public string function_id = functionName;
            public string in_out_type = isIn ? "in" : "out";
        }

        /// <summary>A daily challenge has come to a dead end.</summary>
        public sealed class dead_game_info : base_event
        {
            public int dayOfYear;
            public string? tableInfoStr;
        }

        /// <summary>The rating prompt opens, or closes with the stars given.</summary>
        public sealed class five_star_review(string function_state, string next_step) : base_event
        {
            public string function_state = function_state;
            public string next_step = next_step;
        }

        /// <summary>A local A/B group has been drawn.</summary>
        public sealed class local_ab_version_allot(string abVersion) : base_event
        {
            public string local_ab_version = abVersion;
        }
    }
}
