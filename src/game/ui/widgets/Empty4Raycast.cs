namespace Solitaire.Game;

/// <summary>Draws nothing and swallows the pointer over its rectangle.</summary>
public class Empty4Raycast : Behaviour
{
    protected override void OnEnabled() => Node.TakesHits = true;

    protected override void OnDisabled() => Node.TakesHits = false;
}
