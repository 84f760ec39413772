namespace Solitaire.Game;

// A list is worked out along the way it scrolls and across it, so that one formula serves both layouts.
partial class IUListView
{
    /// <summary>The way a list scrolls.</summary>
    public enum Layout
    {
        Vertical = 0,
        Horizontal = 1,
    }

    /// <summary>Where entries lie across the list. In a horizontal list <see cref="Bottom"/> is the upper edge.</summary>
    public enum Alignment
    {
        Left = 0,
        Mid = 1,
        Right = 2,
        Top = 3,
        Bottom = 4,
    }

    protected bool IsVertical => layout == Layout.Vertical;

    /// <summary>How far the content has been scrolled from its beginning.</summary>
    protected float Scrolled => IsVertical ? Content.Y : -Content.X;

    protected float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    protected float Across(Vector2 size) => IsVertical ? size.X : size.Y;

    /// <summary>A content size of that length, as broad as the view.</summary>
    protected Vector2 ContentOfLength(float length) => IsVertical ? ViewSize with { Y = length } : ViewSize with { X = length };

    /// <summary>The content size for equal lines of entries.</summary>
    protected Vector2 ContentOfLines(int lines, Vector2 itemSize, Vector2 padding) =>
        ContentOfLength(Math.Abs(Along(padding)) + lines * Along(itemSize) + Math.Max(lines - 1, 0) * Along(spacing));

    /// <summary>The first of equal lines of entries that is in view.</summary>
    protected int FirstLine(Vector2 itemSize, Vector2 padding) => (int)((Scrolled + Along(padding)) / Along(itemSize + spacing));

    protected int IndexOrFirst(int index) => index >= 0 && index < GetDataCount() ? index : 0;

    /// <summary>The centre of an entry whose near edges lie at those distances from the content's top left corner.</summary>
    protected Vector2 CentreAt(float along, float across, Vector2 itemSize) =>
        ((IsVertical ? new Vector2(across, along) : new Vector2(along, across)) + (itemSize - Content.SizeDelta) / 2) * new Vector2(1, -1);

    protected float AlignedAcross(Alignment alignment, Vector2 itemSize) => Across(Content.SizeDelta - itemSize) * ShareOf(alignment);

    private float ShareOf(Alignment alignment) => (layout, alignment) switch
    {
        (Layout.Vertical, Alignment.Left) or (Layout.Horizontal, Alignment.Bottom) => 0,
        (Layout.Vertical, Alignment.Right) or (Layout.Horizontal, Alignment.Top) => 1,
        _ => 0.5f,
    };
}
