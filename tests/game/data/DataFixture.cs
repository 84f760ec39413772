using System.Globalization;

namespace Solitaire.Game.Tests;

/// <summary>The player's data on a fresh install, with the shipped tables loaded and no screens.</summary>
public abstract class DataFixture : IDisposable
{
    private readonly CultureInfo m_culture = CultureInfo.CurrentCulture;

    protected DataFixture()
    {
        Bridge.Connect(Host);
        Launch();
    }

    protected TestWorld World { get; } = new();

    protected ScriptedHost Host { get; } = new();

    protected static DataManagerComponent Data => GameEntry.Data;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = m_culture;
        World.Dispose();
    }

    /// <summary>Starts the data afresh from what is stored.</summary>
    protected static void Launch()
    {
        Scene.Clear();
        SolitaireCloudBackup.Install();
        Scene.Root.Holding(
            GameEntry.Event = new(),
            GameEntry.Resource = new(),
            GameEntry.DataTable = new(),
            GameEntry.Data = new(),
            GameEntry.Task = new(),
            GameEntry.CardGameSetting = new());
        BaseTAData.Prepare();
        Table<DRLevel>();
        Data.Level.PreloadLevelData();
    }

    /// <summary>Loads the shipped table of a row class, or the given text in its place.</summary>
    protected static DataTable<T> Table<T>(string? text = null) where T : DataRowBase, new()
    {
        text ??= AssetFiles.ReadText(AssetUtility.GetDataTableAsset(typeof(T).Name["DR".Length..], false))!;
        GameEntry.DataTable.CreateDataTable(typeof(T)).ParseData(text);
        return GameEntry.DataTable.Rows<T>();
    }

    /// <summary>Sets the wall clock to a local reading.</summary>
    protected void SetClock(string reading) => World.WallClock.Now = Clock.ToUtc(DateTime.Parse(reading, CultureInfo.InvariantCulture));
}
