namespace Solitaire.Look;

/// <summary>The measures of a button with words. For another width: <c>ButtonSize.Small with { Width = 280 }</c>.</summary>
public sealed record ButtonSize(float Width, float Height, float FontSize)
{
    public static readonly ButtonSize Small = new(232, Space.kTouch, 38);
    public static readonly ButtonSize Medium = new(392, 124, 46);
    public static readonly ButtonSize Large = new(600, 152, 56);
    public static readonly ButtonSize Hero = new(600, 184, 76);
}
