namespace Solitaire.CardTable;

/// <summary>
/// A win in which the cards are thrown out one by one, leaving trails. It needs a <see cref="TableAnimationWinFallPart"/> on the table.
/// </summary>
public sealed class TableAnimationWinFallNew(string aTag) : TableAnimation(aTag)
{
    private int m_soundSeirldID;

    protected override bool FinishesWhenCancelled => true;

    protected override void Start()
    {
        m_soundSeirldID = CardGameSoundMgr.Game(EnumGameSound.WinAnimation);
        var floor = TableUI.GoAnimationPile.Node.WorldToLocal(Screen.PixelToWorld(new Vector2(0, Screen.Height)));
        if (TableAnimationWinFallPart.S is { } part) part.DoEmit(TableUI.GoAnimationPile.cardUIs, floor.Y + CardUI.kCardSize.Y / 2, Finish);
        else Finish();
    }

    protected override void Stop()
    {
        TableAnimationWinFallPart.S?.Clean();
        CardGameSoundMgr.Stop(m_soundSeirldID);
    }
}
