namespace Solitaire.Game;

/// <summary>All 52 cards of a face: those that the player has, and a gap for each of the others.</summary>
public sealed class UICardFaceDisplayForm : UGuiPopupForm, IBackable
{
    private Button m_buttonClose = null!;
    private UGridListView m_uGridListView = null!;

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
        m_uGridListView.SetCellRenderer((cell, index) =>
            cell.Get<UICardFaceDisplayCell>()!.Show((CardFaceTheme)face.ThemeAssetInfo, index, face.UnlockedDetails[index]));
        m_uGridListView.SetDataCount(ThemeCardFaceItem.kCardCount);
        m_uGridListView.Jump2Index(0, 0);
    }
}
