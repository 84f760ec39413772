namespace Solitaire.Sdk;

/// <summary>The SDK layer's line to the app's tasks.</summary>
public sealed class CommonTaskMgr : TSingleton<CommonTaskMgr>
{
    public CommonTaskMgrDelegate? theDelegate { get; set; }

    public void OnWatchVideo() => (theDelegate ?? throw new InvalidOperationException("No task delegate is installed.")).OnWatchVideo();
}
