namespace Solitaire.Game;

/// <summary>All 52 cards of a face: those that the player has, and a gap for each of the others.</summary>
public sealed class UICardFaceDisplayForm : UGuiPopupForm, IBackable
{
    private Button m_buttonClose = null!;
    private UGridListView m_uGridListView = null!;
    private ThemeCardFaceItem? m_themeCardFaceItem;

    protected override Node Build()
    {
        m_uGridListView = new UGridListView(new Prefab(() => new UICardFaceDisplayCell())) { MaxRow = 4 };
        return Kit.Dialog("ThemeCardList",
            m_buttonClose = Kit.CloseButton(),
            Kit.Box(Space.kContentWidth, 1240, Kit.WellFace(), m_uGridListView.Named("Deck").Stretched(12, Space.kTiny, 12, Space.kTiny)));
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += Close;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenCardFaceDisplayFormParam { ThemeCardFaceItem: { } face } param) return;

        ReferencePool.Release(param);
        m_themeCardFaceItem = face;
        Fill(face).Forget();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        m_themeCardFaceItem = null;
        base.OnClose(isShutdown, userData);
    }

    // The list may open before the face's row has loaded its pictures. A face already loaded is dealt at once.
    private async Task Fill(ThemeCardFaceItem face)
    {
        var theme = (CardFaceTheme)face.ThemeAssetInfo;
        var loading = GameEntry.CardGameMgr.LoadCardFaceThemeAssetAsync(theme, ShopArt.kPriority, Lifetime);
        if (!loading.IsCompleted) m_uGridListView.SetDataCount(0); // Not the cards of the face that was listed before.
        await loading;
        if (m_themeCardFaceItem != face) return;

        m_uGridListView.SetCellRenderer((cell, index) =>
            cell.Get<UICardFaceDisplayCell>()!.Show(theme, index, face.UnlockedDetails[index]));
        m_uGridListView.SetDataCount(ThemeCardFaceItem.kCardCount);
        m_uGridListView.Jump2Index(0, 0);
    }
}
