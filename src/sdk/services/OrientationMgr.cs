namespace Solitaire.Sdk;

/// <summary>Raises an event when a check finds that the screen has turned between portrait and landscape.</summary>
public sealed class OrientationMgr : TMonoSingleton<OrientationMgr>
{
    /// <summary>Whether the screen is now in portrait.</summary>
    public event Action<bool>? onOrientationChanged;

    public bool isPortrait { get; private set; } = true;

    public void CheckOrientation(bool forceUpdate)
    {
        bool portrait = Screen.Width < Screen.Height;
        if (portrait == isPortrait && !forceUpdate) return;
        isPortrait = portrait;
        onOrientationChanged?.Invoke(portrait);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        onOrientationChanged = null;
    }
}
