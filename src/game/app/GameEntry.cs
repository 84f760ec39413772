/*
 * Gives the rest of the game static access to the main scene's components. On the first frame
 * OnFirstFrame fills the properties from ComponentRegistry, the framework's own components before
 * the game's, and then starts the SDK and the analytics login. That last step reads BuiltinData
 * and Data, so it can only follow the lookups. The properties are static and are assigned again by
 * each new main scene.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>The registry through which everything reaches the app's components. It is filled on the main scene's first frame.</summary>
public sealed class GameEntry : Behaviour
{
    /// <summary>
    /// The null! only quiets the compiler: before the first frame these properties really are null.
    /// After a restart they still point at the old scene's components until the new GameEntry has
    /// had its first frame.
    /// </summary>
    public static BaseComponent Base { get; set; } = null!;
    public static DataTableComponent DataTable { get; set; } = null!;
    public static DebuggerComponent Debugger { get; set; } = null!;
    public static EventComponent Event { get; set; } = null!;
    public static ObjectPoolComponent ObjectPool { get; set; } = null!;
    public static ProcedureComponent Procedure { get; set; } = null!;
    public static ResourceComponent Resource { get; set; } = null!;
    public static UIComponent UI { get; set; } = null!;
    public static SoundComponent Sound { get; set; } = null!;
    public static WebRequestComponent WebRequest { get; set; } = null!;
    public static SettingComponent Setting { get; set; } = null!;

    public static CardGameMgrComponent CardGameMgr { get; set; } = null!;
    public static DataManagerComponent Data { get; set; } = null!;
    public static HapticComponent Haptic { get; set; } = null!;
    public static LocalizationMgrComponent LocalizationMgr { get; set; } = null!;
    public static TasksManagerComponent Task { get; set; } = null!;
    public static DefineComponent Define { get; set; } = null!;
    public static CardGameSettingComponent CardGameSetting { get; set; } = null!;
    public static InAppPurchaseComponent IAP { get; set; } = null!;
    public static NotificationComponent Notification { get; set; } = null!;
    public static UIMgr UIMgr { get; set; } = null!;
    public static SoundMgr SoundMgr { get; set; } = null!;
    public static BuiltinDataComponent BuiltinData { get; set; } = null!;
    public static SpriteCollectionComponent SpriteCollection { get; set; } = null!;
    public static CloudBackupComponent BackUp { get; set; } = null!;

    /// <summary>
    /// The order matters: InitOrvaneComponent uses Data, and through InitSdk also BuiltinData, both
    /// of which InitCustomComponents assigns.
    /// </summary>
    protected override void OnFirstFrame()
    {
        InitBuiltinComponents();
        InitCustomComponents();
        InitOrvaneComponent();
    }

    private static void InitBuiltinComponents()
    {
        Base = ComponentRegistry.Require<BaseComponent>();
        DataTable = ComponentRegistry.Require<DataTableComponent>();
        Debugger = ComponentRegistry.Require<DebuggerComponent>();
        Event = ComponentRegistry.Require<EventComponent>();
        ObjectPool = ComponentRegistry.Require<ObjectPoolComponent>();
        Procedure = ComponentRegistry.Require<ProcedureComponent>();
        Resource = ComponentRegistry.Require<ResourceComponent>();
        Setting = ComponentRegistry.Require<SettingComponent>();
        Sound = ComponentRegistry.Require<SoundComponent>();
        UI = ComponentRegistry.Require<UIComponent>();
        WebRequest = ComponentRegistry.Require<WebRequestComponent>();

        // One lookup sets both: the assignment's value is passed on to SetActive, so Enabled and
        // the node's active state start out equal.
        Debugger.SetActive(Debugger.Enabled = KQJni.IsTestOn(""));
        Debugger.ActiveWindow = true;
    }

    private static void InitCustomComponents()
    {
        CardGameMgr = ComponentRegistry.Require<CardGameMgrComponent>();
        Data = ComponentRegistry.Require<DataManagerComponent>();
        LocalizationMgr = ComponentRegistry.Require<LocalizationMgrComponent>();
        Task = ComponentRegistry.Require<TasksManagerComponent>();
        Define = ComponentRegistry.Require<DefineComponent>();
        CardGameSetting = ComponentRegistry.Require<CardGameSettingComponent>();
        IAP = ComponentRegistry.Require<InAppPurchaseComponent>();
        Notification = ComponentRegistry.Require<NotificationComponent>();
        Haptic = ComponentRegistry.Require<HapticComponent>();
        UIMgr = ComponentRegistry.Require<UIMgr>();
        SoundMgr = ComponentRegistry.Require<SoundMgr>();
        BuiltinData = ComponentRegistry.Require<BuiltinDataComponent>();
        SpriteCollection = ComponentRegistry.Require<SpriteCollectionComponent>();
        BackUp = ComponentRegistry.Require<CloudBackupComponent>();
    }

    private static void InitOrvaneComponent()
    {
        if (!Sdk.Platform.isInited) InitSdk(); // The SDK outlives a restart of the app.
        // A null or empty version fails the pattern and sets no group. Unlike InitSdk, this and
        // the login below run again on each restart, the login on the new scene's Data.
        if (ABTestMgr.S.abVersion is { Length: > 0 } group) OVSta.SetABVersionByCloud(group);
        BaseTAData.Prepare();
        Data.taData.Login();
    }

    /// <summary>
    /// Called only while the platform reports that it is not initialised. Platform.Init comes
    /// first, with the package name from the build settings.
    /// </summary>
    private static void InitSdk()
    {
        Sdk.Platform.Init(BuiltinData.BuildInfo.PackageName);
        KQJni.DoInitSdk();
        KQJni.CacheStartInterstitial();
        // This one check guards both starts: when OVSta is already running, OVCloud is not started
        // here either.
        if (!OVSta.IsStarted())
        {
            // Device details go along only for players with fewer than two wins in total: a count
            // of 1 gives a JSON object with os_info and os_type, a count of 2 an empty string.
            string extra = Data.Player.TotalWinCount >= 2
                ? ""
                : CompactJson.Write(new JsonObject { ["os_info"] = SystemInfo.OperatingSystem, ["os_type"] = SystemInfo.DeviceModel });
            OVSta.Start(OrvaneConfigMgr.kAppId, KQJni.GetDeviceId(), ABTestMgr.S.abVersion, "", extra);
            OVCloud.Start(OrvaneConfigMgr.kAppId);
        }
        MvAdjust.Launch();
        // With this test switch on, the log is written to a file and not to the screen.
        if (KQJni.IsTestOn("DebuggerLog")) DebugLogger.S.InitDebuggerLog("", dump2File: true, dump2Screen: false);
    }
}
