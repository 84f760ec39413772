/*
 * Keeps elements in an array-backed binary tree where no child precedes its parent, so the top is
 * in slot 1. Insert lifts a new element from the end, while Pop refills the root with the last
 * element and sinks it. Both write through Place, which keeps heapIndex in step with the array. An
 * element's sortScore must not change while it is in the heap, because nothing re-sorts it.
 */
namespace Vexlon;

/// <summary>A priority queue on a float key. Equal keys leave in no fixed order.</summary>
public sealed class BinaryHeap<T>(int minSize, eBinaryHeapSortMode sortMode) where T : class, IBinaryHeapElement
{
    private const int kClearedSize = 10;
    private const int kMinGrowth = 4;
    private const int kMaxSize = 1 << 30;
    private const float kGrowthFactor = 1.6f;

    // Slot 0 is never used, so that the children of slot k are 2k and 2k + 1.
    private T[] m_Array = new T[minSize];
    /// <summary>
    /// Both the number of elements and the last slot in use; 0 means empty.
    /// </summary>
    private int m_LastChildIndex;

    internal int Slots => m_Array.Length;

    public void Clear()
    {
        m_Array = new T[kClearedSize];
        m_LastChildIndex = 0;
    }

    public void Insert(T element)
    {
        if (element is null) throw new NullReferenceException("BinaryHeap Not Support Insert Null Object");
        if (m_LastChildIndex + 1 >= m_Array.Length) ResizeArray(-1);
        SiftUp(element, ++m_LastChildIndex);
    }

    public T? Top() => m_LastChildIndex > 0 ? m_Array[1] : null;

    public T? Pop()
    {
        if (Top() is not { } top) return null;
        SiftDown(m_Array[m_LastChildIndex--], 1);
        return top;
    }

    /// <summary>Gives the heap that many slots; a negative size grows it by its usual step.</summary>
    public void ResizeArray(int newSize)
    {
        // The minimum matters for tiny arrays: by the factor alone 0 slots would stay 0, but they
        // become 4, while 10 become max(14, 16) = 16.
        if (newSize < 0) newSize = Math.Max(m_Array.Length + kMinGrowth, (int)MathF.Round(m_Array.Length * kGrowthFactor));
        if (newSize > kMaxSize)
        {
            throw new InvalidOperationException(
                "Binary Heap Size really large (2^18). A heap size this large is probably the cause of pathfinding running in an "
                + "infinite loop. \nRemove this check (in BinaryHeap) if you are sure that it is not caused by a bug");
        }

        var resized = new T[newSize];
        m_Array.CopyTo(resized, 0);
        m_Array = resized;
    }

    private void SiftUp(T element, int slot)
    {
        // With kMin and keys 1, 5, 3 in slots 1 to 3, inserting 2 starts at slot 4, moves 5 down
        // from slot 2 and stops below 1.
        for (; slot > 1 && Precedes(element, m_Array[slot / 2]); slot /= 2) Place(m_Array[slot / 2], slot);
        Place(element, slot);
    }

    private void SiftDown(T element, int slot)
    {
        for (var child = slot * 2; child <= m_LastChildIndex; child = slot * 2)
        {
            // The last slot may hold a left child without a sibling. Of two children the preceding
            // one moves up, since it has to stand above the other.
            if (child < m_LastChildIndex && Precedes(m_Array[child + 1], m_Array[child])) child++;
            if (!Precedes(m_Array[child], element)) break;
            Place(m_Array[child], slot);
            slot = child;
        }

        Place(element, slot);
    }

    private void Place(T element, int slot)
    {
        m_Array[slot] = element;
        element.heapIndex = slot;
    }

    private bool Precedes(T first, T second) =>
        sortMode == eBinaryHeapSortMode.kMin ? first.sortScore < second.sortScore : first.sortScore > second.sortScore;
}
