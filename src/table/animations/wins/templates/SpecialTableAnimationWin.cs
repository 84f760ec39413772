namespace Solitaire.CardTable;

/// <summary>A template win that plays the caller's clip in place of the template's own.</summary>
public sealed class SpecialTableAnimationWin(string aTag, Prefab template, Clip animationClip, Vector3 scale)
    : TableAnimationWinTemplate(aTag, template, scale)
{
    public const string kReplacedClip = "win_animaton";

    protected override WinAni3dEvents? Prepare(Node copy)
    {
        if (copy.Get<Animator>() is { } animator)
        {
            animator.Override(kReplacedClip, animationClip);
            animator.Enabled = true;
            animator.Play(animator.DefaultState ?? kReplacedClip);
        }
        return copy.Get<WinAni3dEvents>();
    }
}
