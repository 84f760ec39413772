namespace Solitaire.Game;

/// <summary>Tells the framework which version of the game this is.</summary>
public sealed class SolitaireVersionHelper : IVersionHelper
{
    public string GameVersion => Application.Version;

    public int InternalGameVersion => ComponentRegistry.Get<BuiltinDataComponent>()?.BuildInfo.InternalGameVersion ?? 0;
}
