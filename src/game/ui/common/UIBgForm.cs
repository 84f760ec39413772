namespace Solitaire.Game;

/// <summary>The table behind every screen: the background and the effect of the themes in use.</summary>
public sealed partial class UIBgForm : UGuiFormEx
{
    private Image m_imageBackground = null!;
    private Node m_effectContainerTransform = null!;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Subscribe(RefreshThemeEventArgs.EventId, OnRefreshThemeEvent);
        ShowBackground();
        ShowEffect();
    }

    private void OnRefreshThemeEvent(object? sender, GameEventArgs e)
    {
        if (e is RefreshThemeEventArgs { ThemeType: Theme.Type.TableBg }) ShowBackground();
        if (e is RefreshThemeEventArgs { ThemeType: Theme.Type.TableEffect }) ShowEffect();
    }

    // The form may open before its theme has loaded; until then it keeps the plain felt.
    private void ShowBackground() =>
        m_imageBackground.Sprite = CardDataMgr.GetUsingTableTheme()?.tableBg.bgResource ?? m_imageBackground.Sprite;

    private void ShowEffect()
    {
        m_effectContainerTransform.DestroyChildren();
        CardDataMgr.GetUsingEffectTheme()?.resource?.Instantiate(m_effectContainerTransform);
    }
}
