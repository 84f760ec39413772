namespace Solitaire.Devkit;

/// <summary>Frames of every win animation in the game, upright and wide.</summary>
internal sealed class WinAnimationShots : IShotList
{
    /// <summary>By id.</summary>
    private static readonly string[] kNames = ["Falling", "Pinwheel", "Carousel", "Butterfly", "Fireworks", "Galaxy"];

    public IEnumerable<Shot> Shots => kNames.SelectMany((name, id) => (Shot[])
    [
        new($"Win{name}", app => app.Start().Celebrate(id).Film($"Win{name}", frames: id == 0 ? 4 : 9, interval: id == 0 ? 0.6 : 0.85)),
        new($"Win{name}Wide", app => app.Start().Resize(1280, 720).Celebrate(id)
            .Film($"Win{name}Wide", frames: id == 0 ? 1 : 4, interval: 1.75)),
    ]);
}
