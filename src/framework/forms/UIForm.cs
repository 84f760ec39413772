namespace Solitaire.Framework;

/// <summary>One opening of a form. Its <see cref="Logic"/> may serve a later opening, under another serial id.</summary>
public sealed class UIForm(int serialId, string assetName, UIGroup group, bool pauseCoveredUIForm, UIFormLogic logic)
{
    public int SerialId => serialId;

    public string UIFormAssetName => assetName;

    public UIGroup UIGroup => group;

    public bool PauseCoveredUIForm => pauseCoveredUIForm;

    public UIFormLogic Logic => logic;

    public bool IsOpen => ClosedFrame is null;

    internal int? ClosedFrame { get; set; }

    internal int DepthInGroup { get; set; }

    internal bool IsPaused { get; set; }

    /// <summary>Ends once the form is closed and the event bus has said so; at once if it is closed already.</summary>
    public Task WaitClose(CancellationToken token = default) =>
        IsOpen ? Wait.Until(() => ClosedFrame < Time.Frame, token) : Task.CompletedTask;
}
