namespace Vexlon;

/// <summary>What a <see cref="BinaryHeap{T}"/> needs of its elements.</summary>
public interface IBinaryHeapElement
{
    /// <summary>The key that the heap orders by.</summary>
    float sortScore { get; }

    /// <summary>The element's slot, written by the heap after every move.</summary>
    int heapIndex { set; }
}
