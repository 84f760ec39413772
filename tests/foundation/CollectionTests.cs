/*
 * Checks the binary heap and the object pool, with one Item class that serves as an element of
 * both. The heap test fills the heap past its first capacity and empties it again; the pool test
 * runs into both of the pool's limits.
 */
namespace Vexlon.Tests;

public class CollectionTests
{
    [Theory]
    [InlineData(eBinaryHeapSortMode.kMin)]
    [InlineData(eBinaryHeapSortMode.kMax)]
    public void A_heap_grows_and_gives_its_elements_back_in_order(eBinaryHeapSortMode mode)
    {
        // The fixed seed repeats the same scores on each run, and 100 items over 40 possible
        // scores guarantee duplicates.
        var random = new Random(7);
        var items = Enumerable.Range(0, 100).Select(_ => new Item { sortScore = random.Next(40) }).ToList();
        var heap = new BinaryHeap<Item>(10, mode);
        var sizes = new SortedSet<int>();
        foreach (var item in items)
        {
            heap.Insert(item);
            sizes.Add(heap.Slots);
        }

        // Each size is the one before times 1.6, rounded: 16 gives 25.6, so 26. The set drops the
        // repeats.
        Assert.Equal([10, 16, 26, 42, 67, 107], sizes);
        // Positions count from 1, and no two items may share one. This must be read before the
        // pops below empty the heap.
        Assert.Equal(Enumerable.Range(1, 100), items.Select(item => item.heapIndex).Order());
        var sorted = items.Select(item => item.sortScore).Order();
        Assert.Equal(mode == eBinaryHeapSortMode.kMin ? sorted : sorted.Reverse(), items.Select(_ => heap.Pop()!.sortScore).ToList());
        Assert.Null(heap.Pop());
    }

    [Fact]
    public void A_pool_keeps_an_object_once_and_obeys_its_limits()
    {
        var pool = new ObjectPool<Item> { MaxCreateCount = 2, MaxCount = 1 };
        var (first, second) = (pool.Allocate(), pool.Allocate());
        Assert.Null(pool.Allocate());
        // The second try is refused because the object is already kept, the third because MaxCount
        // of 1 is reached.
        Assert.Equal([true, false, false], new[] { pool.Recycle(first), pool.Recycle(first), pool.Recycle(second) });
        Assert.Same(first, pool.Allocate());
        // The pool is empty again, and both permitted creations are used up.
        Assert.Null(pool.Allocate());
    }

    private sealed class Item : IBinaryHeapElement, ICacheAble
    {
        public float sortScore { get; set; }

        public int heapIndex { get; set; }

        public bool cacheFlag { get; set; }

        public void OnCacheReset() => sortScore = 0;
    }
}
