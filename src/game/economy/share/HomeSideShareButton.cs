/*
 * Builds a side tile that starts hidden, until TaskShare has bound it and decided whether today's
 * offer stands.
 */
namespace Solitaire.Game;

/// <summary>The way to today's share reward.</summary>
public sealed class HomeSideShareButton : HomeSideButtonBase
{
    protected override KitButton Build()
    {
        Node.Hidden();
        var tile = Kit.SideTile("ShareTile", Icon.Share, Palette.Red);
        tile.Picture.Sprite = Sprite.Load("Assets/UI/Share/Plane");
        return tile;
    }
}
