using System.Globalization;

namespace Solitaire.Look;

/// <summary>A number that can roll to a new value.</summary>
/// <param name="format">Where the number stands in the text, such as <c>"+{0}"</c>.</param>
public sealed class CountUpText(string format) : Text(Write(format, 0))
{
    public const string kGrouped = "{0:N0}";

    private long m_number;
    private Tween? m_count;

    /// <summary>The number shown just now. Setting it ends a count.</summary>
    public long Number
    {
        get => m_number;
        set
        {
            m_count?.Kill();
            Show(value);
        }
    }

    public Tween CountTo(long target, float seconds = 0.6f)
    {
        m_count?.Kill();
        long start = m_number;
        return m_count = Tween.Progress(seconds, t => Show(start + (long)Math.Round((target - start) * (double)t))).WithTarget(this);
    }

    private static string Write(string format, long number) => string.Format(CultureInfo.InvariantCulture, format, number);

    private void Show(long number) => Value = Write(format, m_number = number);
}
