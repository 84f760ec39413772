namespace Solitaire.Game;

/// <summary>A part of the gift screen that explains itself in a bubble when it is tapped. One bubble shows at a time.</summary>
public abstract class UISolitaireGiftTip : Behaviour
{
    private const string kAppear = "appear";
    private const string kDisappear = "disappear";
    private const float kShowTime = 4;
    private const float kFadeTime = 0.4f;

    private readonly Animator m_goBubble;
    private readonly LatestRun m_bubbleTokenSource = new();

    protected UISolitaireGiftTip()
    {
        var bubble = Kit.Bubble(TextBubble, Anchor.Bottom).At(Anchor.Bottom, 0, Space.kMedium);
        TextBubble.MaxWidth = 360;
        m_goBubble = new Animator(
            new Clip(kAppear, 0.2f).Track("", Channel.Scale, (0, 0.4f), (0.2f, 1, Ease.OutBack)),
            new Clip(kDisappear, kFadeTime).Track("", Channel.Scale, (0, 1), (kFadeTime, 0, Ease.InBack)));
        m_goBubble.Anchored(Anchor.Top).Sized(0).Holding(bubble).Hidden().Under(Node).Node.SortingOrder = 1;
    }

    protected Text TextBubble { get; } = Kit.Value(TypeStyle.Caption with { Color = Palette.Ink });

    protected virtual bool HasTip => true;

    public void TryShowBubble()
    {
        GameEntry.Event.Fire(this, CancelBubbleEventArgs.Create(true));
        CancelBubbleShow();
        if (!HasTip) return;

        m_goBubble.SetActive(true);
        m_goBubble.Play(kAppear);
        DelayHideBubble(m_bubbleTokenSource.Restart()).Forget();
    }

    public void HideBubble()
    {
        CancelBubbleShow();
        m_goBubble.SetActive(false);
    }

    /// <summary>Makes what the part shows its button.</summary>
    protected void Present(string name, Node face)
    {
        var button = Kit.Tappable(name, face).Under(Node.Sized(face.Width, face.Height));
        button.Clicked += TryShowBubble;
    }

    protected override void OnEnabled() => GameEntry.Event.Subscribe(CancelBubbleEventArgs.EventId, OnCancelBubble);

    protected override void OnDisabled()
    {
        HideBubble();
        GameEntry.Event.Unsubscribe(CancelBubbleEventArgs.EventId, OnCancelBubble);
    }

    private void CancelBubbleShow() => m_bubbleTokenSource.Cancel();

    private async Task DelayHideBubble(CancellationToken token)
    {
        await Wait.Seconds(kShowTime, token);
        await m_goBubble.PlayAsync(kDisappear, token);
        m_goBubble.SetActive(false);
    }

    private void OnCancelBubble(object? sender, GameEventArgs e)
    {
        if (sender != this) HideBubble();
    }
}
