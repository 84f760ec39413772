/*
 * Carries the form in the notices that UIComponent queues on the event bus at each opening and
 * closing. Create fills a pooled record, and the bus releases it after delivery. Clear then drops
 * the form, so read it during the handler.
 */
namespace Solitaire.Framework;

/// <summary>A form has opened.</summary>
public sealed class OpenUIFormSuccessEventArgs : GameEventArgs<OpenUIFormSuccessEventArgs>
{
    public UIForm UIForm { get; private set; } = null!;

    public override void Clear() => UIForm = null!;

    internal static OpenUIFormSuccessEventArgs Create(UIForm form)
    {
        var e = Acquire();
        e.UIForm = form;
        return e;
    }
}

/// <summary>A form was closed. Its closing animation may still be running.</summary>
public sealed class CloseUIFormCompleteEventArgs : GameEventArgs<CloseUIFormCompleteEventArgs>
{
    public UIForm UIForm { get; private set; } = null!;

    public override void Clear() => UIForm = null!;

    internal static CloseUIFormCompleteEventArgs Create(UIForm form)
    {
        var e = Acquire();
        e.UIForm = form;
        return e;
    }
}
