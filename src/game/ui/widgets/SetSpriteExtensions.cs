namespace Solitaire.Game;

/// <summary>Puts a picture of a sprite collection on an image, once it is loaded.</summary>
public static class SetSpriteExtensions
{
    public static void SetSprite(this Image image, string collectionPath, string spritePath) =>
        image.SetSpriteAsync(collectionPath, spritePath).Forget();

    public static Task SetSpriteAsync(this Image image, string collectionPath, string spritePath) =>
        GameEntry.SpriteCollection.SetSpriteAsync(image, collectionPath, spritePath);
}
