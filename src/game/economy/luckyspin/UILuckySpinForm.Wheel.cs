/*
 * Turns the wheel through the states of WheelStatus and plays its sounds. Opening the form starts
 * WheelSpeedUpBegan; at full speed the wheel either brakes at once or loops until a video is
 * watched. OnFrame moves the disc, by speed at first and by WheelBraking once a slot is drawn, and
 * hands over to the prize display at the end.
 */
namespace Solitaire.Game;

// The wheel's motion and its sounds.
partial class UILuckySpinForm
{
    /// <summary>In degrees a second.</summary>
    private const float kWheelMaxSpeed = 400;

    private const float kPrepareTime = 0.5f;
    private const float kSpeedUpDuration = 0.2f;
    private const float kLoopSoundDelay = 0.6f;
    private const float kLoopSoundPeriod = 0.3f;

    private WheelStatus m_wheelStatus;
    private float m_wheelCurrentSpeed;
    private WheelBraking m_braking;
    private float m_wheelStopPassedTime;
    private int m_iSpinLoopSoundSerialId;
    private int m_iSpinStopSoundSerialId;

    private enum WheelStatus
    {
        Prepare = 0,
        SpeedUp = 1,
        LoopRoating = 2,
        SpeedDown = 3,
        Stop = 4,
    }

    protected override void OnFrame()
    {
        // Angles count anticlockwise, so subtracting turns the wheel clockwise.
        if (m_wheelStatus is WheelStatus.SpeedUp or WheelStatus.LoopRoating) m_wheel.Angle -= m_wheelCurrentSpeed * Time.Delta;
        if (m_wheelStatus != WheelStatus.SpeedDown) return;
        m_wheelStopPassedTime += Time.Delta;
        m_wheel.Angle = m_braking.AngleAt(m_wheelStopPassedTime);
        // By now AngleAt has returned the exact target. The state changes to Stop in this call, so
        // the ending runs once a spin.
        if (m_wheelStopPassedTime >= m_braking.Duration) WheelSpeedDownEnded();
    }

    private void WheelPrepare()
    {
        Shrink(m_buttonClaimOrStop);
        Invoke(WheelSpeedUpBegan, kPrepareTime);
    }

    private void WheelSpeedUpBegan()
    {
        InvokeRepeating(PlaySpinSound, kLoopSoundDelay, kLoopSoundPeriod);
        (m_wheelStatus, m_wheelCurrentSpeed) = (WheelStatus.SpeedUp, 0);
        Own(Tween.Value(0, kWheelMaxSpeed, kSpeedUpDuration, speed => m_wheelCurrentSpeed = speed))
            .Eased(Ease.InCirc)
            .OnComplete(WheelSpeedUpEnded);
    }

    private void WheelSpeedUpEnded()
    {
        m_wheelStatus = WheelStatus.LoopRoating;
        if (m_bIsAutoStop) WheelSpeedDownBegan();
        else ShowStopButton();
    }

    private void WheelSpeedDownBegan()
    {
        // Must come before the stop sound is played, since it also stops the sound whose id is in
        // m_iSpinStopSoundSerialId.
        StopSound();
        m_iSpinStopSoundSerialId = SoundMgr.S.PlayUISound(EnumUISound.SpinStop);
        // The prize is drawn first and the braking is then fitted to it, so the pointer cannot
        // disagree with what is paid.
        m_bonusIndex = SpinPrizes.DrawSlot(m_weights);
        // From 100 degrees to slot 1 at 72, the turn is -180 - 208 = -388 degrees, and at 400
        // degrees a second it takes 776 / 400 = 1.94 s.
        m_braking = new WheelBraking(m_wheel.Angle, LuckyWheel.AngleOf(m_bonusIndex), kWheelMaxSpeed);
        (m_wheelStatus, m_wheelStopPassedTime) = (WheelStatus.SpeedDown, 0);
    }

    private void WheelSpeedDownEnded()
    {
        m_wheelStatus = WheelStatus.Stop;
        ShowPrize();
        ShowClaimButtons();
    }

    private void PlaySpinSound() => m_iSpinLoopSoundSerialId = SoundMgr.S.PlayUISound(EnumUISound.SpinLoop);

    private void StopSound()
    {
        CancelInvokes();
        GameEntry.SoundMgr.StopSound(m_iSpinLoopSoundSerialId);
        GameEntry.SoundMgr.StopSound(m_iSpinStopSoundSerialId);
    }
}
