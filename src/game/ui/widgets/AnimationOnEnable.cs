namespace Solitaire.Game;

/// <summary>Plays a state of its node's animator from the start whenever the node is shown.</summary>
public sealed class AnimationOnEnable(string state) : Behaviour
{
    protected override void OnEnabled() => Node.Get<Animator>()?.Play(state);
}
