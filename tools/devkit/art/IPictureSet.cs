namespace Solitaire.Devkit;

/// <summary>A set of pictures that <c>./dev art</c> draws. Every implementation is found by itself.</summary>
internal interface IPictureSet
{
    /// <summary>Where the theme collections lie.</summary>
    const string kAtlases = "Assets/SpriteAtlas/Theme";

    /// <summary>Each picture's path from the repository's root, without extension, and its SVG.</summary>
    IEnumerable<(string Path, string Svg)> Pictures { get; }
}
