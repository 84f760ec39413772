namespace Solitaire.Platform;

/// <summary>A folder of pictures, taken as a collection.</summary>
public sealed class SpriteAtlas
{
    private readonly string m_folder;

    private SpriteAtlas(string folder) => m_folder = folder;

    /// <summary>The collection at a logical path, or null. A name with an extension is served by the folder of that name.</summary>
    public static SpriteAtlas? Find(string path)
    {
        var folder = Path.ChangeExtension(path, null);
        return Directory.Exists(AssetFiles.FullPath(folder)) ? new(folder) : null;
    }

    public Sprite? GetSprite(string name) => Sprite.Find($"{m_folder}/{name}");
}
