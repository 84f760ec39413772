namespace Vexlon;

/// <summary>Which end of the order lies on top of a heap.</summary>
public enum eBinaryHeapSortMode
{
    kMin = 0,
    kMax = 1,
}
