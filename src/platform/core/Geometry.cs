/*
 * Compares vectors and rotations within a tolerance, converts between Euler angles and
 * quaternions, and maps a value to its share of a range. Progress also takes descending ranges:
 * from 10 to 0, the value 4 gives 0.6. An empty range gives 0 below it and 1 otherwise, avoiding a
 * division by zero.
 */
namespace Solitaire.Platform;

/// <summary>Approximate equality and Euler angles (in degrees, applied about Z, then X, then Y).</summary>
public static class Geometry
{
    public static bool Near(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    public static bool Near(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    /// <summary>
    /// A quaternion and its negation are the same rotation, hence the absolute value. Both must be
    /// of unit length.
    /// </summary>
    public static bool Near(this Quaternion a, Quaternion b) => Math.Abs(Quaternion.Dot(a, b)) > 1 - 1e-6f;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>
    /// The clamp keeps a rounding error just beyond 1 from turning the arcsine into NaN.
    /// </summary>
    public static Vector3 ToEuler(this Quaternion q) => Vector3.RadiansToDegrees(new Vector3(
        MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
        MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
        MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))));

    /// <summary>Where <paramref name="value"/> lies from <paramref name="from"/> (0) to <paramref name="to"/> (1), clamped.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? (value < to ? 0 : 1) : Math.Clamp((value - from) / (to - from), 0, 1);
}
