namespace Solitaire.Game;

/// <summary>
/// Loads what the start loads of a version's files before the game switches to them: the data tables, the screens that the form
/// table names, the ad tables and the deal files. A version that fails here would fail every start, or, for an ad table, go on with
/// none, so it is refused instead.
/// </summary>
internal sealed class LoadTrial
{
    private static readonly DealFile[] kDealFiles = [DealFile.kNewPlayer, DealFile.kClassicWin, DealFile.kChallenge];

    private readonly (string AssetName, Type RowType)[] m_tables;

    /// <summary>Finds the row classes of a build's tables, on the main thread, which hears of a name that fits none.</summary>
    public LoadTrial(BuildInfoScriptableObject build)
    {
        m_tables =
        [
            .. Tables(build.DataTables_Packed, name => AssetUtility.GetDataTablePackedAsset(name, fromBytes: false)),
            .. Tables(build.DataTables, name => AssetUtility.GetDataTableAsset(name, fromBytes: false)),
        ];

        IEnumerable<(string, Type)> Tables(IEnumerable<string> names, Func<string, string> assetOf) =>
            from name in names.Except(build.UnusedDataTables)
            let found = DataTableExtension.RowTypeOf(name)
            where found != null
            select (assetOf(name), found.Value.RowType);
    }

    /// <summary>Why the start would fail on the files that a reader gives; null if it would not. Runs on any thread, silently.</summary>
    public string? Run(Func<string, byte[]?> read)
    {
        List<DataTableBase> tables = [];
        foreach (var (assetName, rowType) in m_tables)
        {
            var table = DataTableComponent.NewTable(rowType);
            try
            {
                table.ParseAsset(assetName, read(assetName) is { } bytes ? new TextAsset(bytes) : null);
            }
            catch (FrameworkException failure)
            {
                return $"Can not load data table '{assetName}': {failure.Message}";
            }
            tables.Add(table);
        }
        return Rules(tables) ?? Forms(tables) ?? AdTables(read) ?? Deals(read);
    }

    /// <summary>The rules that the tables state in their first lines.</summary>
    private static string? Rules(List<DataTableBase> tables)
    {
        var faces = Table<DRCardFace>(tables);
        var sounds = Table<DRUISound>(tables)?.Select(row => row.Id).ToHashSet();
        var levels = Table<DRLevel>(tables)?.OrderBy(row => row.Id).ToArray();
        return IdsRun(levels?.Select(row => row.Id), "Level", 1)
            ?? levels?.Where((level, place) => level.TotalExp <= (place > 0 ? levels[place - 1].TotalExp : 0))
                .Select(level => $"Level {level.Id} needs no more experience than the level before it.").FirstOrDefault()
            ?? IdsRun(Table<DRBackgrounds>(tables)?.Select(row => row.Id), "Backgrounds", 0)
            ?? IdsRun(Table<DRCardBack>(tables)?.Select(row => row.Id), "CardBack", 0)
            ?? IdsRun(faces?.Select(row => row.Id), "CardFace", 0)
            ?? IdsRun(Table<DRTableEffect>(tables)?.Select(row => row.Id), "TableEffect", 0)
            ?? IdsRun(Table<DRWinAnimation>(tables)?.Select(row => row.Id), "WinAnimation", 0)
            ?? faces?.Where(face => face.Order != face.Id).Select(face => $"The card face {face.Id} has the order {face.Order}.")
                .FirstOrDefault()
            // A card without a price has no button to buy it, and its face, with every face after it, could never be finished.
            ?? Table<DRCardFacePieces>(tables)?
                .SelectMany(card => new[] { card.PriceGroup0, card.PriceGroup1 }.Select((price, group) => (card.Id, group, price)))
                .Where(it => it.price <= 0)
                .Select(it => $"Card {it.Id} of a face has no price in group {it.group}: {it.price}.").FirstOrDefault()
            ?? Enum.GetValues<EnumUISound>().Where(sound => sound != EnumUISound.None && sounds?.Contains((int)sound) == false)
                .Select(sound => $"The sound table has no row for {sound}.").FirstOrDefault();

        static string? IdsRun(IEnumerable<int>? ids, string table, int first) => ids?
            .Select((id, place) => (Id: id, Expected: first + place))
            .Where(it => it.Id != it.Expected)
            .Select(it => $"The ids of {table} run from {first} without a gap: {it.Id} stands where {it.Expected} should.")
            .FirstOrDefault();
    }

    /// <summary>A table of the trial; null if the build loads none such.</summary>
    private static DataTable<T>? Table<T>(List<DataTableBase> tables) where T : DataRowBase, new() =>
        tables.OfType<DataTable<T>>().SingleOrDefault();

    /// <summary>Each screen that the game has needs a row that names it and a group of the group table; each group needs its row.</summary>
    private static string? Forms(List<DataTableBase> tables)
    {
        var forms = Table<DRUIForm>(tables);
        var groups = Table<DRUIGroup>(tables);
        if (forms == null || groups == null) return null; // A build that loads no such table does not update it either.

        var named = groups.Select(group => group.Name).ToHashSet();
        var lacking = Enum.GetValues<EnumUIGroup>().Where(group => group != EnumUIGroup.None && !named.Contains($"{group}")).ToArray();
        if (lacking is [var group, ..]) return $"The group table has no row named '{group}'.";
        foreach (var id in Enum.GetValues<EnumUIForm>().Where(id => IsScreen($"{id}")))
        {
            if (forms.GetDataRow((int)id) is not { } row) return $"The form table has no row for {id}.";
            if (!IsScreen(row.Name)) return $"The row of {id} names no screen: '{row.Name}'.";
            if (groups.GetDataRow(row.UIGroupId) == null) return $"The row of {id} names a group that has no row: {row.UIGroupId}.";
        }
        return null;
    }

    private static bool IsScreen(string formName) => UGuiForm.FindPrefab(UIExtension.GetUIFormAsset(formName)) != null;

    private static string? AdTables(Func<string, byte[]?> read)
    {
        var texts = ADMgr.AdConfig.kTableNames.ToDictionary(
            name => name, name => read(ADMgrComponent.PathOf(name)) is { } bytes ? new TextAsset(bytes).Text : null);
        return texts.Select(table => (Path: ADMgrComponent.PathOf(table.Key), Reason: ADMgr.AdConfig.Unreadable(table.Value)))
                .Where(table => table.Reason != null)
                .Select(table => $"Can not load ad config '{table.Path}': {table.Reason}")
                .FirstOrDefault()
            ?? ADMgr.AdConfig.Incomplete(name => texts[name]);
    }

    private static string? Deals(Func<string, byte[]?> read)
    {
        foreach (var file in kDealFiles.Append(DealFile.kChallengeSolution))
        {
            string text = read(file.Path) is { } bytes ? new TextAsset(bytes).Text : "";
            try
            {
                if (kDealFiles.Contains(file)) file.CheckDeals(text);
                else file.CheckTexts(text);
            }
            catch (FormatException failure)
            {
                return $"Can not load deal file '{file.Path}': {failure.Message}";
            }
        }
        return null;
    }
}
