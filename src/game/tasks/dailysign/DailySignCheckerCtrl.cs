namespace Solitaire.Game;

/// <summary>A day's tick, which draws itself from left to right and says when it is whole.</summary>
public sealed class DailySignCheckerCtrl : Behaviour
{
    public const string kTick = "Assets/UI/DailySign/Tick";

    private const float kFillPerFrame = 0.04f;

    private readonly Image m_progressImage = new(kTick) { FillAmount = 0 };
    private Action? m_animationFinishCall;
    private bool m_bUpdate;

    public DailySignCheckerCtrl() => Node.Named("Tick").With(m_progressImage);

    public void setVisble(bool update, float fill, Action? callback = null) =>
        (m_bUpdate, m_progressImage.FillAmount, m_animationFinishCall) = (update, fill, callback);

    public void ThisCallBack() => m_animationFinishCall?.Invoke();

    /// <summary>For a clip that reports the tick as it begins to grow.</summary>
    public void ScaleAniStart() => ThisCallBack();

    protected override void OnFrame()
    {
        if (!m_bUpdate) return;
        m_progressImage.FillAmount += kFillPerFrame;
        if (m_progressImage.FillAmount < 1) return;
        m_bUpdate = false;
        ThisCallBack();
    }
}
