namespace Solitaire.Game;

/// <summary>Pops a button in, with the "appear" state of an animator, a moment after it is shown.</summary>
public sealed class ButtonDelaySacle(Animator animator) : Behaviour
{
    private const float kDelay = 0.1f;
    private const float kAppearSeconds = 0.433f;

    protected override void OnEnabled()
    {
        (Node.Scale, animator.Enabled) = (0, false);
        Invoke(Appear, kDelay);
    }

    protected override void OnDisabled()
    {
        CancelInvokes();
        Rest();
        Node.Alpha = 1;
    }

    private void Appear()
    {
        (Node.Scale, animator.Enabled) = (1, true);
        animator.Play("appear");
        Invoke(Rest, kAppearSeconds);
    }

    private void Rest() => (Node.Scale, animator.Enabled) = (1, false);
}
