/*
 * Open packs the chosen theme into a parameter, and OnOpen fills the gaps with the themes in use
 * and starts four loads side by side: table, effect, card faces and card back. Each part appears
 * when its own load is done. Every way out that the player has, the two buttons and Back, goes
 * through Answer, which closes the form and passes on the choice.
 */
namespace Solitaire.Game;

/// <summary>Shows the table with one theme changed, and reports whether the player takes it.</summary>
public sealed partial class UIThemePreviewForm : UGuiFormEx, IBackable
{
    private readonly LatestRun m_load = new();
    private Image m_imageBackground = null!, m_imageCardBack = null!;
    private Node m_effectContainerTransform = null!, m_stage = null!;
    private SampleCards m_cardFaceUIs = null!;
    private Button m_buttonSet = null!, m_buttonCancel = null!;
    private Action<bool>? m_closeCallBack;

    private static CardGameMgrComponent Manager => GameEntry.CardGameMgr;

    /// <summary>Previews a theme among the others that are in use.</summary>
    public static void Open(Theme theme, Action<bool> closeCallBack)
    {
        // The casts below leave null for each kind that the theme is not, and OnOpen replaces
        // those. The effect is settled here instead, and may still be null.
        var effect = theme as EffectTheme ?? Manager.GetUsingEffectTheme();
        GameEntry.UI.OpenUIForm(
            EnumUIForm.UIThemePreviewForm,
            OpenThemePreviewFormParam.Create(closeCallBack, theme as CardFaceTheme, theme as CardBackTheme, theme as TableTheme, effect));
    }

    public bool Back()
    {
        // Going back counts as a refusal, so the caller still gets its answer.
        Answer(isSet: false);
        return true;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonCancel.Clicked += () => Answer(isSet: false);
        m_buttonSet.Clicked += () => Answer(isSet: true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenThemePreviewFormParam param) return;

        // One token serves all four loads, so they are called off together.
        var token = m_load.Restart(Lifetime);
        m_closeCallBack = param.CloseCallBack;
        ShowTable(param.TableTheme ?? Manager.GetUsingTableTheme(), token).Forget();
        ShowEffect(param.EffectTheme, token).Forget();
        m_cardFaceUIs.Present(param.CardFaceTheme ?? Manager.GetUsingCardFaceTheme(0), token).Forget();
        ShowBack(param.CardBackTheme ?? Manager.GetUsingCardBackTheme(), token).Forget();
        // The loads may still be running, but they were handed the themes themselves and no longer
        // need the parameter.
        ReferencePool.Release(param);
    }

    private async Task ShowTable(TableTheme table, CancellationToken token)
    {
        if (table.IconSprite is null) await Manager.LoadTableThemeAssetAsync(table, ShopArt.kPriority, loadBgResource: true, token);
        // If there is still no picture after loading, the background keeps the one it has.
        m_imageBackground.Sprite = table.IconSprite ?? m_imageBackground.Sprite;
    }

    private async Task ShowEffect(EffectTheme? effect, CancellationToken token)
    {
        // Cleared before the wait, so the effect of an earlier preview does not play on while the
        // new one loads. With no effect at all the layer stays empty.
        m_effectContainerTransform.DestroyChildren();
        if (effect is { resource: null }) await Manager.LoadTableEffectAssetAsync(effect, ShopArt.kPriority, loadResource: true, token);
        effect?.resource?.Instantiate(m_effectContainerTransform);
    }

    private async Task ShowBack(CardBackTheme back, CancellationToken token)
    {
        // The old back stays until the load reports success, so a load that was called off changes
        // nothing.
        if (await Manager.LoadCardBackThemeAssetAsync(back, ShopArt.kPriority, token)) m_imageCardBack.Sprite = back.IconSprite;
    }

    // The buttons still take taps while the form fades out; only the first answer counts.
    private void Answer(bool isSet)
    {
        // Taken and cleared before Close, so a second tap finds null. The callback runs after
        // Close, and may reload the shop's table.
        var callback = m_closeCallBack;
        m_closeCallBack = null;
        Close();
        callback?.Invoke(isSet);
    }
}
