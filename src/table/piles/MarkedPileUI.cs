/*
 * Draws the frame and sign of an empty pile beneath its cards, taking both pictures from the table
 * theme in use; a subclass picks the sign through IconOf.
 */
namespace Solitaire.CardTable;

/// <summary>A squared-up pile whose empty place shows a frame with a sign in it.</summary>
public abstract class MarkedPileUI : PileUI
{
    private readonly Image m_imageAreaIcon = new Image { Enabled = false }.Named("Icon").Sized(96);
    private readonly Image m_imageAreaBg = new Image { Enabled = false }.Named("Base").Stretched();

    protected MarkedPileUI() =>
        Node.Sized(CardUI.kCardSize.X, CardUI.kCardSize.Y).Holding(m_imageAreaBg.Holding(m_imageAreaIcon), CardsContainer);

    public void ReloadTheme()
    {
        if (CardDataMgr.GetUsingTableTheme()?.tableBg is not { } pictures) return;
        m_imageAreaBg.Wear(pictures.areaBgResource);
        m_imageAreaIcon.Wear(IconOf(pictures));
    }

    protected abstract Sprite? IconOf(TableTheme.TableBg pictures);

    /// <summary>
    /// The sign is a child of the frame, so switching the frame switches both.
    /// </summary>
    protected override void SetAreaShown(bool shown) => m_imageAreaBg.SetActive(shown);
}
