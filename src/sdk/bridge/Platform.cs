namespace Solitaire.Sdk;

/// <summary>Brings the bridge to life. Other projects write <c>Sdk.Platform</c>, as the bare name is the platform's namespace.</summary>
public static class Platform
{
    private const string kMessengerName = "VelderMessenger";

    private static PXVelderMessenger? m_velderMessenger;

    public static bool isInited { get; set; }

    /// <summary>The receiver of the host's messages, made on first use. None is made once the app is quitting.</summary>
    public static PXVelderMessenger? VelderMessenger
    {
        get
        {
            if (m_velderMessenger is { IsDestroyed: false } || PXVelderMessenger.applicationIsQuitting) return m_velderMessenger;
            var node = Scene.Find(kMessengerName) ?? new Node(kMessengerName).Under(Scene.Persistent);
            return m_velderMessenger = node.Add<PXVelderMessenger>();
        }
    }

    /// <summary>Creates the messenger and starts billing, once per process. No host needs the store's package name.</summary>
    public static void Init(string packageName)
    {
        if (isInited) return;
        isInited = true;
        if (VelderMessenger == null) Log.Error("VelderMessenger Init Failed!");
        OVIAP.Instance.Init();
    }

    public static bool IsNoADs() => OVIAP.IsIAPNoAD();
}
