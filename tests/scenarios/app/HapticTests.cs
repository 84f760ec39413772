namespace Solitaire.Scenarios;

public sealed class HapticTests
{
    /// <summary>
    /// Slack in seconds for a pulse's start. It is half the 0.07 between two Error pulses, so one
    /// played at its neighbour's time still fails.
    /// </summary>
    private const double kTwoFrames = 0.035;

    [Theory]
    [InlineData(CardGameHapticType.Tap, new[] { 0.3 }, new[] { 0.53f }, 0.01f)]
    [InlineData(CardGameHapticType.Collect, new[] { 0.3 }, new[] { 0.46f }, 0.02f)]
    [InlineData(CardGameHapticType.Error, new[] { 0, 0.07, 0.14 }, new[] { 0.12f, 0.31f, 0.12f }, 0.06f)]
    public void A_phone_plays_each_pattern(CardGameHapticType type, double[] starts, float[] intensities, float duration)
    {
        var pulses = Request(type, isOn: true, hasAmplitudeControl: true);

        Assert.Equal(intensities.Select(intensity => (intensity, duration)), pulses.Select(pulse => (pulse.Intensity, pulse.Duration)));
        // Zip stops at the shorter list, so the check above has to settle the number of pulses
        // first.
        Assert.All(starts.Zip(pulses), pair => Assert.Equal(pair.First, pair.Second.Start, kTwoFrames));
    }

    /// <summary>
    /// Each row has a single reason for silence: the type, the switch, or a motor without amplitude
    /// control.
    /// </summary>
    [Theory]
    [InlineData(CardGameHapticType.Succeed, true, true)]
    [InlineData(CardGameHapticType.Tap, false, true)]
    [InlineData(CardGameHapticType.Tap, true, false)]
    public void It_keeps_still_for_a_success_when_switched_off_and_with_a_crude_motor(CardGameHapticType type, bool isOn, bool isFine) =>
        Assert.Empty(Request(type, isOn, hasAmplitudeControl: isFine));

    private static List<Pulse> Request(CardGameHapticType type, bool isOn, bool hasAmplitudeControl)
    {
        using var app = App.Launch();
        return app.Get(() =>
        {
            // Made before it is connected, because it takes the current host as its desktop; made
            // afterwards, it would pass calls on to itself.
            var phone = new Phone(hasAmplitudeControl);
            Bridge.Connect(phone);
            GameEntry.CardGameSetting.HapticOn = isOn;
            new HapticComponent(phone).Under(Scene.Root);
            // The 0.3 is a delay that Tap and Collect keep, while Error starts at 0.
            CardGameHapticMgr.Occurre(type, 0.3f);
            Driver.Current.Run(1);
            return phone.Pulses;
        });
    }

    /// <summary>The desktop, given a motor and the permission to use it.</summary>
    private sealed class Phone(bool hasAmplitudeControl) : IVibrator, IHost
    {
        private readonly IHost m_desktop = Bridge.Host!;
        private readonly double m_start = Time.Real;

        public bool HasAmplitudeControl => hasAmplitudeControl;
        public List<Pulse> Pulses { get; } = [];

        public void Play(float intensity, float sharpness, float duration) => Pulses.Add(new(Time.Real - m_start, intensity, duration));

        public object? Call(string className, string method, object?[] arguments) =>
            arguments is [HapticComponent.ANDROID_VIBRATE_PERMISSION] ? true : m_desktop.Call(className, method, arguments);
    }

    private sealed record Pulse(double Start, float Intensity, float Duration);
}
