namespace Solitaire.Framework;

/// <summary>Tells the framework which build of the app it runs in.</summary>
public interface IVersionHelper
{
    string GameVersion { get; }

    int InternalGameVersion { get; }
}
