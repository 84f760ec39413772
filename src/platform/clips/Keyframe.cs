namespace Solitaire.Platform;

/// <summary>A value at a time, with the ease that leads to it. Written as a tuple: <c>(0.2f, 1, Ease.OutBack)</c>.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value, Ease.InOutSine);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The value of a row of keys at a time. It rests before the first key and after the last.</summary>
    public static float Sample(ReadOnlySpan<Keyframe> keys, float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.At(Geometry.Progress(from.Time, to.Time, time)));
        }
        return keys[^1].Value;
    }
}
