namespace Solitaire.Framework;

/// <summary>Where the assets come from: only the build, or also a resource server.</summary>
public enum ResourceMode
{
    Unspecified = 0,
    Package = 1,
    Updatable = 2,
    UpdatableWhilePlaying = 3,
}
