namespace Solitaire.Game;

/// <summary>A gift box that opens over a fresh deal. Each ace that flies out strikes its twin on the table and sends it home.</summary>
public sealed partial class UISolitaireGiftApplyForm : UGuiForm
{
    private const float kStagger = 0.2f;
    private const float kWayHomeTime = 0.25f;

    private int m_arrivals;

    public SolitaireGiftBox? activeBox { get; private set; }

    /// <summary>Opens the box and ends when every ace has arrived, or the form has been closed.</summary>
    /// <param name="targets">Where the aces lie on the table, in the order of the gifts.</param>
    public async Task BoxAnimation(IReadOnlyList<Vector3> targets, CancellationToken token)
    {
        if (activeBox is not { } box) return;
        var closed = UIForm.WaitClose(CancellationToken.None);
        box.boxAnimator.Play(kBoxAppear);
        foreach (var (stop, target) in box.stopTransforms.Zip(targets)) stop.Position = target;

        await Wait.Milliseconds(250, token);
        SoundMgr.S.PlayUISound(EnumUISound.OpenSolitaireBox);
        await Wait.Milliseconds(700, token);
        foreach (var (i, path) in box.flyPaths.Index())
        {
            path.Play(kAppear);
            path.Queue(kFly, after: i * kStagger + kAppearTime);
        }
        await Wait.Until(() => m_arrivals == box.flyPaths.Length || closed.IsCompleted, token);
    }

    /// <summary>Lets the box vanish first.</summary>
    public override void Close() => Vanish().Forget();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        foreach (var box in m_giftBoxes)
        {
            foreach (var path in box.flyPaths) path.Fired += _ => OnArrive(box);
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        int aces = 1;
        if (userData is OpenSolitaireGiftApplyFormParam gift)
        {
            aces = gift.AutoAceCount;
            ReferencePool.Release(gift);
        }

        (activeBox, m_arrivals) = (m_giftBoxes.ElementAtOrDefault(aces - 1), 0);
        foreach (var box in m_giftBoxes) box.Active(box == activeBox);
        if (activeBox is null) Close();
        else activeBox.boxAnimator.Play(kHidden);
    }

    private void OnArrive(SolitaireGiftBox box)
    {
        SoundMgr.S.PlayUISound(EnumUISound.SolitairePile);
        if (m_arrivals++ > 0 || GameEntry.CardGameMgr.playingTableUI is not { } table) return;

        // The table sends the aces home at the pace at which they arrive.
        var aces = table.GetSolitaireGiftCardUIs(box.flyPaths.Length);
        var homing = new TableAnimationSolitaireGift(AnimationTag.kSolitaireGift, aces, kWayHomeTime);
        table.ShowAnimation(homing, cancelCurrent: true, parallel: false);
    }

    private async Task Vanish()
    {
        var opening = UIForm;
        await Wait.Milliseconds(200, Lifetime);
        activeBox?.boxAnimator.Play(kBoxDisappear);
        await Wait.Seconds(kVanishTime, Lifetime);
        GameEntry.UI.CloseUIForm(opening);
    }
}
