namespace Solitaire.Game;

/// <summary>For the overlay before an ad, which can be tapped away once its lock, in seconds, is over.</summary>
public sealed class OpenAdBreakFormParam : FormParam<OpenAdBreakFormParam>
{
    public float LockDuration { get; set; }
    public Action? ManualCancelCallback { get; set; }

    public static OpenAdBreakFormParam Create(float lockDuration, Action? manualCancelCallback)
    {
        var param = Acquire();
        (param.LockDuration, param.ManualCancelCallback) = (lockDuration, manualCancelCallback);
        return param;
    }

    public override void Clear() => ManualCancelCallback = null;
}

/// <summary>For the input blocker: how many reductions it waits for.</summary>
public sealed class OpenRaycastBlockerParam : FormParam<OpenRaycastBlockerParam>
{
    public int BlockCount { get; set; }

    public static OpenRaycastBlockerParam Create(int blockCount)
    {
        var param = Acquire();
        param.BlockCount = blockCount;
        return param;
    }

    public override void Clear() => BlockCount = 0;
}

/// <summary>For a developer panel.</summary>
public sealed class OpenTestFormParam : FormParam<OpenTestFormParam>
{
    public Action? onClose { get; set; }

    public static OpenTestFormParam Create(Action? onClose)
    {
        var param = Acquire();
        param.onClose = onClose;
        return param;
    }

    public override void Clear() => onClose = null;
}

/// <summary>For the common alert. The callback gets true for its button, false for closing it.</summary>
public sealed class OpenCommonAlertFormParam : FormParam<OpenCommonAlertFormParam>
{
    public string TitleText { get; set; } = "";
    public string ContentText { get; set; } = "";
    public string DoneButtonText { get; set; } = "";
    public bool ShowCloseButton { get; set; }
    public Action<bool>? FinishedCallback { get; set; }

    /// <summary>What the button does for the player: <see cref="ButtonStyle.Destroy"/> where it throws something away.</summary>
    public ButtonStyle DoneButtonStyle { get; set; } = ButtonStyle.GoOn;

    public static OpenCommonAlertFormParam Create(
        string contentText, Action<bool>? finishedCallback, string? titleText, string? doneButtonText, bool showCloseButton,
        ButtonStyle doneButtonStyle = ButtonStyle.GoOn)
    {
        var param = Acquire();
        param.TitleText = string.IsNullOrEmpty(titleText) ? Terms.Get("Warning") : titleText;
        param.DoneButtonText = string.IsNullOrEmpty(doneButtonText) ? Terms.Get("OK") : doneButtonText;
        (param.ContentText, param.FinishedCallback, param.ShowCloseButton) = (contentText, finishedCallback, showCloseButton);
        param.DoneButtonStyle = doneButtonStyle;
        return param;
    }

    public override void Clear() => (FinishedCallback, DoneButtonStyle) = (null, ButtonStyle.GoOn);
}

/// <summary>Handed round the tasks on entering the home screen: each that will show a pop-up adds one to the count.</summary>
public sealed class EnterProcedureMainDataParam : FormParam<EnterProcedureMainDataParam>
{
    public int BlockCount { get; set; }

    public static EnterProcedureMainDataParam Create() => Acquire();

    public override void Clear() => BlockCount = 0;
}
