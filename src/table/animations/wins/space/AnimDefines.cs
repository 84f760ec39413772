namespace Solitaire.CardTable;

/// <summary>How the table's cards leave before a 3D win.</summary>
public enum EFadeType
{
    Null,
    Up,
    Fly,
    Rotation,
}

/// <summary>Tunes <see cref="EFadeType.Rotation"/>: <paramref name="animTime"/> is one card's flight.</summary>
public sealed record RotationAnimDefine(float totalTime = 2.2f, float animTime = 0.267f, float intervalTime = 0.0178f);

/// <summary>Tunes <see cref="EFadeType.Up"/>.</summary>
public sealed record FadeUpAnimDefine(float totalTime = 4.56f, float intervalTime = 0.04f);

/// <summary>Tunes <see cref="EFadeType.Fly"/>. Offsets are world units from the camera.</summary>
public sealed record FlyAnimDefine(
    float totalTime = 5.2f,
    float intervalTime = 0.04f,
    float fadeAnimScale = 0.2f,
    float endPos_rightOffset = 10,
    float endPos_backOffset = 1,
    float endPos_downOffset = 1,
    float fadeAnimScaleDelay = 0)
{
    /// <summary>The least and the most by which every other card ends up larger than the rest.</summary>
    public Vector2 fadeAnimScaleRange { get; init; } = new(1.1f, 1.8f);
}
