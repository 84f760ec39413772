namespace Solitaire.Game;

/// <summary>A device's vibration motor. A desktop has none.</summary>
public interface IVibrator
{
    bool HasAmplitudeControl { get; }

    /// <summary>Vibrates for some seconds, or gives one light tap where it cannot hold a vibration.</summary>
    void Play(float intensity, float sharpness, float duration);
}
