/*
 * Sets up the game's components afresh for each test and offers the few moves that screen tests
 * need. The constructor installs the host, then the components, then the form and group rows from
 * the shipped tables. Nothing happens until World is stepped or run, so Tap and Back both end with
 * Settle, after which a test may look at OpenForms.
 */
using Solitaire.Host;

namespace Solitaire.Game.Tests;

/// <summary>The screens' base on the desktop host, with the real form tables and no procedure running.</summary>
public abstract class UIFixture : IDisposable
{
    protected UIFixture()
    {
        DesktopHost.Install();
        SolitaireCloudBackup.Install();
        // Arguments are evaluated from left to right, so each component is already set in
        // GameEntry when the ones after it are constructed.
        Scene.Root.Holding(
            GameEntry.Event = new EventComponent(),
            GameEntry.ObjectPool = new ObjectPoolComponent(),
            GameEntry.Resource = new ResourceComponent(),
            GameEntry.DataTable = new DataTableComponent(),
            GameEntry.Sound = SoundMgr.CreateSoundComponent(),
            GameEntry.UI = new UIComponent(() => new UGuiGroupHelper()),
            GameEntry.Data = new DataManagerComponent(),
            GameEntry.CardGameSetting = new CardGameSettingComponent(),
            GameEntry.SoundMgr = new SoundMgr(),
            GameEntry.UIMgr = new UIMgr());
        Read<DRUIForm>(AssetFiles.ReadText("Assets/DataTables/UIForm.txt")!);
        foreach (var row in Read<DRUIGroup>(AssetFiles.ReadText("Assets/DataTables/UIGroup.txt")!)) UI.AddUIGroup(row.Name, row.Depth);
        World.Step();
    }

    protected static UIComponent UI => GameEntry.UI;

    protected static string OpenForms => string.Join(' ', UI.Forms.Select(form => form.Logic.Node.Name));

    /// <summary>
    /// The initializer runs before the constructor's body, so the test world exists by the time the
    /// host is installed.
    /// </summary>
    protected TestWorld World { get; } = new();

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Fills the table that GameEntry holds for this row type, so a caller that only needs the rows
    /// in place may ignore the result. Rows are parted by line breaks and fields by tabs.
    /// </summary>
    protected static DataTable<T> Read<T>(string text) where T : DataRowBase, new()
    {
        GameEntry.DataTable.CreateDataTable(typeof(T)).ParseData(text);
        return GameEntry.DataTable.GetDataTable<T>()!;
    }

    protected void Settle() => World.Run(0.4);

    protected void Tap(string name)
    {
        World.Tap(Scene.Find(name)!);
        Settle();
    }

    protected void Back()
    {
        World.Step(InputEvent.Press(Key.Escape));
        Settle();
    }
}
