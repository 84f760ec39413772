/*
 * Gives a part of the gift screen a bubble that opens on a tap and goes away by itself. A subclass
 * calls Present with its face, whose button runs TryShowBubble; that tells the other parts to
 * close theirs, moves the bubble inside the panel and starts a timed run. The run's token is
 * shared by showing and hiding, so either one ends the countdown before it. Parts listen for each
 * other's event only while enabled.
 */
namespace Solitaire.Game;

/// <summary>A part of the gift screen that explains itself in a bubble when it is tapped. One bubble shows at a time.</summary>
public abstract class UISolitaireGiftTip : Behaviour
{
    private const string kAppear = "appear";
    private const string kDisappear = "disappear";
    private const float kShowTime = 4;
    private const float kFadeTime = 0.4f;

    private const float kBubbleTextWidth = 360;
    private const float kBubblePadding = 40;

    private readonly Animator m_goBubble;
    private readonly Node m_bubble;
    private readonly LatestRun m_bubbleTokenSource = new();

    protected UISolitaireGiftTip()
    {
        var bubble = Kit.Bubble(TextBubble, Anchor.Bottom).At(Anchor.Bottom, 0, Space.kMedium);
        TextBubble.MaxWidth = kBubbleTextWidth;
        m_bubble = bubble.Node;
        m_goBubble = new Animator(
            new Clip(kAppear, 0.2f).Track("", Channel.Scale, (0, 0.4f), (0.2f, 1, Ease.OutBack)),
            new Clip(kDisappear, kFadeTime).Track("", Channel.Scale, (0, 1), (kFadeTime, 0, Ease.InBack)));
        // Present adds the face after this, so the sorting order is what keeps the bubble in
        // front.
        m_goBubble.Anchored(Anchor.Top).Sized(0).Holding(bubble).Hidden().Under(Node).Node.SortingOrder = 1;
    }

    protected Text TextBubble { get; } = Kit.Value(TypeStyle.Caption with { Color = Palette.Ink });

    protected virtual bool HasTip => true;

    public void TryShowBubble()
    {
        // Sent even by a part without a tip, so that a tap on a reached milestone still closes
        // another part's bubble.
        GameEntry.Event.Fire(this, CancelBubbleEventArgs.Create(true));
        CancelBubbleShow();
        if (!HasTip) return;

        // Measured at each tap, because SetData may have changed the text and with it the width.
        KeepBubbleInside();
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
        // Hiding also cancels the countdown, so a part that is enabled again starts without an old
        // bubble.
        HideBubble();
        GameEntry.Event.Unsubscribe(CancelBubbleEventArgs.EventId, OnCancelBubble);
    }

    /// <summary>
    /// Moves the bubble sideways as far as it takes to lie within the panel of the parts, which the parts at either end would
    /// leave; its tail stays over the part.
    /// </summary>
    private void KeepBubbleInside()
    {
        if (Node.Parent is not { Width: > 0 } panel) return;
        // World units for each unit of the panel's layout. The edges are compared in world units,
        // and the shift is divided by this again before it is applied.
        float unit = panel.WorldRect.Width / panel.Width;
        float half = (Math.Min(TextBubble.PreferredWidth, kBubbleTextWidth) / 2 + kBubblePadding) * unit;
        float centre = Node.WorldRect.Center.X;
        // At most one side is normally non-zero. With a panel from 0 to 900, a unit of 1 and the
        // widest text, half is 360 / 2 + 40 = 220: a part at 100 would start its bubble at -120
        // and gets a shift of 120, while one at 850 would reach 1070 and gets -170.
        float shift = Math.Max(0, panel.WorldRect.Min.X - (centre - half)) + Math.Min(0, panel.WorldRect.Max.X - (centre + half));
        m_bubble.X = shift / unit;
        // The tail is moved back by the same amount, as it is carried along with the bubble.
        m_bubble.Find("BubbleTail")?.X = -shift / unit;
    }

    private void CancelBubbleShow() => m_bubbleTokenSource.Cancel();

    private async Task DelayHideBubble(CancellationToken token)
    {
        // A new tap or HideBubble cancels this token, so an old countdown cannot close a newer
        // bubble.
        await Wait.Seconds(kShowTime, token);
        await m_goBubble.PlayAsync(kDisappear, token);
        m_goBubble.SetActive(false);
    }

    private void OnCancelBubble(object? sender, GameEventArgs e)
    {
        // The part that was tapped hears its own event too and must not close the bubble it is
        // opening.
        if (sender != this) HideBubble();
    }
}
