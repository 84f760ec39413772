using System.Globalization;

namespace Vexlon;

/// <summary>Small pure functions: time stamps, short texts, number packing and geometry.</summary>
public static class Utils
{
    private const string kDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+-";
    private const int kPackedLength = 5;

    /// <summary>Whole seconds since 1970 in UTC. A date of unspecified kind is local.</summary>
    public static double ConvertToUnixTimestamp(DateTime date) => SecondsSinceEpoch(Clock.ToUtc(date));

    public static DateTime ConvertFromUnixTimestamp(double timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    /// <summary>Whole seconds since 1970 on the local wall clock, so that dividing by a day counts calendar days.</summary>
    public static double ConvertToLocalTimestamp(DateTime date) =>
        SecondsSinceEpoch(date.Kind == DateTimeKind.Utc ? Clock.ToLocal(date) : date);

    public static DateTime ConvertFromLocalTimestamp(double timestamp) =>
        DateTime.SpecifyKind(ConvertFromUnixTimestamp(timestamp), DateTimeKind.Local);

    /// <summary>The current Unix time: seconds, despite the name, and whole past 2038.</summary>
    public static long GetSystemTimeTicks() => (long)SecondsSinceEpoch(Clock.UtcNow);

    /// <summary>A countdown as "hh:mm:ss"; hours are not wrapped at 24.</summary>
    public static string SecondFormatHhMmSs_Sp(int second) =>
        string.Create(CultureInfo.InvariantCulture, $"{second / 3600:00}:{second % 3600 / 60:00}:{second % 60:00}");

    /// <summary>"1.2.3" as 10203; 0 unless the version has exactly three parts. A part that is not a number throws.</summary>
    public static int ConvertVersionStringToNumber(string version) => version.Split('.') is { Length: 3 } parts
        ? parts.Aggregate(0, (number, part) => number * 100 + int.Parse(part, CultureInfo.InvariantCulture))
        : 0;

    public static int ArrayIndexOf<T>(T[]? array, T element) => array is null ? -1 : Array.IndexOf(array, element);

    /// <summary>Packs a number into at least five base-64 digits; a negative number packs as 0.</summary>
    public static string Int30Encode(int num)
    {
        var text = "";
        for (; num > 0; num /= kDigits.Length) text = kDigits[num % kDigits.Length] + text;
        return text.PadLeft(kPackedLength, kDigits[0]);
    }

    /// <summary>Unpacks <see cref="Int30Encode"/>; a character that is not a digit counts as 0.</summary>
    public static int Int30Decode(string? str) =>
        (str ?? "").Aggregate(0, (number, digit) => number * kDigits.Length + Math.Max(kDigits.IndexOf(digit), 0));

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The main canvas, in canvas units.</summary>
    public static Vector2 GetCanvasSize() => Scene.Root.Size;

    /// <summary>The size that the screens are designed for.</summary>
    public static Vector2 GetCanvasReferenceResolution() => Screen.kDesignSize;

    private static double SecondsSinceEpoch(DateTime date) => Math.Floor((date - DateTime.UnixEpoch).TotalSeconds);
}
