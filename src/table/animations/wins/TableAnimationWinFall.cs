namespace Solitaire.CardTable;

/// <summary>The cards tumble off the foundations, a rank at a time from the kings down, and bounce at the foot of the table.</summary>
public sealed class TableAnimationWinFall(string aTag) : TableAnimation(aTag)
{
    private const float kXAxisMaxOffset = 360;
    private const float kXAxisBottomInterval = 80;
    private const float kAnimationInterval = 2;
    private const float kWaveDelay = 0.07f;
    private const float kCardDelay = 0.08f;
    private const int kWave = Const.Solitaire.kFoundationPiles;

    private Tween? m_fall;

    protected override bool FinishesWhenCancelled => true;

    protected override void Start()
    {
        Fall[] falls = [.. TableUI.GoAnimationPile.cardUIs.Reverse().Select(Plan)];
        float duration = falls[^1].Delay + kAnimationInterval;
        m_fall = Tween.Progress(duration, share => Place(falls, share * duration))
            .Eased(Ease.Linear).WithTarget(TableUI).OnComplete(Finish);
        CardGameSoundMgr.Game(EnumGameSound.WinAnimation);
    }

    protected override void Stop() => m_fall?.Kill();

    /// <summary>The cards drift right; for the left hand, whose foundations lie at the right edge, that is mirrored.</summary>
    private Fall Plan(CardUI card, int turn)
    {
        var (wave, place) = Math.DivRem(turn, kWave);
        int foundation = kWave - 1 - place;
        bool right = CardGameSettingMgr.S.HandMode() == Setting.Hand.Right;
        float reach = kXAxisMaxOffset - kXAxisBottomInterval * (right ? place : foundation) + (0.5f - Rng.Value) * 2 * kXAxisBottomInterval;
        return new(card, TableUI.goFoundationPiles[foundation], kWaveDelay * wave + kCardDelay * place, right ? reach : -reach);
    }

    // The foundations and the floor are found anew in every frame, because the window may be resized meanwhile.
    private void Place(Fall[] falls, float time)
    {
        var stage = TableUI.GoAnimationPile.CardsContainer;
        float floor = stage.WorldToLocal(TableUI.goTableauPiles[0].GetBottomCenterWorldPosition()).Y + CardUI.kCardSize.Y / 2;
        foreach (var (card, foundation, delay, drift) in falls)
        {
            var top = stage.WorldToLocal(foundation.Position);
            float share = Math.Clamp((time - delay) / kAnimationInterval, 0, 1);
            card.SetPosition(top.X + drift * Ease.OutQuad.At(share), float.Lerp(top.Y, floor, Ease.OutBounce.At(share)));
            card.SetShadow(show: share > 0 || card.Card.value == Card.Value.VA, isDrag: false); // A pile's shadows would add up to black.
        }
    }

    private readonly record struct Fall(CardUI View, Node Foundation, float Delay, float Drift);
}
