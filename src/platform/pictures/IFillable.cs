namespace Solitaire.Platform;

/// <summary>A graphic that can show only a part of itself, as the fill of a bar does.</summary>
public interface IFillable
{
    float FillAmount { get; set; }
}

/// <summary>The tween of a fill amount. The graphic is its target.</summary>
public static class FillTweens
{
    public static Tween TweenFill(this IFillable fill, float to, float duration) =>
        Tween.To(() => fill.FillAmount, value => fill.FillAmount = value, to, duration).WithTarget(fill);
}
