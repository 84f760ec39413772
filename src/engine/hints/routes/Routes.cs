namespace Solitaire.Engine;

/// <summary>Joins routes, and tests whether a step still makes sense after one.</summary>
internal static class Routes
{
    /// <summary>The preparation of a card that needs none. It counts towards a route's length until it is translated away.</summary>
    private static readonly HintStep kPlaceholder = new(0, null, null);

    /// <summary>The free routes of a card that is free already.</summary>
    public static List<Route> AlreadyFree() => [[kPlaceholder]];

    /// <summary>Removes the placeholders in place, and so for every record that shares the route.</summary>
    public static Route TranslateComSteps(this Route route)
    {
        route.RemoveAll(step => step == kPlaceholder);
        return route;
    }

    public static List<Route> EachFollowedBy(this List<Route> routes, HintStep step) => routes.ConvertAll<Route>(route => [.. route, step]);

    /// <summary>Every first route continued by every second, leaving out the steps that it has already made.</summary>
    public static IEnumerable<Route> EachJoinedWith(this List<Route> firsts, List<Route>? seconds) =>
        from first in firsts
        from second in seconds ?? []
        select first.JoinedWith(second);

    public static bool ComStepExists(this Route route, HintStep step)
    {
        foreach (var held in route)
        {
            if (held.cardIndex == step.cardIndex && held.fromPile == step.fromPile && held.toPile == step.toPile
                && held.toParentCard == step.toParentCard && held.fromParentCard == step.fromParentCard)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The route puts some card onto this one.</summary>
    public static bool ComStepContainsCard(this Route route, Card card) => route.Exists(step => step.toParentCard == card);

    /// <summary>The route moves the card that the step lands on, other than home just ahead of it.</summary>
    public static bool ComStepConflict(this Route route, HintStep step) => step.toParentCard is { } parent && route.Exists(held =>
        held.cardIndex == parent.index
        && !(step.cardIndex == parent.index + 1
            && held.hintSolutionType is HintSolutionType.WasteToFoundation or HintSolutionType.TableauToFoundation));

    /// <summary>The route puts another card where the step wants to land.</summary>
    public static bool ComStepToCardConflict(this Route route, HintStep step) =>
        step.toParentCard is { } parent && route.Exists(held => held.cardIndex != step.cardIndex && held.toParentCard == parent);

    /// <summary>Like a join, but null when the two routes compete for a card to land on.</summary>
    public static Route? MergedWith(this Route first, Route second)
    {
        Route merged = [.. first];
        foreach (var step in second)
        {
            if (merged.ComStepExists(step)) continue;
            if (merged.ComStepToCardConflict(step)) return null;
            merged.Add(step);
        }

        return merged;
    }

    private static Route JoinedWith(this Route first, Route second)
    {
        Route joined = [.. first];
        foreach (var step in second)
        {
            if (!joined.ComStepExists(step)) joined.Add(step);
        }

        return joined;
    }
}
