namespace Solitaire.CardTable;

/// <summary>A table cloth, with the marks of its empty places.</summary>
public sealed class TableTheme : Theme
{
    /// <summary>The parts of the interface that a table may colour.</summary>
    public enum ThemeType
    {
        Main,
        BgChangeColor1,
        BgChangeColor2,
        MinorBtn,
        AlertBtn,
        DialogBg,
        DialogSmall,
        DialogBgFrameDark,
        DialogBgFrameLight,
        ExpProgressBar,
        HomePageExtraBtns,
        TaskProgressBar,
        BagLock,
        TrophySelect,
        StarChestBg,
        StarChestSliderBorder,
        LevelCellTitle,
        LevelCellBg,
        GameNavBar,
    }

    public string assetName { get; set; } = "";
    public TableBg tableBg { get; } = new();
    public ThemeInfo? themeInfo { get; set; }
    public Sprite? thumbnail { get; set; }

    public override Sprite? IconSprite => tableBg.bgResource;
    public override string? Description => "Backgrounds";

    /// <summary>Lets go of the pictures that the loader filled in.</summary>
    public void Release() =>
        tableBg.bgResource = tableBg.areaBgResource = tableBg.areaIconFoundationResource = tableBg.areaIconHandResource = null;

    /// <summary>The pictures of a table.</summary>
    public sealed class TableBg
    {
        public Sprite? bgResource { get; set; }
        public Sprite? bgIconResource { get; set; }
        public Sprite? areaBgResource { get; set; }
        public Sprite? areaIconFoundationResource { get; set; }
        public Sprite? areaIconHandResource { get; set; }
    }

    /// <summary>A table's colours for the interface.</summary>
    public sealed class ThemeInfo(IReadOnlyDictionary<ThemeType, Color> colors)
    {
        public Color GetColorByType(ThemeType type) => colors.GetValueOrDefault(type, Color.White);
    }
}

/// <summary>The pictures of a table that has no theme.</summary>
public sealed record DefaultResources(Sprite? background, Sprite? areaBg, Sprite? areaFoundation, Sprite? areaHand);
