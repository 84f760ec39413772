using System.Text.Json.Nodes;

namespace Solitaire.Game.Tests;

/// <summary>The cloud backup of version 12 in test mode. The test plays the service, and the fixture the app.</summary>
public abstract class CloudFixture : IDisposable, ICustomLogicHelper
{
    protected const int kGuestCoins = 111;
    protected const int kCloudCoins = 999;
    protected const int kSocialUid = 77;
    protected const string kSuccess = """{"isSuccess":true}""";
    protected const string kNoData = """{"isSuccess":false,"error":40001}""";

    protected CloudFixture()
    {
        Bridge.Connect(Host);
        // The SDK's list of keys lasts as long as the process, and so outlives a test.
        foreach (var key in PlayerPrefsMgr.backupKeyMap.Keys.ToArray()) PlayerPrefsMgr.DeleteKey(key, true);
        Launch();
        Coins = kGuestCoins;
    }

    protected TestWorld World { get; } = new();

    protected ScriptedHost Host { get; } = new();

    protected Screens UI { get; private set; } = new();

    /// <summary>The codes reported by every flow but the device login, oldest first.</summary>
    protected List<EnumCloudBackupErrorCode> Reports { get; } = [];

    protected int Restarts { get; private set; }

    protected static CloudBackupMgr Cloud => CloudBackupMgr.Instance;

    protected static SettingMgr Store => SettingMgr.Instance;

    protected static int Coins { get => Store.GetInt("Player_coins"); set => Store.SetInt("Player_coins", value, true); }

    protected string ArchivePath => Path.Combine(World.Folder, "PlayerCacheData.txt");

    public void Dispose()
    {
        Assert.False(UI.IsLoading);
        World.Dispose();
    }

    bool ICustomLogicHelper.IsSyncAvailable(string? cloudVersion, string currentVersion) =>
        new SolitaireCloudBackupCustomLogicHelper().IsSyncAvailable(cloudVersion, currentVersion);

    void ICustomLogicHelper.RestartApp() => Restarts++;

    void ICustomLogicHelper.ChangeTaAccount() { }

    /// <summary>A backup document with the given members and type list.</summary>
    protected static string Document(string members, string types, string version = "12") => $$"""
        {{{members}},"BackupValuesTypesJsonKey":"{{CloudBackupUtility.Compression.Compress(types)}}",
        "DataVersionJsonKey":"{{version}}","DataCreateTimeJsonKey":"03/01/2027 09:00:00"}
        """;

    protected static string CloudDocument(string version = "12") =>
        Document($"\"Player_coins\":{kCloudCoins}", "Player_coins_System.Int32", version);

    protected static string Delivery(string document) =>
        new JsonObject { ["isSuccess"] = true, ["bakupId"] = 5, ["userData"] = document }.ToString();

    protected static string Refusal(int status) => $$$"""{"isSuccess":false,"statusInfo":{"status":{{{status}}},"leftTime":60}}""";

    protected static string Account(int status = 0, int localUid = 1) => $$$"""
        {"isSuccess":true,"bindUid":{{{kSocialUid}}},"localUid":{{{localUid}}},"codeid":"ANN","token":{"token":"bind-secret"},
         "identityToken":"identity-secret","bindInfo":{"facebook":1,"google":0},"statusInfo":{"status":{{{status}}},"leftTime":86400}}
        """;

    /// <summary>The names that a backup may write: the game's own progress, unless a test of the format says otherwise.</summary>
    protected virtual bool IsProgress(string name) => ProgressKeys.Contains(name);

    /// <summary>Starts a manager on what is stored, as a launch or a restart does. Until the device is known, it has no Init.</summary>
    protected void Launch(bool isDeviceKnown = true)
    {
        CloudBackupMgr.Existing?.Reset();
        UI = new Screens().Under(Scene.Root);
        var cloud = new CloudBackupMgr
        {
            Config = CloudBackupConfig.Load(),
            CustomLogicHelperTypeName = "",
            Setting = new() { SettingHelperTypeName = typeof(SolitaireSettingHelper).FullName!, IsProgress = IsProgress },
            UIMgr = new() { UIHelperTypeName = "", UIHelper = UI },
        }.Under(Scene.Persistent);
        CloudBackupCustomLogic.SetCustomLogicHelper(this);
        if (isDeviceKnown) cloud.Init("device", "12", isDebugModel: true);
        cloud.BindSocialAccountEvent += Reports.Add;
        cloud.UploadDataEvent += Reports.Add;
        cloud.DownloadDataEvent += Reports.Add;
        cloud.DeleteSocialAccountEvent += Reports.Add;
        cloud.CancelDeleteSocialAccountEvent += Reports.Add;
    }

    protected void Reply(string message, string payload)
    {
        Bridge.Send(message, payload);
        World.Step();
        World.Step();
    }

    /// <summary>Plays a bind as far as the service's answer to the social login.</summary>
    protected void LogIn(string account, int copyToUid = 0)
    {
        Cloud.BindSocialAccount(EnumSocialBindType.Facebook, true);
        Reply("onDeviceLogin", $$"""{"isSuccess":true,"uid":1,"token":"guest-secret","copyToUid":{{copyToUid}}}""");
        Reply("onFBLogin", (string)Host.Answers["getToken"]!);
        Reply("onFacebookLogin", account);
    }

    /// <summary>Binds a new account, which is given the guest's data.</summary>
    protected void Bind()
    {
        LogIn(Account());
        Reply("onDownloadPlayer", kNoData);
        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":4}""");
        Reports.Clear();
        Host.Calls.Clear();
    }

    /// <summary>Signs out, and the service takes the upload that comes first.</summary>
    protected void LogOut()
    {
        Cloud.LogoutSocialAccount(EnumSocialBindType.Facebook);
        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":6}""");
    }

    protected sealed class Screens : UIHelperBase
    {
        public bool IsLoading { get; private set; }

        public int Dialogs { get; private set; }

        public List<EnumDataRefusal> Refusals { get; } = [];

        public Action<bool>? Choose { get; set; }

        public override void ShowChoosePlayerDataUI(PlayerBackupData cloud, PlayerBackupData local, Action<bool> choose) => Choose = choose;

        public override void ShowDialogUI(EnumActionType action, EnumCloudBackupErrorCode code, string message) => Dialogs++;

        public override void ShowDataRefusedUI(EnumActionType action, EnumDataRefusal refusal) => Refusals.Add(refusal);

        public override void ShowLoadingBoxUI(EnumActionType action, bool isShow) => IsLoading = isShow;

        public override void ShowServiceFailedUI(EnumActionType action, bool isAsked) => Dialogs++;
    }
}
