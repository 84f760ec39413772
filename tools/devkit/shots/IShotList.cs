namespace Solitaire.Devkit;

/// <summary>A feature's entries in the catalogue of <c>./dev shots</c>.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>A scene to picture.</summary>
/// <param name="Name">The file's name: the form's own, with a suffix for each further state.</param>
/// <param name="Arrange">
/// Takes a fresh install that has not started to the scene, which is then shot, unless this took its own pictures on the way.
/// </param>
internal sealed record Shot(string Name, Action<App> Arrange);
