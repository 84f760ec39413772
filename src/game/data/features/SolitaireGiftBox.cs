namespace Solitaire.Game;

/// <summary>The pieces of one gift box: where its aces stop, its own animation, and the flight of each ace.</summary>
public sealed record SolitaireGiftBox(Node[] stopTransforms, Animator boxAnimator, Animator[] flyPaths)
{
    public void Active(bool on) => boxAnimator.Node.SetActive(on);

    /// <summary>The box owns nothing that needs releasing.</summary>
    public void Clear() { }
}
