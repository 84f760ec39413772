namespace Solitaire.Devkit;

// The flip-card game and the rating prompt.
partial class App
{
    /// <summary>Keeps the rating prompt out of the way of a win.</summary>
    public App AlreadyRated() => Set("Rating_RatingPopCount", 1);

    /// <summary>Starts a flip-card game from home, and watches the cards until one can be picked.</summary>
    public App OpenFlipCards() => Tap("FlipTile").Wait(6);

    /// <summary>Picks a card and closes the interstitial that follows.</summary>
    public App PickFlipCard(int card) => Tap($"PrizeCard{card}").WaitFor("AdClose").Tap("AdClose").Wait(1.5);
}
