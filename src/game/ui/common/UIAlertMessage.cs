namespace Solitaire.Game;

/// <summary>The toast: its open argument, a text, drifts upwards and fades. It takes no input.</summary>
public sealed partial class UIAlertMessage : UGuiForm
{
    private const float kStartY = 200;
    private const float kEndY = 500;
    private const float kLifeSeconds = 2.6f;
    private const float kFadeSeconds = 2;

    private Text m_textContent = null!;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_textContent.Value = userData as string ?? "";
        Drift(0);
        Node.KillTweens();
        Tween.Progress(kLifeSeconds, Drift).Eased(Ease.InSine).WithTarget(Node).OnComplete(Close);
    }

    private void Drift(float progress)
    {
        Node.Y = float.Lerp(kStartY, kEndY, Ease.OutQuad.At(progress));
        Node.Alpha = 1 - Ease.OutQuad.At(progress * kLifeSeconds / kFadeSeconds);
    }
}
