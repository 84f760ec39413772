namespace Solitaire.Game;

/// <summary>Scales the loading page's picture to cover its parent, centring it on a screen narrower than 9:16.</summary>
public sealed class AspectRatioBehaviourLodingPage : Behaviour, ILayout
{
    private const float kPhoneAspect = 9f / 16;

    public void Arrange()
    {
        if ((float)Screen.Width / Screen.Height < kPhoneAspect) Node.Pivoted(Anchor.Center).At(0, 0);
        if (Node.Parent is { } parent) Node.LocalScale = AspectRatioBehaviour.ScaleToCover(Node, parent.Size);
    }
}
