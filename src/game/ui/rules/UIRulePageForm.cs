/*
 * Gives a derived page its titled dialog with one scroll view of sections. Build has to go through
 * Page, which creates the scroll view that OnOpen returns to the top.
 */
namespace Solitaire.Game;

/// <summary>A long page to read, which always opens at its top.</summary>
public abstract class UIRulePageForm : UGuiPopupForm, IBackable
{
    private readonly Button m_buttonClose = Kit.CloseButton();
    /// <summary>
    /// Null until Page has run, and OnOpen uses it unchecked.
    /// </summary>
    private ScrollView m_scrollView = null!;

    protected Node Page(string titleTerm, params ReadOnlySpan<Node> sections)
    {
        m_scrollView = Kit.Scroll(1312, sections);
        return Kit.Dialog(titleTerm, m_buttonClose, Kit.Box(Space.kContentWidth, 1272, m_scrollView));
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += Close;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_scrollView.ScrollToTop();
    }
}
