using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>The part of a word that has one face and style, or an inline picture.</summary>
internal sealed record WordPiece(ShapedRun? Run, Sprite? Picture, float Size, float Width, SKColor? Color);

/// <summary>What stays together on a line, and the blank that follows it.</summary>
internal sealed class Word
{
    public List<WordPiece> Pieces { get; } = [];

    public float Width { get; private set; }

    /// <summary>The largest font size in it.</summary>
    public float Size { get; private set; }

    public float SpaceAfter { get; set; }

    /// <summary>How many characters it has.</summary>
    public int Length { get; set; }

    /// <summary>Whether a line may break before it with no space between, as between characters of Chinese or Japanese.</summary>
    public bool BreaksWithoutSpace { get; set; }

    public bool EndsLine { get; set; }

    public void Add(WordPiece piece)
    {
        Pieces.Add(piece);
        Width += piece.Width;
        Size = Math.Max(Size, piece.Size);
    }
}
