namespace Solitaire.Sdk;

partial class BaseTAData
{
    /// <summary>The properties that travel with every event.</summary>
    public abstract class BaseCommon
    {
        public readonly Model<string> ab_test = new();

        protected BaseCommon()
        {
            NameProperties<Property>(this);
            InitData();
        }

        /// <summary>Sets the first values. It runs before the subclass's constructor.</summary>
        protected virtual void InitData() { }

        /// <summary>A common property, declared as <c>public readonly Model&lt;int&gt; stage = new();</c>.</summary>
        public sealed class Model<T> : Property
        {
            /// <summary>Sends the value at once; while sending is off it is dropped.</summary>
            public T Value
            {
                set
                {
                    if (!m_isTrigger) return;
                    Content = value;
                    SendProperties(SdkTA.SetSuperProperties, [this]);
                }
            }
        }
    }
}
