namespace Solitaire.Platform;

/// <summary>One number of a node that a clip can drive.</summary>
public sealed record Channel(Action<Node, float> Set)
{
    public static readonly Channel X = new((node, value) => node.X = value);
    public static readonly Channel Y = new((node, value) => node.Y = value);
    public static readonly Channel Scale = new((node, value) => node.Scale = value);
    public static readonly Channel ScaleX = new((node, value) => node.LocalScale = node.LocalScale with { X = value });
    public static readonly Channel ScaleY = new((node, value) => node.LocalScale = node.LocalScale with { Y = value });
    public static readonly Channel Angle = new((node, value) => node.Angle = value);
    public static readonly Channel TurnY = new((node, value) => node.LocalEulerAngles = node.LocalEulerAngles with { Y = value });
    public static readonly Channel Alpha = new((node, value) => node.Alpha = value);

    /// <summary>Active from a key of 1 until a key of 0 is reached; give such keys <see cref="Ease.Hold"/>.</summary>
    public static readonly Channel Active = new((node, value) => node.SetActive(value >= 0.5f));
}
