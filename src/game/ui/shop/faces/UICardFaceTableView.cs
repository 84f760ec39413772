/*
 * Lists the card faces in a table, and is both its data source and its delegate. A tap in a cell
 * comes back through OnClickedItem, which either opens the preview or buys a card. After a
 * purchase, PresentCard loads the art and opens the form that shows the new card, and m_isBuyAni
 * holds off further taps until that form reports back. Prices, counts and row heights are read
 * from the theme data when the table asks, so each change is followed by ReloadData.
 */
namespace Solitaire.Game;

/// <summary>The shop's page of card faces, where the next card is bought and a face is chosen.</summary>
public sealed class UICardFaceTableView : Behaviour, UITableViewDataSource, UITableViewDelegate
{
    private const float kPricedSlotHeight = 460;
    private const int kTestBatch = 10;

    private readonly UITableView m_tableView = new() { reloadOnStart = false };
    private readonly KitButton m_skipButton = ShopArt.TestButton("ThemeSkip").Named("SkipCardShow");
    /// <summary>
    /// The first is true from the start of a presentation until the form's callback; the second is
    /// the test button's switch for buying without the show.
    /// </summary>
    private bool m_isBuyAni, m_skipBuyAni;

    public UICardFaceTableView() =>
        Node.Named("CardFaces").Hidden().Holding(m_tableView.Named("Faces").Stretched(), m_skipButton.At(Anchor.BottomRight));

    private static ThemeData Themes => GameEntry.Data.Theme;

    public void Show(bool show)
    {
        Node.SetActive(show);
        if (!show) return;

        if (KQJni.IsTestOn("test")) RefreshSkipLabel();
        List<ThemeCardFaceItem> faces = [.. Themes.CardFaceItems];
        int firstLocked = faces.FindIndex(face => face.Status == ItemStatus.Locked);
        // Goes to the first locked face, or to the one in use when FindIndex gives -1 because none
        // is locked.
        m_tableView.ScrollToIndex(firstLocked >= 0 ? firstLocked : faces.IndexOf(Themes.GetSelectedCardFace()));
        m_tableView.ReloadData();
    }

    public uint NumberOfCells(UITableView table) => (uint)Themes.CardFaceItems.Count;

    /// <summary>
    /// A row with a price needs room for the price button, and a price of 0 gives the lower height.
    /// </summary>
    public float HeightForIndex(UITableView table, int index) =>
        Themes.CardFaceItems[index].Price > 0 ? kPricedSlotHeight : UIThemeCardFaceCell.kHeight;

    public UITableViewCell CellForIndex(UITableView table, int index)
    {
        var cell = table.DequeueReusableCell() as UIThemeCardFaceCell ?? new UIThemeCardFaceCell();
        cell.RefreshData(Themes.CardFaceItems[index], index, OnClickedItem);
        return cell;
    }

    protected override void OnCreated()
    {
        (m_tableView.Datasource, m_tableView.Delegate) = (this, this);
        m_skipButton.SetActive(KQJni.IsTestOn(UIThemeForm.kTestSwitch));
        m_skipButton.Clicked += () =>
        {
            m_skipBuyAni = !m_skipBuyAni;
            RefreshSkipLabel();
        };
    }

    /// <summary>Buys a card or, for a player who cannot pay, offers more coins.</summary>
    private static bool TryUnlock(ThemeCardFaceItem face, out int cardIndex)
    {
        if (Themes.UnlockCardFace(face, out cardIndex)) return true;
        GameEntry.UI.OpenUIForm(EnumUIForm.UIMoreCoinsForm);
        return false;
    }

    private void RefreshSkipLabel() => m_skipButton.Label.Value = m_skipBuyAni ? "关闭跳过" : "跳过";

    private void OnClickedItem(int row, bool isBuy)
    {
        if (m_isBuyAni) return;
        if (isBuy) Buy(row);
        else Preview(Themes.CardFaceItems[row]);
    }

    private void Preview(ThemeCardFaceItem face)
    {
        SoundMgr.S.PlayUISound(EnumUISound.Tap);
        if (face.Status is ItemStatus.Locked or ItemStatus.Selected) return;
        UIThemePreviewForm.Open(face.ThemeAssetInfo, isSet =>
        {
            if (!isSet) return;
            Themes.SetSelectedCardFace(face);
            m_tableView.ReloadData();
        });
    }

    private void Buy(int row)
    {
        var face = Themes.CardFaceItems[row];
        // The card is paid for here, before any show, so a show that is cut short does not lose
        // it.
        if (!TryUnlock(face, out int cardIndex)) return;

        if (m_skipBuyAni)
        {
            // One card was already bought above, so with enough coins a tap buys 1 + 10 = 11. The
            // loop ends at the first purchase that fails, and that one opens the coins form.
            for (int left = kTestBatch; left > 0 && TryUnlock(face, out _);) left--;
        }
        else if (cardIndex >= 0)
        {
            // CellAtIndex may give null, and then the page's own position serves as the start.
            // Either point is moved down by one unit.
            var start = (m_tableView.CellAtIndex(row)?.Node ?? Node).Position - Vector3.UnitY;
            PresentCard((CardFaceTheme)face.ThemeAssetInfo, cardIndex, start).Forget();
        }

        m_tableView.ReloadData();
    }

    private async Task PresentCard(CardFaceTheme theme, int cardIndex, Vector3 start)
    {
        // Set before the first await, so a second tap cannot slip in while the art loads.
        m_isBuyAni = true;
        GlobalScene.S?.ShowGlobalBlocker();
        // The face on show need not be one that the deck wears, and its row may not have loaded it yet.
        var cardGame = GameEntry.CardGameMgr;
        // Both loads must end before the form opens, since it shows the card's back first and then
        // its face.
        await Task.WhenAll(cardGame.LoadCardThemeAssetAsync(ShopArt.kPriority), cardGame.LoadCardFaceThemeAssetAsync(theme, ShopArt.kPriority));
        GlobalScene.S?.HideGlobalBlocker();
        GameEntry.UI.OpenUIForm(
            EnumUIForm.UICardFaceNewCommingForm,
            OpenCardFaceNewCommingFormParam.Create(start, cardIndex, theme, OnCommingAnimationFinishedCallback));
    }

    /// <summary>
    /// Runs as the presenting form closes, and is what lets the page take taps again.
    /// </summary>
    private void OnCommingAnimationFinishedCallback()
    {
        m_tableView.ReloadData();
        m_isBuyAni = false;
    }
}
