using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

partial class BaseTAData
{
    /// <summary>Sends events, and holds those of the SDK layer. The app's holder of events derives from it.</summary>
    public abstract class BaseEvent
    {
        public static void Send(base_event evt)
        {
            if (!evt.Condition() || !m_isTrigger) return;
            SdkTA.Track(evt.eventName, Logged(evt.eventName, evt.Format()));
            evt.SendCount++;
        }

        /// <summary>
        /// An event, named after its class. Its public fields of type text, int, bool and list of ints are its properties.
        /// </summary>
        public abstract class base_event
        {
            private static readonly Type[] kSentTypes = [typeof(string), typeof(int), typeof(bool), typeof(List<int>)];

            public string eventName => GetType().Name;

            public virtual int SendCount { get; set; }

            public virtual bool Condition() => true;

            public virtual string Format() => new JsonObject(
                FieldsOf(this).Where(it => kSentTypes.Contains(it.Type)).Select(it => KeyValuePair.Create(it.Name, ToJson(it.Value))))
                .ToJsonString();
        }

        /// <summary>The base of the app's event for the start of a game.</summary>
        public class game_start_base(string id) : base_event
        {
            public string stage_id = id;
        }

        /// <summary>The base of the app's event for the end of a game.</summary>
        public class game_finish_base(string id, bool isClear) : base_event
        {
            public string stage_id = id;
            public bool is_clear = isClear;
        }

        /// <summary>An exception that nobody handled.</summary>
        public sealed class crash_report(string errorInfo) : base_event
        {
            public string error_info = errorInfo;
        }

        /// <summary>The game has reached a place for an ad.</summary>
        public sealed class ad_should_show(int adPosition, string adType) : base_event
        {
            public int ad_position = adPosition;
            public string ad_type = adType;
        }

        /// <summary>A rewarded video was found ready for a button.</summary>
        public sealed class reward_button_show(int adPosition) : base_event
        {
            public int ad_position = adPosition;
        }

        /// <summary>The player asked for a rewarded video.</summary>
        public sealed class reward_ad_click(int adPosition) : base_event
        {
            public int ad_position = adPosition;
        }
    }
}
