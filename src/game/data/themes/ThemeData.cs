/*
 * Turns the theme catalogue and the stored statuses into item lists, moves the selection within a
 * kind, and awards new themes. InitThemeItems must run first: the selection getters fall back to
 * the first item of a list and the saves take the kind from it, so both throw on an empty list. A
 * choice goes through Use, which moves and stores the selection, then refreshes the table; an
 * award goes through GeneratorNewThemeItem, which stores the new status and raises the red dots.
 * Card faces and win animations share the helpers below from other parts of the class.
 */
namespace Solitaire.Game;

/// <summary>The player's themes: which are owned, new and in use. The lists are empty until <see cref="InitThemeItems"/>.</summary>
public sealed partial class ThemeData : GameBehaviour
{
    private static readonly StoredCount kAwardCount = new("Theme_randomBagItemIndex");
    private static readonly StoredFlag kHasNew = new("Theme_ThemeHasNew");
    private static readonly StoredFlag kSawWinAnimationsToday = new("Theme_TodaySelectedWinAnimation", IsBackup: false);
    private static readonly StoredFlag kSawCardFacesToday = new("Theme_TodaySelectedCardFace", IsBackup: false);

    /// <summary>The kinds of the first awards: 0 background, 1 effect, 2 card back. Later ones are left to chance.</summary>
    private static readonly int[] m_bagItemIndex = [0, 1, 2, 0, 1, 2, 0, 1, 2, 0, 1];

    /// <summary>
    /// Kept after loading because the card face part reads its price groups whenever it shows
    /// progress.
    /// </summary>
    private CardGameThemeDefines m_defines = new();

    public IReadOnlyList<ThemeTableBgItem> TableBgItems { get; private set; } = [];

    public IReadOnlyList<ThemeTableEffectItem> TableEffectItems { get; private set; } = [];

    public IReadOnlyList<ThemeCardBackItem> CardBackItems { get; private set; } = [];

    /// <summary>
    /// The id of the background in use, not its place in the list; setting it alone neither changes
    /// a status nor saves.
    /// </summary>
    public int TableThemeIndex { get; set; }

    public int EffectThemeIndex { get; set; }

    public int CardBackThemeIndex { get; set; }

    /// <summary>The number of themes awarded so far.</summary>
    public int RandomThemeItemIndex { get => kAwardCount.Get(); set => kAwardCount.Set(value); }

    /// <summary>The red dot on the way into the theme shop.</summary>
    public bool ThemeHasNew { get => kHasNew.Get(); set => kHasNew.Set(value); }

    public bool TodaySelectedWinAnimation { get => kSawWinAnimationsToday.Get(); set => kSawWinAnimationsToday.Set(value); }

    public bool TodaySelectedCardFace { get => kSawCardFacesToday.Get(); set => kSawCardFacesToday.Set(value); }

    private static TAData.Common Commons => GameEntry.Data.taData.Commons;

    /// <summary>Builds the collection from the catalogue and the stored statuses. A kind with nothing in use gets its first item.</summary>
    public void InitThemeItems(CardGameThemeDefines defines)
    {
        // Set before InitCardFaces, which reads the catalogue and its prices from this field.
        m_defines = defines;
        TableBgItems = OwnedFirst(Load(defines.tableThemes.Select(theme => new ThemeTableBgItem(theme.Id, theme.Order, theme))));
        // Runs on the sorted list, so when nothing is in use the choice falls on the owned item of
        // lowest order, or on the lowest of all when none is owned.
        TableThemeIndex = EnsureSelected(TableBgItems).ThemeIndex;
        TableEffectItems = OwnedFirst(Load(defines.effectThemes.Select(theme => new ThemeTableEffectItem(theme.Id, theme.Order, theme))));
        EffectThemeIndex = EnsureSelected(TableEffectItems).ThemeIndex;
        CardBackItems = OwnedFirst(Load(defines.cardBacks.Select(theme => new ThemeCardBackItem(theme.Id, theme.Order, theme))));
        CardBackThemeIndex = EnsureSelected(CardBackItems).ThemeIndex;
        // Left in catalogue order with no selection, since owned animations take turns.
        WinAnimationItems = Load(defines.winAnimationThemes.Select(theme => new ThemeWinAnimationItem(theme.Id, theme.Order, theme)));
        InitCardFaces();
    }

    public void SetSelectedTableBg(ThemeTableBgItem? item) => Use(TableBgItems, item, Commons.background_id, id => TableThemeIndex = id);

    public void SetSelectedTableEffect(ThemeTableEffectItem? item) =>
        Use(TableEffectItems, item, Commons.effect_id, id => EffectThemeIndex = id);

    public void SetSelectedCardBack(ThemeCardBackItem? item) =>
        Use(CardBackItems, item, Commons.card_back_id, id => CardBackThemeIndex = id);

    public ThemeTableBgItem GetSelectedTableBg() => Selected(TableBgItems);

    public ThemeTableEffectItem GetSelectedTableEffect() => Selected(TableEffectItems);

    public ThemeCardBackItem GetSelectedCardBack() => Selected(CardBackItems);

    public void SaveTableBgCache() => Save(TableBgItems);

    public void SaveTableEffectCache() => Save(TableEffectItems);

    public void SaveCardBackCache() => Save(CardBackItems);

    public int GetTableBgHasNewCount() => Having(TableBgItems, ItemStatus.NewAvailable).Count;

    public int GetTableEffectHasNewCount() => Having(TableEffectItems, ItemStatus.NewAvailable).Count;

    public int GetCardBackHasNewCount() => Having(CardBackItems, ItemStatus.NewAvailable).Count;

    public List<ThemeItem> GetAllLockedTableBgs() => Having(TableBgItems, ItemStatus.Locked);

    public List<ThemeItem> GetAllLockedTableEffects() => Having(TableEffectItems, ItemStatus.Locked);

    public List<ThemeItem> GetAllLockedCardBacks() => Having(CardBackItems, ItemStatus.Locked);

    /// <summary>The items that are owned and have been seen.</summary>
    public int GetAllUsedNum(IEnumerable<ThemeItem> items) => items.Count(item => item.Status is ItemStatus.Normal or ItemStatus.Selected);

    /// <summary>The items that are owned.</summary>
    public int GetCollectionNum(IEnumerable<ThemeItem> items) => items.Count(item => item.Status != ItemStatus.Locked);

    public bool GetThemeHasNewByType(Theme.Type type) => StoredHasNew(type).Get();

    public void SetThemeHasNewByType(Theme.Type type, bool hasNew) => StoredHasNew(type).Set(hasNew);

    /// <summary>Awards a background, an effect or a card back; null when the player has them all.</summary>
    public ThemeItem? GeneratorNewThemeItem()
    {
        IReadOnlyList<ThemeItem>[] kinds = [TableBgItems, TableEffectItems, CardBackItems];
        IReadOnlyList<ThemeItem>[] candidates = [.. kinds.Where(kind => Having(kind, ItemStatus.Locked).Count > 0)];
        if (candidates.Length == 0) return null;

        var kind = Rng.Pick(candidates);
        var turn = RandomThemeItemIndex++;
        // The counter has risen even when the due kind is used up and the random pick stands. Turn
        // 4 is due kind 1, an effect; from turn 11 the list has run out, ElementAtOrDefault gives
        // null, and chance decides.
        if (m_bagItemIndex.Select(index => kinds[index]).ElementAtOrDefault(turn) is { } due && candidates.Contains(due)) kind = due;

        // Locked items were sorted by order, so this is the locked one of lowest order, and a
        // kind's themes are awarded in sequence.
        var item = Having(kind, ItemStatus.Locked)[0];
        item.Status = ItemStatus.NewAvailable;
        Save(kind);
        ReportChange(item, "unlock");
        SetThemeHasNewByType(item.ThemeType, true);
        ThemeHasNew = true;
        GameEntry.Event.Fire(this, RefreshThemeEventArgs.Create(Theme.Type.Unknown));
        return item;
    }

    public override void OnNewDay() => TodaySelectedWinAnimation = TodaySelectedCardFace = false;

    /// <summary>
    /// The key ends in the type's name, as in "Theme_ThemeHasNewByType-TableBg", so renaming a
    /// member of Theme.Type would lose sight of the flag stored for it.
    /// </summary>
    private static StoredFlag StoredHasNew(Theme.Type type) => new($"Theme_ThemeHasNewByType-{type}");

    private static T[] Load<T>(IEnumerable<T> catalogue) where T : ThemeItem
    {
        T[] items = [.. catalogue];
        var statuses = new ThemeStatusList(items[0].ThemeType).Read();
        // An id with no stored status gets the enum's zero value; a stored id that the catalogue
        // lacks is passed over here.
        foreach (var item in items) item.Status = statuses.GetValueOrDefault(item.ThemeIndex);
        return items;
    }

    private static void Save(IReadOnlyList<ThemeItem> items) => new ThemeStatusList(items[0].ThemeType).Write(items);

    /// <summary>
    /// False sorts before true, so owned items lead: with order 1 locked, 2 normal and 3 selected,
    /// the result is 2, 3, 1. Later unlocks do not move an item until the next InitThemeItems.
    /// </summary>
    private static T[] OwnedFirst<T>(T[] items) where T : ThemeItem =>
        [.. items.OrderBy(item => item.Status == ItemStatus.Locked).ThenBy(item => item.Order)];

    private static List<ThemeItem> Having(IEnumerable<ThemeItem> items, ItemStatus status) =>
        [.. items.Where(item => item.Status == status)];

    private static T Selected<T>(IReadOnlyList<T> items) where T : ThemeItem =>
        items.FirstOrDefault(item => item.Status == ItemStatus.Selected) ?? items[0];

    /// <summary>
    /// Changes the status in memory only; it reaches the store with the next save of that kind.
    /// </summary>
    private static ThemeItem EnsureSelected(IReadOnlyList<ThemeItem> items)
    {
        var item = Selected(items);
        item.Status = ItemStatus.Selected;
        return item;
    }

    private static void Use(
        IReadOnlyList<ThemeItem> items, ThemeItem? item, BaseTAData.BaseCommon.Model<string> property, Action<int> setIndex)
    {
        if (item is null or { Status: ItemStatus.Locked or ItemStatus.Selected }) return;
        ReportChange(item, "use");
        MoveSelection(items, item);
        property.Value = InvariantText.Of(item.ThemeIndex);
        setIndex(item.ThemeIndex);
        GameEntry.CardGameMgr.RefreshTheme(item.ThemeType);
    }

    private static void MoveSelection(IReadOnlyList<ThemeItem> items, ThemeItem chosen)
    {
        // The old selection is cleared before the new one is marked; the other way round, Selected
        // could find the chosen item and reset it.
        Selected(items).Status = ItemStatus.Normal;
        // Append covers a chosen object that is not the instance held in the list, while the id
        // match marks the list's own entry so that Save stores it.
        foreach (var item in items.Where(item => item.ThemeIndex == chosen.ThemeIndex).Append(chosen)) item.Status = ItemStatus.Selected;
        Save(items);
    }

    private static void ReportChange(ThemeItem item, string change, int cost = 0)
    {
        // Anything but the first three kinds is reported as a card face, so a new kind needs its
        // own arm.
        var kind = item.ThemeType switch
        {
            Theme.Type.TableBg => "bg",
            Theme.Type.TableEffect => "effect",
            Theme.Type.CardBack => "cardback",
            _ => "cardface",
        };
        var id = InvariantText.Of(item.ThemeIndex);
        var report = new TAData.Event.theme_change { theme_type = kind, change_type = change, theme_id = id, cost = cost };
        TAData.Event.Send(report);
        OVGamePlugin.OnGameEvent(report.eventName, report.Format());
    }
}
