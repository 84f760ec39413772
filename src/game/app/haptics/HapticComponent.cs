/*
 * Registers itself with CardGameHapticMgr when created, and turns each requested type into one or
 * more delayed pulses on the vibrator. Nothing plays without amplitude control, the vibrate
 * permission and the player's setting.
 */
namespace Solitaire.Game;

/// <summary>Turns the table's requests into short vibrations, where the device can and the player wants.</summary>
public sealed class HapticComponent(IVibrator? vibrator = null) : FrameworkComponent, CardGameHapticMgrDelegate
{
    public const string ANDROID_VIBRATE_PERMISSION = "android.permission.VIBRATE";

    private const float kSharpness = 1;
    private const float kErrorPulse = 0.06f;
    private const float kErrorGap = 0.07f;

    private bool? m_isSupported;

    /// <summary>
    /// The first answer is kept for the life of the component, while the player's setting is read
    /// at each request.
    /// </summary>
    public bool isSupported =>
        m_isSupported ??= vibrator is { HasAmplitudeControl: true } && OVPermissions.HasPermission(ANDROID_VIBRATE_PERMISSION);

    public void Occurre(CardGameHapticType type, float delay)
    {
        if (!isSupported || !GameEntry.CardGameSetting.HapticOn) return;
        switch (type)
        {
            case CardGameHapticType.Tap: OccurreInternal(intensity: 0.53f, duration: 0.01f, delay); break;
            case CardGameHapticType.Collect: OccurreInternal(intensity: 0.46f, duration: 0.02f, delay); break;
            case CardGameHapticType.Error: Error(); break;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CardGameHapticMgr.Delegate = this;
    }

    /// <summary>
    /// Weak, strong, weak: the pulses start at 0, 0.07 and 0.14 and last 0.06 each, so a pause of
    /// 0.01 keeps them apart.
    /// </summary>
    private void Error()
    {
        OccurreInternal(0.12f, kErrorPulse, 0);
        OccurreInternal(0.31f, kErrorPulse, kErrorGap);
        OccurreInternal(0.12f, kErrorPulse, 2 * kErrorGap);
    }

    private void OccurreInternal(float intensity, float duration, float delay) =>
        Invoke(() => vibrator?.Play(intensity, kSharpness, duration), delay);
}
