/*
 * Pops the three steps and the two arrows between them into view one after another, while their
 * pictures load on their own. OnOpen animates the targets that Build has listed, CloseSelf refuses
 * to close while any still moves, and OnClose finishes the tweens.
 */
namespace Solitaire.Game;

/// <summary>Explains in three pictures how wins lead to themes.</summary>
public sealed partial class UIStarChestDirectionForm : UGuiPopupForm, IBackable
{
    private const float kPopTime = 0.3f;
    private const float kPopInterval = 0.35f;
    private const int kPicturePriority = 1;

    /// <summary>
    /// One for each entry of m_goAniTargets, in the same order: step, arrow, step, arrow, step.
    /// </summary>
    private static readonly float[] kStartScales = [1, 1.45f, 1.1f, 1.45f, 1.36f];

    /// <summary>Does nothing until the whole explanation has been shown.</summary>
    public void CloseSelf()
    {
        if (!m_goAniTargets.Any(Tween.IsTweening)) Close();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += CloseSelf;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        foreach (var (i, target) in m_goAniTargets.Index())
        {
            var rest = target.LocalScale;
            target.LocalScale = rest * kStartScales[i];
            // The last target starts at 1.4 s and rests at 1.7 s.
            target.TweenScale(rest, kPopTime).Eased(Ease.OutBack).Delayed(i * kPopInterval);
            target.Faded(0).TweenAlpha(1, kPopTime / 2).Delayed(i * kPopInterval);
        }
        foreach (var (i, image) in m_Images.Index()) LoadPicture(image, i + 1).Forget();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Completing them puts every target back at its resting scale, which the next OnOpen reads
        // as its goal.
        foreach (var target in m_goAniTargets) target.KillTweens(complete: true);
        base.OnClose(isShutdown, userData);
    }

    private async Task LoadPicture(Image slot, int number)
    {
        slot.SetActive(false);
        slot.Sprite = await GameEntry.Resource.LoadAssetAsync<Sprite>(AssetUtility.GetTestBGPath(number), kPicturePriority, Lifetime);
        slot.SetActive(slot.Sprite != null);
    }
}
