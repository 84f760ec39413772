namespace Solitaire.Game;

/// <summary>What lies over every form: the loading overlay, a blocker for waits on the cloud, and the news of a failed start.</summary>
public sealed partial class GlobalScene : SingletonComponent<GlobalScene>
{
    private const int kFailedExitCode = 1;
    private const float kFailureReadingTime = 8;

    private bool m_hasFailed;

    public bool IsShowingLoading => m_goLoadingForm.ActiveSelf;
    public bool IsShowingGlobalLoading => m_goGlobalBlocker.ActiveSelf;
    public Sprite LoadingIcon => m_loadingIcon;

    public void ShowLoading()
    {
        m_goLoadingForm.SetActive(true);
        Node.SetActive(true);
    }

    public void HideLoading(float delay) => Invoke(() => m_goLoadingForm.SetActive(false), delay);

    public void ShowGlobalBlocker() => m_goGlobalBlocker.SetActive(true);

    public void HideGlobalBlocker() => m_goGlobalBlocker.SetActive(false);

    /// <summary>
    /// Says which file the game cannot start without, and quits with an error when the player has had time to read it. A file that
    /// an update has brought is refused instead, and the game starts again on what it had before.
    /// </summary>
    public void FailStart(string assetName) => FailStart(assetName, $"'{assetName}' is missing or damaged.");

    /// <inheritdoc cref="FailStart(string)"/>
    /// <param name="shown">What the player is shown of the cause, such as the file.</param>
    /// <param name="reason">What the log says of it.</param>
    public void FailStart(string shown, string reason)
    {
        if (m_hasFailed) return;
        m_hasFailed = true;
        if (GameEntry.Resource?.RefuseVersionInUse($"The game cannot start on it: {reason}") == true)
        {
            BaseComponent.Shutdown(ShutdownType.Restart);
            return;
        }
        Log.Error($"The game cannot start: {reason}");
        // The step that failed would go on failing at every frame while the message shows.
        if (GameEntry.Procedure is { } procedures) procedures.Enabled = false;
        BuildFailure(shown, Quit).Under(Node);
        Invoke(Quit, kFailureReadingTime);
    }

    protected override void OnAppQuit()
    {
        if (m_hasFailed) Quit();
    }

    private static void Quit() => Application.Quit(kFailedExitCode);
}
