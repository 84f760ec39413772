namespace Solitaire.Game;

/// <summary>The offer to remove ads that slides in at the table's right edge for a while. It rests just outside the window.</summary>
public sealed class UINoAdsButton : Behaviour
{
    private const float kShownX = -200;
    private const float kSlideTime = 0.3f;

    private readonly Text m_textRemainTime = new();
    private readonly LatestRun m_tokenSource = new();
    private bool m_click;

    public UINoAdsButton()
    {
        var tile = Kit.SideTile("StoreNoAds", Icon.NoAds, Palette.Purple).Named("NoAdsOffer");
        tile.Label.Stretched(8, 2, 8, 2); // Its words are longer than any home tile's, and it stands alone at the table's edge.
        tile.Body.Holding(Kit.Badge(m_textRemainTime).At(Anchor.TopLeft, 0, 24));
        tile.Clicked += OpenRemoveAdsForm;
        Node.Sized(tile.Node.Width, tile.Node.Height).Holding(tile);
    }

    /// <summary>Slides in, counts the seconds down and slides out again. A pop that is cancelled does not call back.</summary>
    public void OnPop(float duration, Action? onDone) => PopLifetime(duration, onDone, m_tokenSource.Restart()).Forget();

    /// <summary>Stops the countdown, and leaves the button where it is.</summary>
    public void CancelPop() => m_tokenSource.Cancel();

    protected override void OnEnabled()
    {
        m_click = false;
        Node.KillTweens();
        Node.X = 0;
    }

    protected override void OnDisabled() => CancelPop();

    private async Task PopLifetime(float duration, Action? onDone, CancellationToken token)
    {
        _ = Slide(kShownX, Ease.OutBack);
        for (float remaining = duration; remaining > 0;)
        {
            remaining -= Time.Delta;
            m_textRemainTime.Value = $"{(int)remaining + 1}s";
            await Wait.NextFrame(token);
        }
        await Slide(0, Ease.InBack).WaitAsync(token);
        onDone?.Invoke();
    }

    private void OpenRemoveAdsForm()
    {
        if (m_click) return;
        m_click = true;
        CancelPop();
        Slide(0, Ease.InBack);
        GameEntry.UI.OpenUIForm(EnumUIForm.UIIAPBundleForm);
    }

    private Tween Slide(float x, Ease ease)
    {
        Node.KillTweens();
        return Node.TweenX(x, kSlideTime).Eased(ease);
    }
}
