namespace Solitaire.Engine;

/// <summary>Picks the shortest of a list of routes. Its exact order among equals decides which hint is given.</summary>
/// <param name="keep">How many routes survive.</param>
/// <param name="lowerCardRises">Whether a left child of equal length rises when its first step moves a lower card.</param>
public sealed class RouteHeap(int keep, bool lowerCardRises)
{
    /// <summary>The shorter route first. It never reports a tie.</summary>
    public static int SortByStepsNumber(Route steps1, Route steps2) => steps1.Count < steps2.Count ? -1 : 1;

    /// <summary>Moves the shortest routes to the end of the list, the very shortest last.</summary>
    /// <returns>The index at which they start.</returns>
    public int MinHeapSort(List<Route> routes) => MinHeapSort(routes, keep);

    /// <summary>The same for any number of shortest routes.</summary>
    public int MinHeapSort(List<Route> routes, int sortTimes)
    {
        BuildMinHeap(routes);
        var start = Math.Max(routes.Count - sortTimes, 0);
        for (var last = routes.Count - 1; last >= start; last--)
        {
            (routes[0], routes[last]) = (routes[last], routes[0]);
            MinHeapCompare(routes, 0, last);
        }

        return start;
    }

    /// <summary>Cuts the list down to its shortest routes; null when it is empty.</summary>
    public List<Route>? Trim(List<Route> routes)
    {
        routes.RemoveRange(0, MinHeapSort(routes));
        return routes.Count > 0 ? routes : null;
    }

    private void BuildMinHeap(List<Route> routes)
    {
        for (var i = routes.Count / 2 - 1; i >= 0; i--) MinHeapCompare(routes, i, routes.Count);
    }

    private void MinHeapCompare(List<Route> routes, int index, int length)
    {
        var (left, right, least) = (2 * index + 1, 2 * index + 2, index);
        if (left < length && LeftRises(routes[left], routes[index])) least = left;
        if (right < length && SortByStepsNumber(routes[right], routes[least]) < 0) least = right;
        if (least == index) return;

        (routes[index], routes[least]) = (routes[least], routes[index]);
        MinHeapCompare(routes, least, length);
    }

    private bool LeftRises(Route child, Route parent) =>
        child.Count < parent.Count || (lowerCardRises && child.Count == parent.Count && child[0].cardIndex < parent[0].cardIndex);
}
