/*
 * Works out the routes that end with a card on its foundation. The update refreshes the card's
 * free routes first, because the later steps read them from its record. An ace then needs only an
 * empty foundation, while another card asks how the next lower card of its suit gets home, a
 * question that can run down the suit as far as the ace.
 */
namespace Solitaire.Engine;

partial class RouteSearch
{
    /// <summary>A dead end leaves the routes that an earlier question found.</summary>
    private void UpdateCardOutFoundationSolution(Table table, Card card, CardHintModel record, int fromCardIndex)
    {
        if (card.IsInTableau) FindCardInSolution(table, card, fromCardIndex);
        else if (card.IsInWaste) UpdateCardOutFromWasteSolution(table, card, fromCardIndex);
        if (record.cardInSolution is null && !card.IsInStock) return;

        if (card.IsAce)
        {
            if (table.GetEmptyFoundationPile() is not { } empty) return;
            var step = CreateStep(card, empty, null);
            // Only an ace lying under other waste cards has its free routes put ahead of the step.
            var covered = card is { IsInWaste: true, IsTop: false };
            record.cardOutFoundationSolution = covered ? record.cardInSolution?.EachFollowedBy(step) : [[step]];
        }
        else if (FindRoutesOntoLowerCard(table, card, record) is { } routes)
        {
            Heap.Trim(routes);
            // A route that opens by laying a card on this pile would bury the card it is meant to
            // send home.
            if (card.IsInTableau) routes.RemoveAll(route => route[0].toPile == card.pile);
            record.cardOutFoundationSolution = routes.Count > 0 ? routes : null;
        }
    }

    /// <summary>Null when the card below in the suit cannot get home; empty when it can, but this one cannot follow.</summary>
    private List<Route>? FindRoutesOntoLowerCard(Table table, Card card, CardHintModel record)
    {
        var lower = table.GetCard(card.index - 1);
        List<Route>? lowerRoutes = null;
        if (!lower.IsHome)
        {
            lowerRoutes = FindCardOutSolution(table, lower, card.index)?.cardOutFoundationSolution;
            if (lowerRoutes is null or []) return null;
        }

        var step = CreateStep(card, lower.pile, lower);
        // Free routes that move the lower card elsewhere are dropped, since the step needs it on
        // its foundation.
        var frees = record.cardInSolution?.FindAll(free => !free.ComStepConflict(step));
        if (lowerRoutes is null) return frees?.EachFollowedBy(step) ?? [[step]];

        List<Route> routes = [];
        foreach (var home in lowerRoutes)
        {
            if (home.ComStepContainsCard(card)) continue;
            // Null frees count as one empty route, so the home route stands alone; an empty list
            // yields nothing. Two home routes and three frees give at most six.
            foreach (var free in frees ?? [[]])
            {
                if (home.MergedWith(free) is not { } route) continue;
                route.Add(step);
                routes.Add(route);
            }
        }

        return routes;
    }
}
