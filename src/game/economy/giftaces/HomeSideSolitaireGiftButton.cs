namespace Solitaire.Game;

/// <summary>The way to the gift aces: a box with the aces earned today, over the time that they still last.</summary>
public sealed class HomeSideSolitaireGiftButton : HomeSideButtonBase, UITimeUpdater
{
    private const float kIconSize = 132;

    private readonly Node[] m_goIcons =
        [GiftPicture.Shut(1, kIconSize), .. Enumerable.Range(1, TaskSolitaireGift.kMostAces).Select(n => GiftPicture.Open(n, kIconSize))];

    private Text m_textTime = null!;

    public void OnTimeUpdate(string timeText) => m_textTime.Value = timeText;

    public void FlushRedDot(bool on) => Tile.Dot.SetActive(on);

    public void SetIcon(int aceCount)
    {
        foreach (var (aces, icon) in m_goIcons.Index()) icon.SetActive(aces == aceCount);
    }

    protected override KitButton Build()
    {
        var tile = Kit.SideTile("GiftTile", Icon.Gift, Palette.Purple);
        tile.Picture.Holding(m_goIcons).Enabled = false;
        m_textTime = TimerUnder(tile);
        return tile;
    }
}
