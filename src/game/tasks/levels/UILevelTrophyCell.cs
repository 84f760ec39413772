/*
 * Builds both looks of a gallery row, reached and locked, once in the constructor, and sorts their
 * nodes into two arrays. SetData then switches one array on and the other off, so a recycled cell
 * can take on another level without being rebuilt.
 */
namespace Solitaire.Game;

/// <summary>One level of the trophy gallery, on a trail of beads: lit if it has been reached, dark and locked if not.</summary>
public sealed class UILevelTrophyCell : UITableViewCell
{
    public const float kHeight = 882;

    private readonly UILevelTrophyItem m_levelTrophyItem = TrophyNiche.Trophy();
    /// <summary>
    /// The first text sits on the ribbon of a reached level, the second on the plate of a locked
    /// one.
    /// </summary>
    private readonly Text[] m_textLevel = [Kit.Value(TypeStyle.Button), Kit.Value(TypeStyle.Button with { Color = Palette.Mint })];
    /// <summary>
    /// The constructor picks these by position: gold beads first for reached, bar-coloured second
    /// for locked.
    /// </summary>
    private readonly Node m_trail = new("Trail", Beads(Palette.Gold), Beads(Palette.Bar));
    private readonly Node[] m_gosLock;
    private readonly Node[] m_gosUnlock;

    public UILevelTrophyCell()
    {
        var (shine, padlock) = (TrophyNiche.Shine(), Kit.Icon(Icon.Lock, 150).At(0, -10));
        var shade = TrophyNiche.Shade();
        var ribbon = Kit.Ribbon(m_textLevel[0], 520).At(Anchor.Top, 0, -624);
        var plate = new Shape(Palette.FeltDark, Shape.kRound).Sized(440, 104)
            .Holding(Kit.BarFace(), m_textLevel[1].Stretched(Space.kSmall)).At(Anchor.Top, 0, -624);

        (m_gosUnlock, m_gosLock) = ([m_trail.Children[0], shine, ribbon], [m_trail.Children[1], shade, padlock, plate]);
        var niche = TrophyNiche.Around(shade, shine, m_levelTrophyItem, padlock).At(Anchor.Top);
        Node.Across(Anchor.Top, kHeight).Holding(m_trail.At(Anchor.Bottom, 0, Space.kSmall), niche, ribbon, plate);
    }

    public void SetData(int level)
    {
        bool isLocked = GameEntry.Data.Level.CurrentLevel < level;
        foreach (var text in m_textLevel) text.SetWords(() => $"{Loc.Get("Level")}  {level}");
        // With -1 the item falls back to the first trophy's icon, so locked cells share one
        // picture, which the tint below darkens to a silhouette.
        m_levelTrophyItem.RefreshTrophy(isLocked ? -1 : level);
        m_levelTrophyItem.Tint = isLocked ? Color.Black.WithAlpha(0.55f) : Color.White;
        foreach (var part in m_gosLock) part.SetActive(isLocked);
        foreach (var part in m_gosUnlock) part.SetActive(!isLocked);
        // The beads at the foot lead down to the next lower level, and level 1 has none below it.
        m_trail.SetActive(level > 1);
    }

    private static Node Beads(Color color) =>
        new Column([.. Enumerable.Range(0, 3).Select(_ => new Shape(color, Shape.kRound).Sized(20).Node)]) { Spacing = 12 }
            .At(Anchor.Bottom);
}
