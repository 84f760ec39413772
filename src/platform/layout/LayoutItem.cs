namespace Solitaire.Platform;

/// <summary>What a child asks of the layout that it is in.</summary>
public sealed class LayoutItem : Behaviour
{
    /// <summary>Its share of the room left over along a row or column; with 0 it keeps its own size.</summary>
    public float Flex { get; init; }

    /// <summary>It keeps its own place and takes no room.</summary>
    public bool Floats { get; init; }
}

/// <summary>The words for a child of a row, column or grid.</summary>
public static class LayoutWords
{
    extension<T>(T it) where T : IHasNode
    {
        /// <inheritdoc cref="LayoutItem.Flex"/>
        public T Flexible(float share = 1) => it.With(new LayoutItem { Flex = share });

        /// <inheritdoc cref="LayoutItem.Floats"/>
        public T Floating() => it.With(new LayoutItem { Floats = true });
    }
}
