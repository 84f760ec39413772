namespace Solitaire.Game;

/// <summary>The loading scene: settles the player's A/B group and the ad consent, and only then lets the main scene begin.</summary>
public sealed class Loading(Action activateMainScene) : Behaviour
{
    public const float kGroupWait = 0.3f;

    private const string kLaunchedKey = "FirstShowPPAlert";
    private const float kFirstGroupWait = 2;

    public bool ConsentDone { get; private set; }

    protected override void OnFirstFrame()
    {
        TimeElapsed.StartTime("Loading");
        WaitGameInit().Forget();
    }

    private async Task WaitGameInit()
    {
        if (Sdk.Platform.VelderMessenger != null) await Wait.NextFrame(Lifetime);
        if (string.IsNullOrEmpty(ABTestMgr.S.abVersion)) ABTestMgr.S.GetGroup();
        await Wait.Seconds(Preferences.GetInt(kLaunchedKey) == 0 ? kFirstGroupWait : kGroupWait, Lifetime);
        if (string.IsNullOrEmpty(ABTestMgr.S.abVersion)) ABTestMgr.S.CancelGetGroup();
        Preferences.SetInt(kLaunchedKey, 1);

        PPAleartMgr.S.ShowPPAlert(onOpen: null, onDismiss: _ => ConsentDone = true); // A "no" is an answer too.
        await Wait.Until(() => ConsentDone, Lifetime);
        activateMainScene();
        Node.Destroy();
    }
}
