namespace Solitaire.Framework;

/// <summary>Loads sounds and plays them in named groups.</summary>
public sealed class SoundComponent : FrameworkComponent
{
    private readonly Dictionary<string, SoundGroup> m_groups = [];
    private readonly HashSet<int> m_loading = [];
    private int m_lastSerialId;

    public SoundComponent AddSoundGroup(string name, int channelCount)
    {
        m_groups.Add(name, new SoundGroup(channelCount));
        return this;
    }

    public SoundGroup? GetSoundGroup(string name) => m_groups.GetValueOrDefault(name);

    /// <summary>Plays a sound as soon as it is loaded, and answers its serial id, which is never 0.</summary>
    public int PlaySound(string assetName, string groupName, int loadPriority, PlaySoundParams how)
    {
        var group = GetSoundGroup(groupName) ?? throw new FrameworkException($"Sound group '{groupName}' does not exist.");
        var serialId = ++m_lastSerialId;
        m_loading.Add(serialId);
        LoadAndPlay().Forget();
        return serialId;

        async Task LoadAndPlay()
        {
            var clip = await ComponentRegistry.Require<ResourceComponent>().LoadAssetAsync<AudioClip>(assetName, loadPriority);
            if (!m_loading.Remove(serialId)) return;
            if (clip is null) Log.Warning($"Can not load sound '{assetName}'.");
            else group.Play(serialId, clip, how);
        }
    }

    /// <summary>Stops a sound, also one that is still loading. One that has ended is left alone.</summary>
    public void StopSound(int serialId, float fadeOutSeconds = 0)
    {
        m_loading.Remove(serialId);
        foreach (var group in m_groups.Values) group.Stop(serialId, fadeOutSeconds);
    }

    protected override void OnDestroyed()
    {
        foreach (var group in m_groups.Values) group.StopAll();
    }
}
