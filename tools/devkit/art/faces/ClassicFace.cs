/*
 * Supplies the paper, inks, ranks and suits from which CardFace composes the Classic pictures; the
 * court is in the other part of the class. Ranks other than the jack are taken from a font and
 * turned into path data, so the finished SVG needs no font.
 */
using SkiaSharp;
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The face that everyone starts with: the game's own type, plain suits and a storybook court.</summary>
internal sealed partial class ClassicFace() : CardFace("Classic")
{
    public const string kSpade = "M0-50C10-32 45-16 45 10C45 25 34 33 23 33C15 33 8 29 4 23C5 36 9 44 18 50H-18C-9 44-5 36-4 23"
        + "C-8 29-15 33-23 33C-34 33-45 25-45 10C-45-16-10-32 0-50Z";

    public const string kHeart = "M0 48C-10 30-48 10-48-19C-48-35-37-45-24-45C-13-45-4-38 0-27C4-38 13-45 24-45C37-45 48-35 48-19"
        + "C48 10 10 30 0 48Z";
    /// <summary>
    /// Three large arcs of radius 23 make the leaves, meeting at (-18, -13) and (18, -13).
    /// </summary>
    public const string kClub = "M4 19C5 35 9 44 18 50H-18C-9 44-5 35-4 19A23 23 0 1 1-18-13A23 23 0 1 1 18-13A23 23 0 1 1 4 19Z";
    public const string kDiamond = "M0-51Q17-22 41 0Q17 22 0 51Q-17 22-41 0Q-17-22 0-51Z";

    /// <summary>
    /// Indexed by rank - 1. The J keeps Q and K in their places, though Rank draws the jack by
    /// hand.
    /// </summary>
    private static readonly string[] kRanks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    protected override string Paper => Blank(kWhite, "#F4EFE3", "#B9B3A4");

    protected override (string Red, string Black) Inks => ("#C8202F", "#1B2233");

    /// <summary>
    /// Signs must be painted in kWhite itself, since Whole recolours them by replacing that text.
    /// </summary>
    protected override string Rank(int rank)
    {
        // The font's J hangs below the line and is too thin a sign beside the others.
        if (rank == 11) return Fill(kWhite, "M14 4H32V33C32 44 26 49 16 49C9 49 4 46 2 41L9 35C11 39 13 40 16 40C20 40 22 38 22 33V12H14Z");

        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "OpenSans-Bold.ttf"));
        // The queen is smaller and sits 3 units higher to make room for the Q's tail; the 10 is
        // narrowed to fit two digits.
        using var font = new SKFont(typeface, rank == 12 ? 57 : 62) { ScaleX = rank == 10 ? 0.94f : 1.04f, Hinting = SKFontHinting.None };
        var (left, signs) = (2f, new List<string>());
        foreach (var letter in kRanks[rank - 1])
        {
            using var path = font.GetTextPath($"{letter}");
            // Taking off the glyph's own left bound starts its ink exactly at left, which is 2 for
            // the first letter.
            path.Transform(SKMatrix.CreateTranslation(left - path.TightBounds.Left, rank == 12 ? 45 : 48));
            // Read after the move, so the 0 of "10" starts 4.5 units from the right edge of the 1.
            left = path.TightBounds.Right + 4.5f;
            signs.Add(Fill(kWhite, path.ToSvgPathData()));
        }

        return All(signs);
    }

    protected override string Outline(Card.Suit suit) => suit switch
    {
        Card.Suit.Spade => kSpade,
        Card.Suit.Heart => kHeart,
        Card.Suit.Club => kClub,
        _ => kDiamond,
    };

    protected override string LargeSuit(Card.Suit suit) => All(
        IsRed(suit) ? Falling("ink", "#E23A46", Inks.Red, "#B01626") : Falling("ink", "#39445F", Inks.Black, "#121724"),
        Fill("url(#ink)", Outline(suit)));
}
