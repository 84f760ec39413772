/*
 * Shows the steps of a spin, called from the wheel's motion and from the form's clicks: opening,
 * stop button, braking, prize, claim buttons, doubling and claim. ShowOpening must undo what an
 * earlier opening left behind, as the same nodes are used again. Buttons appear and vanish through
 * Grow and Shrink, which share Resize. Tweens passed to Own carry the form's node name as their
 * id, so that ShowClaimed and ClearShow can end them together.
 */
namespace Solitaire.Game;

// What is seen at each step. Buttons ignore hits while they grow or shrink: disabled, they would flash grey.
partial class UILuckySpinForm
{
    private const float kMaskTime = 0.3f;
    private const float kGrowTime = 0.5f;
    private const float kShrinkTime = 0.25f;

    /// <summary>The copy of the prize that flies out of the wheel.</summary>
    private Node? m_goBonusContainerTemp;

    /// <summary>
    /// A cubic Bezier curve over four points: t = 0 gives the first and t = 1 the last, while the
    /// middle two only pull. At t = 0.5 the weights are 1/8, 3/8, 3/8 and 1/8.
    /// </summary>
    private static Vector3 GetBezierPosition(float t, Vector3[] points)
    {
        float u = 1 - t;
        return u * u * u * points[0] + 3 * u * u * t * points[1] + 3 * u * t * t * points[2] + t * t * t * points[3];
    }

    private void ShowOpening()
    {
        m_buttonClaimOrStop.Label.SetTerm("Spin Now!");
        // The video picture is left off only when doubling is free: on the day's first spin, with
        // the free pass in hand.
        m_buttonWatchAd.Picture.SetActive(!(m_bIsAutoStop && m_bIsFirstOpenLuckSpin));
        m_buttonWatchAd.SetActive(false);
        m_imageClaimMask.SetActive(false);
        // An earlier claim may have left this button and the cross under the mask, which is now
        // hidden, so both go back to their first parent.
        m_buttonClaimOrStop.Under(m_buttonsParent).SetActive(false);
        // Shrink leaves the cross at scale 0 and deaf to hits; both are reset here because it does
        // not come back through Grow. A spin that stops by itself has no cross until the prize
        // shows.
        m_buttonClose.Under(m_buttonsParent).Scaled(1).SetActive(!m_bIsAutoStop);
        m_buttonClose.Node.IgnoresHits = false;
        m_firstSpinCaption.SetActive(m_bIsAutoStop);
        m_laterSpinCaption.SetActive(!m_bIsAutoStop);
        m_wheel.Prizes.Alpha = 1;
    }

    private void ShowStopButton()
    {
        m_buttonClaimOrStop.Recolour(Palette.Orange).Label.SetTerm("Tap to Stop");
        m_buttonClaimOrStop.Picture.SetActive(!m_bIsFirstOpenLuckSpin);
        Grow(m_buttonClaimOrStop);
    }

    private void ShowStopping()
    {
        Shrink(m_buttonClaimOrStop);
        // The later easing takes the place of the one set in Shrink.
        Shrink(m_buttonClose, 0.3f).Eased(Ease.OutQuad);
    }

    private void ShowPrize()
    {
        m_firstSpinCaption.SetActive(false);
        m_imageClaimMask.Color = Color.Black.WithAlpha(0);
        m_imageClaimMask.SetActive(true);
        // The light must be placed before FlyPrize runs, which reads its local position to find
        // where the flight ends.
        m_imageLight.Position = m_wheel.Node.Position;
        Own(m_imageClaimMask.TweenColor(Color.Black.WithAlpha(0.75f), kMaskTime));
        // The steps overlap: the mask darkens until 0.3 s, the disc's prizes fade from 0.3 to 0.8
        // s, and the cheer grows from 0.6 to 1.1 s.
        Own(m_wheel.Prizes.TweenAlpha(0, kGrowTime)).Delayed(kMaskTime);
        Own(m_imageLight.Scaled(0).TweenScale(2.5f, 0.5f)).Eased(Ease.InSine).Delayed(kMaskTime);
        Own(m_imageLight.Faded(0).TweenAlpha(0.7f, 0.8f)).Delayed(kMaskTime);
        Own(m_cheer.Scaled(0).TweenScale(1, kGrowTime)).Eased(Ease.OutBack).Delayed(2 * kMaskTime);
        FlyPrize(m_goBonusContainerTemp = LuckyWheel.Prize(m_bonusIndex).Named("Won").Under(m_imageClaimMask));
    }

    private void FlyPrize(Node prize)
    {
        // The copy starts exactly over its slot on the turned disc, in world space, so the end
        // point is converted to world space too.
        var start = prize.Position = m_wheel.PositionOf(m_bonusIndex);
        var end = Vector3.Transform(m_imageLight.LocalPosition - 50 * Vector3.UnitY, m_imageClaimMask.Node.LocalToWorld);
        Vector3[] curve = [start, start + new Vector3(-0.5f, 0.5f, 0), start + new Vector3(-0.5f, -1, 0), end];
        // The copy grows from 1 to 1.5 times its size on the way, and the bursts go off as it
        // lands.
        Own(Tween.Progress(0.6f, t => (prize.Position, prize.Scale) = (GetBezierPosition(t, curve), 1 + t / 2)))
            .Eased(Ease.InQuad)
            .OnComplete(Celebrate);
    }

    private void Celebrate()
    {
        foreach (var burst in m_bursts) burst.Play();
    }

    private void ShowClaimButtons()
    {
        m_buttonClaimOrStop.Recolour(Palette.Green).Label.SetTerm("Claim");
        m_buttonClaimOrStop.Picture.SetActive(false);
        if (m_bIsAutoStop)
        {
            // The two choices wait until the cheer has finished growing at 1.1 s, the doubling
            // button first and the cross 0.1 s after it.
            Grow(m_buttonWatchAd, delay: 1.15f);
            Grow(m_buttonClose.Under(m_imageClaimMask), delay: 1.25f);
        }
        else
        {
            Grow(m_buttonClaimOrStop.Under(m_imageClaimMask));
        }
    }

    private void ShowDoubled()
    {
        Shrink(m_buttonWatchAd);
        // Both buttons stand at the same height, so the claim button waits 0.3 s for the other to
        // shrink away in 0.25 s.
        Grow(m_buttonClaimOrStop.Under(m_imageClaimMask), delay: 0.3f);
        // Prize puts the amount second among its children. For 200 coins it now reads 200 x2 =
        // 400.
        var amount = m_goBonusContainerTemp!.Children[1];
        amount.Get<Text>()!.Value = $"{Terms.Number(Prize)} x2 = {Terms.Number(2 * Prize)}";
        amount.Punch();
        Celebrate();
    }

    private void ShowClaimed()
    {
        // Ends what is still running or delayed first, or a button yet to grow would come up
        // during the claim.
        Tween.KillAll(Node.Name);
        Own(m_imageLight.TweenAlpha(0, 0.2f));
        Own(m_cheer.TweenScale(0, kShrinkTime)).Eased(Ease.InCirc);
        // There is no copy yet if the app quits while the wheel is braking after a watched video,
        // as that claims too.
        m_goBonusContainerTemp?.SetActive(false);
        foreach (var button in (Node[])[m_buttonClaimOrStop, m_buttonWatchAd, m_buttonClose]) Shrink(button);
    }

    private void ClearShow()
    {
        Tween.KillAll(Node.Name);
        m_goBonusContainerTemp?.Destroy();
        m_goBonusContainerTemp = null;
    }

    private void Grow(Node button, float delay = 0)
    {
        // The button is active but at scale 0 during the delay, and takes hits only once it is
        // fully grown.
        button.Scaled(0).SetActive(true);
        Resize(button, 1, kGrowTime).Eased(Ease.OutBack).Delayed(delay).OnComplete(() => button.IgnoresHits = false);
    }

    private Tween Shrink(Node button, float duration = kShrinkTime) =>
        Resize(button, 0, duration).Eased(Ease.InCirc).OnComplete(() => button.SetActive(false));

    private Tween Resize(Node button, float scale, float duration)
    {
        // A shrink still running would fight the new tween over the scale and hide the button at
        // its end.
        button.KillTweens();
        button.IgnoresHits = true;
        return Own(button.TweenScale(scale, duration));
    }

    /// <summary>Makes a tween end with this opening.</summary>
    private Tween Own(Tween tween) => tween.WithId(Node.Name);
}
