namespace Solitaire.Game;

/// <summary>The wording of a text key, for code that sets a text itself. A missing term shows as its key.</summary>
public static class Loc
{
    public static string Get(string key) => ComponentRegistry.Get<LocalizationMgrComponent>()?.GetText(key) ?? key;
}
