using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The small golden things that the chest and the gift boxes are trimmed with, each about the origin.</summary>
internal static class Trinkets
{
    public const string kGold = "url(#gold)";
    public const string kGoldEdge = "#B9770E";

    /// <summary>Defines <see cref="kGold"/>.</summary>
    public static string GoldPaint => Falling("gold", "#FFEB99", "#FFC83D", "#EE9A12");

    /// <summary>A faceted star, 100 across.</summary>
    public static string GoldStar => All(
        Inked(kGoldEdge, 6, Star(kGold, 5, 50, 26)),
        Around(5, Wash("#D97A00", 0.3, "M0 0V-47L14-20Z"), Wash(kWhite, 0.3, "M0 0V-47L-14-20Z")));

    /// <summary>A coin, 40 across.</summary>
    public static string Coin => All(
        Inked(kGoldEdge, 2.5, Dot(kGold, 0, 0, 20)), Ring("#E08A0B", 2, 0, 0, 14),
        Placed(0, 0, 0.18, 0, Fill("#FFF6CF", ClassicFace.kSpade)));

    public static string Gilded(params IEnumerable<string> parts) => Inked(kGoldEdge, 3, parts);

    public static string Glint(double x, double y, double size) => At(x, y, Star(kWhite, 4, size, size / 4));
}
