namespace Solitaire.Devkit;

/// <summary>Finds nodes by name, and the pixel at which a finger would reach them.</summary>
public static class Reach
{
    private const float kFaintest = 0.01f;

    // The fine grid is close enough for the strip of a card that its pile leaves showing.
    private static readonly Vector2[] kCoarseGrid = Grid(5, 5);
    private static readonly Vector2[] kFineGrid = Grid(15, 45);

    /// <summary>Every node that shows, covered or not, in the order of drawing.</summary>
    public static IEnumerable<Node> Shown() => Visible(Scene.Root.Parent!, 1).OrderBy(LayerOf);

    /// <summary>The nodes that show under a name or path ending: buttons first, then the topmost.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static Node[] Shown(string name) => Candidates(name) is [_, ..] nodes
        ? nodes
        : throw new InvalidOperationException(
            Scene.Root.Parent!.Branch().Exists(node => IsCalled(node, name)) ? $"'{name}' is hidden." : $"Nothing is called '{name}'.");

    /// <summary>The nodes that would answer a tap, from the bottom up.</summary>
    public static IEnumerable<Node> Buttons() => Shown().Where(AnswersTap);

    /// <summary>The same without the cards, which take far longer to search.</summary>
    public static IEnumerable<Node> Controls() => Shown().Where(node => node.Get<CardUI>() == null && AnswersTap(node));

    public static bool IsEnabled(Node node) => node.Get<Button>()?.Interactable != false;

    /// <summary>The node that a tap on this name would reach, and where.</summary>
    public static (Node Node, Vector2 Pixel)? Find(string name)
    {
        foreach (var node in Candidates(name))
        {
            if (PointOn(node) is { } pixel) return (node, pixel);
        }
        return null;
    }

    /// <exception cref="InvalidOperationException">No node of that name can be reached.</exception>
    public static Vector2 PointOn(string name)
    {
        if (Find(name) is { } found) return found.Pixel;
        var node = Shown(name)[0];
        var cover = Pointer.HitTest(new Vector3(node.WorldRect.Center, 0));
        throw new InvalidOperationException(
            IsInView(node) && cover != null ? $"'{name}' is covered by '{cover.Path}'." : $"'{name}' is out of reach.");
    }

    /// <summary>The uncovered pixel of a node that is nearest its middle.</summary>
    public static Vector2? PointOn(Node node)
    {
        if (!IsInView(node)) return null;
        foreach (var fraction in node.Get<IDragHandler>() != null ? kFineGrid : kCoarseGrid)
        {
            // Tested where the pixel lands again, since a point at the edge of a strip may round onto the card that covers the rest.
            var aim = Vector3.Transform(new Vector3(node.Rect.Min + node.Rect.Size * fraction, 0), node.LocalToWorld);
            var (pixel, world) = (Screen.WorldToPixel(aim), Screen.PixelToWorld(Screen.WorldToPixel(aim)));
            if (Frames(node).All(frame => frame.Covers(world)) && Reaches(Pointer.HitTest(world), node)) return pixel;
        }
        return null;
    }

    /// <summary>Whether any of it lies within the window and the masks above it.</summary>
    public static bool IsInView(Node node) => Frames(node).All(frame => frame.WorldRect.Overlaps(node.WorldRect));

    private static bool AnswersTap(Node node) => IsButton(node) && IsEnabled(node) && PointOn(node) != null;

    private static bool Reaches(Node? hit, Node node)
    {
        if (hit == null || !hit.IsWithin(node)) return !node.TakesHits && (hit == null || IsBeneath(hit, node));

        // A button within a button takes the tap for itself, whereas a card stands for the pile that it lies on.
        return !IsButton(node) || Pointer.Receiver<ITapHandler>(hit) == node || hit.GetInParent<CardUI>() != null;
    }

    private static bool IsBeneath(Node lower, Node upper) => LayerOf(lower) != LayerOf(upper)
        ? LayerOf(lower) < LayerOf(upper)
        : TreePosition(lower).SequenceCompareTo(TreePosition(upper)) < 0;

    private static int[] TreePosition(Node node) => node.Parent == null ? [] : [.. TreePosition(node.Parent), node.SiblingIndex];

    private static int LayerOf(Node node) => node.SortingOrder ?? (node.Parent == null ? 0 : LayerOf(node.Parent));

    private static IEnumerable<Node> Frames(Node node)
    {
        yield return Scene.Root.Parent!;
        for (; node is { SortingOrder: null, Parent: { } parent }; node = parent)
        {
            if (parent.Get<IClipper>() is Behaviour { Enabled: true }) yield return parent;
        }
    }

    private static Node[] Candidates(string name) =>
        [.. Shown().Where(node => IsCalled(node, name)).Reverse().OrderByDescending(IsButton)];

    private static bool IsCalled(Node node, string name) =>
        name.EndsWith(node.Name, StringComparison.Ordinal) && $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal);

    private static bool IsButton(Node node) => Pointer.Receiver<ITapHandler>(node) == node;

    private static IEnumerable<Node> Visible(Node node, float alphaAbove) => node.ActiveSelf && node.Alpha * alphaAbove >= kFaintest
        ? node.Children.SelectMany(child => Visible(child, node.Alpha * alphaAbove)).Prepend(node)
        : [];

    private static Vector2[] Grid(int columns, int rows) =>
    [
        .. from column in Enumerable.Range(0, columns)
           from row in Enumerable.Range(0, rows)
           let fraction = new Vector2((column + 0.5f) / columns, (row + 0.5f) / rows)
           orderby Vector2.DistanceSquared(fraction, Anchor.Center)
           select fraction,
    ];
}
