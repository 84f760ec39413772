namespace Solitaire.CardTable;

/// <summary>The cards tumble off the foundations, a rank at a time from the kings down, and bounce at the foot of the table.</summary>
public sealed class TableAnimationWinFall(string aTag) : TableAnimation(aTag)
{
    private const float kXAxisMaxOffset = 360;
    private const float kXAxisBottomInterval = 80;
    private const float kAnimationInterval = 2;
    private const float kWaveDelay = 0.07f;
    private const float kCardDelay = 0.08f;

    private Sequence? m_fall;

    protected override bool FinishesWhenCancelled => true;

    protected override void Start()
    {
        m_fall = Tween.Sequence().WithTarget(TableUI).OnComplete(Finish);
        foreach (var (turn, card) in TableUI.GoAnimationPile.cardUIs.Reverse().Index())
        {
            var (wave, place) = Math.DivRem(turn, Const.Solitaire.kFoundationPiles);
            float drift = kXAxisMaxOffset - kXAxisBottomInterval * place + (0.5f - Rng.Value) * 2 * kXAxisBottomInterval;
            m_fall.Insert(kWaveDelay * wave + kCardDelay * place, card.Node.TweenX(card.Node.X + drift, kAnimationInterval))
                .Join(Drop(card.Node));
        }
        CardGameSoundMgr.Game(EnumGameSound.WinAnimation);
    }

    protected override void Stop() => m_fall?.Kill();

    // The floor is found anew in every frame, because the window may be resized meanwhile.
    private Tween Drop(Node card)
    {
        float top = card.Y;
        return Tween.Progress(kAnimationInterval, share =>
        {
            var floor = TableUI.GoAnimationPile.CardsContainer.WorldToLocal(TableUI.goTableauPiles[0].GetBottomCenterWorldPosition());
            card.Y = float.Lerp(top, floor.Y + card.Height / 2, share);
        }).Eased(Ease.OutBounce);
    }
}
