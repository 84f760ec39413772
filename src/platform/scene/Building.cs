namespace Solitaire.Platform;

/// <summary>The words that layouts are written in. Each changes a node, or a behaviour's node, and gives back what it was given.</summary>
public static class Building
{
    extension<T>(T it) where T : IHasNode
    {
        public T Named(string name) => it.Set(node => node.Name = name);

        public T At(float x, float y) => it.Set(node => node.AnchoredPosition = new Vector2(x, y));

        /// <summary>Pins a point of the node to the same point of its parent, at an offset.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => it.Pivoted(anchor).Anchored(anchor, x, y);

        /// <summary>Anchors the node to a point of its parent, leaving its pivot where it is.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0) => it.Set(node => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        public T Pivoted(Vector2 pivot) => it.Set(node => node.Pivot = pivot);

        public T Sized(float width, float height) => it.Set(node => node.SizeDelta = new Vector2(width, height));

        public T Sized(float side) => it.Sized(side, side);

        /// <summary>Fills the parent, less a margin all round.</summary>
        public T Stretched(float margin = 0) => it.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) => it.Set(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            (node.OffsetMin, node.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
        });

        /// <summary>Makes a band as wide as the parent, at its top, centre or bottom.</summary>
        public T Across(Vector2 edge, float height, float y = 0, float margin = 0) => it
            .Set(node => (node.AnchorMin, node.AnchorMax, node.Pivot) = (edge with { X = 0 }, edge with { X = 1 }, edge))
            .Sized(-2 * margin, height)
            .At(0, y);

        public T Scaled(float scale) => it.Set(node => node.Scale = scale);

        public T Rotated(float degrees) => it.Set(node => node.Angle = degrees);

        public T Faded(float alpha) => it.Set(node => node.Alpha = alpha);

        public T Hidden() => it.Set(node => node.SetActive(false));

        /// <summary>Makes the rectangle swallow the pointer.</summary>
        public T Solid() => it.Set(node => node.TakesHits = true);

        /// <summary>Adds a behaviour to the node.</summary>
        public T With(Behaviour behaviour) => it.Set(node => node.Add(behaviour));

        /// <summary>Adds children to the node.</summary>
        public T Holding(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children) child.SetParent(it.Node);
            return it;
        }

        /// <summary>Adds the node to a parent, keeping its local placement.</summary>
        public T Under(Node parent) => it.Set(node => node.SetParent(parent));

        private T Set(Action<Node> change)
        {
            change(it.Node);
            return it;
        }
    }

    /// <summary>Shows or hides the behaviour's node.</summary>
    public static void SetActive(this Behaviour behaviour, bool active) => behaviour.Node.SetActive(active);
}
