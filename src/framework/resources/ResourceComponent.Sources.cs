namespace Solitaire.Framework;

// What a path stands for: a factory if one answers for it, otherwise a file whose extension tells its kind.
partial class ResourceComponent
{
    private readonly List<Func<string, object?>> m_factories = [];
    private readonly Dictionary<string, AudioClip> m_sounds = [];

    public ResourceMode ResourceMode { get; set; } = ResourceMode.Package;

    /// <summary>Reads data and sound files. An updatable build has its downloaded copies in front of the shipped ones.</summary>
    public Func<string, byte[]?> FileReader
    {
        get => field ?? (ResourceMode == ResourceMode.Package ? AssetFiles.ReadBytes : Store.Read);
        set;
    }

    /// <summary>Serves a ".prefab" path.</summary>
    public void Register(string path, Func<Node> build) => AddFactory(asked => asked == path ? new Prefab(build) : null);

    /// <summary>Serves an ".anim" path.</summary>
    public void Register(string path, Func<Clip> build) => AddFactory(asked => asked == path ? build() : null);

    /// <summary>Serves a family of paths. The factory answers null for a path that is not its own.</summary>
    public void AddFactory(Func<string, object?> factory) => m_factories.Add(factory);

    private object? Read(string path)
    {
        try
        {
            return m_factories.Select(factory => factory(path)).FirstOrDefault(asset => asset != null) ?? ReadFile(path);
        }
        catch (Exception exception)
        {
            Log.Error($"Can not load asset '{path}': {exception.Message}");
            return null;
        }
    }

    private object? ReadFile(string path) => Path.GetExtension(path) switch
    {
        ".png" or ".svg" => Sprite.Find(path),
        ".spriteatlas" or ".asset" => SpriteAtlas.Find(path),
        ".wav" => m_sounds.GetValueOrDefault(path) ?? ReadSound(path),
        _ => FileReader(path) is { } bytes ? new TextAsset(bytes) : null,
    };

    private AudioClip? ReadSound(string path) =>
        FileReader(path) is { } bytes ? m_sounds[path] = AudioClip.FromWav(Path.GetFileNameWithoutExtension(path), bytes) : null;
}
