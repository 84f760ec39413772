/*
 * Runs the shop around m_nShowPageIndex, which indexes kPages, the tabs, the dots and the grid's
 * prefabs alike. Opening the form or switching a tab leads to ShowPage, which sets the number,
 * marks the kind as visited and then refreshes the dots and the content. Card faces have a view of
 * their own; the other kinds share the grid, whose cells draw from Items and report taps to
 * OnClickedItem.
 */
namespace Solitaire.Game;

/// <summary>The theme shop: a page for each kind of theme, where the player sees the collection and picks from it.</summary>
public sealed partial class UIThemeForm : UGuiPopupForm, IBackable
{
    internal const string kTestSwitch = "Theme";

    /// <summary>
    /// The order sets the page numbers, and the first entry is the page shown on opening. A term
    /// names the tab and the title, and also the picture's file.
    /// </summary>
    private static readonly ShopPage[] kPages =
    [
        new("Backgrounds", Theme.Type.TableBg, data => data.TableBgItems, () => new UIThemeTableBgCell()),
        new("Effect", Theme.Type.TableEffect, data => data.TableEffectItems, () => new UIThemeTableEffectCell()),
        new("CardFace", Theme.Type.CardFace, data => data.CardFaceItems, () => new UIThemeCardFaceCell()),
        new("CardBack", Theme.Type.CardBack, data => data.CardBackItems, () => new UIThemeCardBackCell()),
        new("Animations", Theme.Type.WinAnimation, data => data.WinAnimationItems, () => new UIThemeWinAnimationCell()),
    ];

    private readonly List<Toggle> m_bottomToggles = [];
    private readonly List<Node> m_newTagObjects = [];
    private Button m_buttonClose = null!, m_buttonTest = null!, m_buttonSkip = null!;
    private UGridListView m_uGridListView = null!;
    private UICardFaceTableView m_uiCardFaceTableView = null!;
    private Text m_textTitle = null!, m_txtCollectionStatus = null!;
    private Shape m_imgCollectionProgress = null!;
    private Image m_imgProgressIcon = null!;
    private Node m_objCollectionStatus = null!;
    private UICoinPart m_uiCoinPart = null!;
    private int m_nShowPageIndex;
    private bool m_skipBuyAni;

    private static ThemeData Themes => GameEntry.Data.Theme;

    private ShopPage ShownPage => kPages[m_nShowPageIndex];

    private IReadOnlyList<ThemeItem> Items => ShownPage.ItemsOf(Themes);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += Close;
        foreach (var (page, toggle) in m_bottomToggles.Index())
        {
            toggle.ValueChanged += isOn =>
            {
                // Ignores a toggle that goes off and the page already shown, so one switch of tabs
                // draws one page.
                if (isOn && page != m_nShowPageIndex) ShowPage(page);
            };
        }

        // Items is looked up at each call, so this one renderer serves whichever page is shown.
        m_uGridListView.SetCellRenderer((cell, index) => cell.Get<UIThemeBaseCell>()!.RefreshData(Items[index], index, OnClickedItem));
        m_buttonTest.SetActive(KQJni.IsTestOn(kTestSwitch));
        m_buttonSkip.SetActive(KQJni.IsTestOn(kTestSwitch));
        m_buttonTest.Clicked += AwardForTest;
        m_buttonSkip.Clicked += () => m_skipBuyAni = !m_skipBuyAni;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is OpenUIThemeFormParam param)
        {
            m_uiCoinPart.canPlus = param.showPlus;
            m_uiCoinPart.RefreshPlusBtn();
            // The parameter returns to the pool here, so showPlus has to be read before and
            // nothing may use the object afterwards.
            ReferencePool.Release(param);
        }

        m_skipBuyAni = false;
        // The toggle is set silently and the page drawn by hand, because the handler would skip
        // page 0 whenever the index is already 0, as on the first opening.
        m_bottomToggles[0].SetIsOnWithoutNotify(true);
        ShowPage(0);
        Subscribe(RefreshThemeEventArgs.EventId, (_, _) => RefreshNewTags());
        Themes.ThemeHasNew = false;
        GameEntry.Event.Fire(this, RefreshHomeNewThemeEventArgs.Create());
    }

    /// <summary>
    /// Card faces stop counting as new once TodaySelectedCardFace is set, which MarkVisited does,
    /// even if the theme data still reports new ones.
    /// </summary>
    private static bool HasNew(Theme.Type kind) => kind switch
    {
        Theme.Type.CardFace => Themes.GetCardFaceHasNew() && !Themes.TodaySelectedCardFace,
        Theme.Type.WinAnimation => Themes.GetWinAnimationHasNew(),
        _ => Themes.GetThemeHasNewByType(kind),
    };

    private static void MarkVisited(Theme.Type kind)
    {
        if (kind == Theme.Type.CardFace) Themes.TodaySelectedCardFace = true;
        else if (kind == Theme.Type.WinAnimation) Themes.TodaySelectedWinAnimation = true;
        else Themes.SetThemeHasNewByType(kind, false);
    }

    private void ShowPage(int page)
    {
        // The index must change first: ShownPage and both refreshes below read it.
        m_nShowPageIndex = page;
        MarkVisited(ShownPage.Kind);
        RefreshNewTags();
        RefreshPage();
    }

    private void RefreshNewTags()
    {
        // The page in view never carries a dot, even when a refresh event arrives while it is
        // open.
        foreach (var (page, tag) in m_newTagObjects.Index()) tag.SetActive(HasNew(kPages[page].Kind) && page != m_nShowPageIndex);
    }

    private void RefreshPage()
    {
        bool isFacePage = ShownPage.Kind == Theme.Type.CardFace;
        m_textTitle.SetTerm(ShownPage.Term);
        m_uiCardFaceTableView.Show(isFacePage);
        m_uGridListView.SetActive(!isFacePage);
        m_objCollectionStatus.SetActive(!isFacePage);
        if (isFacePage) return;

        // The copy gives the list searches used below, but holds the same item objects, so a
        // status changed while drawing is seen here too.
        List<ThemeItem> items = [.. Items];
        m_uGridListView.ResetPrefab(items.Count, m_nShowPageIndex, isInit: true);

        // Only now, because drawing a win animation's cell may unlock it.
        int lastOwned = items.FindLastIndex(item => item.Status != ItemStatus.Locked);
        int blanks = items.Count(item => item.ThemeAssetInfo is EffectTheme { assetName: "" });
        // Blanks count neither as owned nor in the total. With 6 items, the last unlocked one at
        // position 3 and 1 blank, this shows 3 + 1 - 1 = 3 of 5. If nothing is unlocked, lastOwned
        // is -1 and the limit keeps the result at 0.
        ShowProgress(Math.Max(lastOwned + 1 - blanks, 0), items.Count - blanks);
        bool hasChoice = ShownPage.Kind != Theme.Type.WinAnimation;
        // Win animations have no single selected item to look for here, so their page scrolls to
        // the last unlocked one.
        m_uGridListView.Jump2Index(hasChoice ? items.FindIndex(item => item.Status == ItemStatus.Selected) : lastOwned, 0);
    }

    private void ShowProgress(int owned, int total)
    {
        m_imgProgressIcon.Sprite = Sprite.Load(ShownPage.Picture);
        m_imgProgressIcon.SetNativeSize();
        // The cast avoids whole-number division, so 3 of 5 gives 0.6, and the lower limit of 1
        // makes an empty page give 0 instead of dividing by zero.
        m_imgCollectionProgress.FillAmount = (float)owned / Math.Max(total, 1);
        m_txtCollectionStatus.Value = $"{owned}/{total}";
    }

    private void AwardForTest()
    {
        Themes.GeneratorNewThemeItem();
        RefreshPage();
    }

    /// <summary>A tab of the shop.</summary>
    private sealed record ShopPage(string Term, Theme.Type Kind, Func<ThemeData, IReadOnlyList<ThemeItem>> ItemsOf, Func<Node> NewCell)
    {
        public string Picture => ShopArt.PathOf(Term);
    }
}
