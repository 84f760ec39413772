namespace Solitaire.Framework;

/// <summary>Puts pictures of a collection on images. Of several requests for one image, the last holds.</summary>
public sealed class SpriteCollectionComponent : FrameworkComponent
{
    private readonly Dictionary<Image, Task> m_latest = [];

    /// <summary>A picture is the collection's one with that file name or, failing that, the file at its own path.</summary>
    public async Task SetSpriteAsync(Image image, string collectionPath, string spritePath)
    {
        var load = ComponentRegistry.Require<ResourceComponent>().LoadAssetAsync<SpriteAtlas>(collectionPath);
        m_latest[image] = load;
        var collection = await load;
        if (m_latest.GetValueOrDefault(image) != load) return;
        m_latest.Remove(image);
        image.Sprite = collection?.GetSprite(Path.GetFileNameWithoutExtension(spritePath)) ?? Sprite.Find(spritePath);
    }
}
