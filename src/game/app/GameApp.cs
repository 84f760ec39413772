/*
 * Builds the app's node tree. Launch puts a GlobalScene and a Loading node under the root, and
 * Loading is given the callback that builds the main scene there. MainScene creates the components
 * and procedures, and hands BaseComponent a callback to Launch with the same build settings, so a
 * restart repeats the whole path with new instances. Static state outlives that path, so Launch
 * has to clear it.
 */
namespace Solitaire.Game;

/// <summary>The app's two scenes: the loading scene that it starts in, and the main scene that holds its components.</summary>
public static class GameApp
{
    /// <summary>Starts the app on an empty canvas, with the host installed. A restart comes through here again.</summary>
    /// <param name="build">Other settings than those of the shipped build.</param>
    public static void Launch(BuildInfoScriptableObject? build = null)
    {
        // The home and game forms are cached in statics through ??=, so without this a restarted
        // app would go on getting the old scene's forms.
        SceneVariables.Forget();
        Translation.Of(Application.Device.Locale).Use(); // The consent prompt comes before the main scene chooses the language.
        Scene.Root.Holding(new GlobalScene(), new Loading(() => MainScene(build ?? new()).Under(Scene.Root)));
    }

    private static Node MainScene(BuildInfoScriptableObject build)
    {
        SolitaireCloudBackup.Install();
        var resources = new ResourceComponent
        {
            ResourceMode = build.ResourceMode,
            InternalResourceVersion = build.InternalResourceVersion,
            LoadCheck = new LoadTrial(build).Run,
        };
        ThemeTemplates.Register(resources);
        // Kept in a local because its ani3DTestMono also goes into the node list below, as an
        // entry of its own.
        var cardGame = new CardGameMgrComponent();
        var procedures = new ProcedureComponent();
        procedures.Initialize(
            new ProcedureLaunch(),
            new ProcedureSplash(),
            new ProcedureInitResources(),
            new ProcedureCheckVersion(),
            new ProcedureCheckVersionFailure(),
            new ProcedureUpdateVersion(),
            new ProcedureVerifyResources(),
            new ProcedureCheckResources(),
            new ProcedureUpdateResources(),
            new ProcedurePreload(),
            new ProcedureSyncCloudBackup(),
            new ProcedureLoadAsset(),
            new ProcedureMain(),
            new ProcedureGame());

        // GameEntry looks components up by type on its first frame, so whatever it requires must
        // stay in this list.
        return new Node("Main",
            new GameEntry(),
            new CrashReporter(),
            new BaseComponent(() => Launch(build)) { VersionHelper = new SolitaireVersionHelper(), JsonHelper = new AppJsonHelper() },
            new DebuggerComponent(),
            new EventComponent(),
            new ObjectPoolComponent(),
            resources,
            new DataTableComponent(),
            new SettingComponent(),
            new WebRequestComponent(),
            new SpriteCollectionComponent(),
            SoundMgr.CreateSoundComponent(),
            new UIComponent(() => new UGuiGroupHelper()).Stretched(),
            procedures,
            new OrvaneComponent(),
            new BuiltinDataComponent(build),
            new DefineComponent(),
            new DataManagerComponent(),
            new CardGameSettingComponent(),
            cardGame,
            cardGame.ani3DTestMono,
            new LocalizationMgrComponent(),
            new TasksManagerComponent(),
            new ADMgrComponent(),
            new InAppPurchaseComponent(),
            new NotificationComponent(),
            new HapticComponent(),
            new UIMgr(),
            new SoundMgr(),
            new CloudBackupComponent(),
            new UITestForm(),
            new StartWatch()).Stretched();
    }
}
