using System.Globalization;

namespace Solitaire.Sdk;

/// <summary>How long the slots that share this policy's name rest after a show: so many seconds, or so many games.</summary>
public sealed record AdCoolDownPolicy(string cdName, AdCoolDownPolicy.Type cdType = AdCoolDownPolicy.Type.None, float cdValue = 0)
{
    /// <summary>What a cool-down is counted in.</summary>
    public enum Type
    {
        None,
        Times,
        Deals,
    }

    /// <summary>Reads "type:value", two integers; any other text is no cool-down.</summary>
    public static AdCoolDownPolicy Parse(string name, string text) =>
        text.Split(':') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out int type)
        && int.TryParse(second, CultureInfo.InvariantCulture, out int value)
            ? new(name, (Type)type, value)
            : new(name);
}
