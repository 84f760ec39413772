using System.Reflection;
using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

/// <summary>
/// The base of the app's analytics holder: events, user properties with their upload schedule, common properties and the login.
/// Events and properties are declared as public fields, whose names are the names on the wire.
/// </summary>
public abstract partial class BaseTAData : GameBehaviour
{
    private const string kFirstLoginKey = "TA_isFirstLogin";

    /// <summary>The ticks between uploads of the user properties; the last gap repeats.</summary>
    private static readonly int[] kTargetUpdateTime = [1, 120, 180, 300];

    private static bool m_isTrigger;

    private int m_targetUpdateIndex;
    private int m_timer;

    protected BaseTAData() => Init();

    /// <summary>Whether everything sent is also written to the log.</summary>
    public static bool openLog { get; set; }

    public static bool isFirstLogin
    {
        get => PlayerPrefsMgr.GetInt(kFirstLoginKey, 1) == 1;
        set
        {
            PlayerPrefsMgr.SetInt(kFirstLoginKey, value ? 1 : 0, backup: false);
            PlayerPrefsMgr.Save(directly: false);
        }
    }

    public BaseUser? m_user { get; protected set; }

    public BaseCommon? m_common { get; protected set; }

    /// <summary>Switches sending on.</summary>
    public static void Prepare() => m_isTrigger = true;

    /// <summary>Logs the analytics account out and switches sending off.</summary>
    public static void Logout()
    {
        SdkTA.Logout();
        m_isTrigger = false;
    }

    public static void SdkLogin(string accountId)
    {
        if (m_isTrigger) SdkTA.Login(accountId);
    }

    public void Login()
    {
        bool isFirst = isFirstLogin;
        if (isFirst) isFirstLogin = false;
        CommonDataMgr.S.playerData.LoadAccountId();
        if (isFirst) FirstLogin();
    }

    public override void OnNewDay() => m_targetUpdateIndex = 0;

    public override void OnUpdateTime()
    {
        if (++m_timer < kTargetUpdateTime[m_targetUpdateIndex]) return;
        m_timer = 0;
        m_user?.Upload();
        m_targetUpdateIndex = Math.Min(m_targetUpdateIndex + 1, kTargetUpdateTime.Length - 1);
    }

    /// <summary>Creates <see cref="m_user"/> and <see cref="m_common"/>. It runs before the subclass's constructor.</summary>
    protected virtual void Init() { }

    /// <summary>Runs with the first login of the installation.</summary>
    protected virtual void FirstLogin() { }

    private static IEnumerable<(string Name, Type Type, object? Value)> FieldsOf(object owner) => owner.GetType()
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Select(field => (field.Name, field.FieldType, field.GetValue(owner)));

    /// <summary>Finds the properties among an object's fields, and gives each the name of its field.</summary>
    private static List<T> NameProperties<T>(object owner) where T : Property
    {
        List<T> properties = [];
        foreach (var (name, _, value) in FieldsOf(owner))
        {
            if (value is not T property) continue;
            property.Key = name;
            properties.Add(property);
        }
        return properties;
    }

    /// <summary>Sends the members as one object, if there are any. JSON has no way to write a rate that is not a number.</summary>
    private static void SendProperties(Action<string> send, IEnumerable<Property> properties)
    {
        JsonObject members = [];
        foreach (var property in properties)
        {
            if (property.Content is float number && !float.IsFinite(number)) continue;
            members[property.Key] = ToJson(property.Content);
        }
        if (members.Count > 0) send(Logged(send.Method.Name, members.ToJsonString()));
    }

    private static JsonNode? ToJson(object? value) => value switch
    {
        string text => text,
        int whole => whole,
        bool flag => flag,
        float number => number,
        BaseUser.UTime time => time.tValue,
        List<int> list => new JsonArray([.. list.Select(item => JsonValue.Create(item))]),
        _ => null,
    };

    private static string Logged(string name, string json)
    {
        if (openLog) Log.Info($"{name}: {json}");
        return json;
    }

    /// <summary>A user property or a common property, known by the name of the field that holds it.</summary>
    public abstract class Property
    {
        public string Key { get; internal set; } = "";

        internal object? Content { get; private protected set; }
    }
}
