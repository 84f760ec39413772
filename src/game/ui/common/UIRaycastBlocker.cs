namespace Solitaire.Game;

/// <summary>An invisible form that holds the home screen, back key included, until its pop-ups have had their turn.</summary>
public sealed class UIRaycastBlocker : UGuiForm, IBackable
{
    /// <summary>How many <see cref="ReduceBlockEventArgs"/> it still waits for.</summary>
    public int BlockCount { get; set; }

    public bool Back() => false;

    protected override Node Build() => new Empty4Raycast().Named("Blocker").Stretched();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is OpenRaycastBlockerParam param)
        {
            BlockCount = param.BlockCount;
            ReferencePool.Release(param);
        }

        GameEntry.Event.Subscribe(ReduceBlockEventArgs.EventId, OnReduceBlocker);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        GameEntry.Event.Unsubscribe(ReduceBlockEventArgs.EventId, OnReduceBlocker);
    }

    private void OnReduceBlocker(object? sender, GameEventArgs e)
    {
        if (--BlockCount <= 0) Close();
    }
}
