using System.Globalization;

namespace Solitaire.Sdk;

partial class BaseTAData
{
    /// <summary>The player's user properties, in two groups. Changes are gathered and go up with the next upload.</summary>
    public abstract class BaseUser
    {
        protected BaseUser() => Init();

        public BaseSetOnceGroup? m_setOnce { get; protected set; }

        public BaseSetGroup? m_set { get; protected set; }

        public bool isDirty { get; private set; }

        public void Upload()
        {
            if (!isDirty) return;
            m_setOnce?.Upload();
            m_set?.Upload();
            isDirty = false;
        }

        /// <summary>Creates the two groups. It runs before the subclass's constructor.</summary>
        protected virtual void Init() { }

        /// <summary>A moment as the analytics service reads it.</summary>
        public sealed class UTime(DateTime time)
        {
            public string tValue { get; } = time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        }

        /// <summary>A user property of any type.</summary>
        public abstract class Model : Property
        {
            public bool isChanged { get; internal set; }
        }

        /// <summary>A user property, declared in its group as <c>public readonly Model&lt;bool&gt; sound_is_on = new();</c>.</summary>
        public sealed class Model<T> : Model
        {
            public T? Value
            {
                get => Content is T value ? value : default;
                set
                {
                    CommonDataMgr.S.theDelegate?.GetTAData().m_user?.isDirty = true;
                    (Content, isChanged) = (value, true);
                }
            }
        }

        /// <summary>User properties that are uploaded in the same way.</summary>
        public abstract class Group
        {
            private readonly List<Model> m_models;

            protected Group() => m_models = NameProperties<Model>(this);

            public abstract void Upload();

            private protected void SendChanges(Action<string> send)
            {
                if (!m_isTrigger) return;
                var changed = m_models.FindAll(model => model.isChanged);
                changed.ForEach(model => model.isChanged = false);
                SendProperties(send, changed);
            }
        }

        /// <summary>Properties of which the service keeps the first value.</summary>
        public class BaseSetOnceGroup : Group
        {
            public readonly Model<string> ab_version = new();

            public override void Upload() => SendChanges(SdkTA.UserSetOnce);
        }

        /// <summary>Properties of which the service keeps the latest value.</summary>
        public class BaseSetGroup : Group
        {
            public override void Upload() => SendChanges(SdkTA.UserSet);
        }
    }
}
