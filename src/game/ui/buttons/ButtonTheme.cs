namespace Solitaire.Game;

/// <summary>Makes the button on its node the home screen's way into the theme shop, tagged while there are new themes.</summary>
public sealed class ButtonTheme(Node newTag, bool showPlus = true) : Behaviour
{
    /// <summary>The click alone, for another screen's theme button.</summary>
    public static void OpenThemes(bool showPlus = true) =>
        GameEntry.UI.OpenUIForm(EnumUIForm.UIThemeForm, OpenUIThemeFormParam.Create(showPlus));

    protected override void OnCreated()
    {
        GameEntry.Event.Subscribe(RefreshHomeNewThemeEventArgs.EventId, OnRefreshNewTheme);
        Node.GetOrAdd<Button>().Clicked += () => OpenThemes(showPlus);
    }

    protected override void OnEnabled()
    {
        SceneVariables.HomeThemeButton = Node;
        RefreshTag();
    }

    protected override void OnDestroyed() => GameEntry.Event.Unsubscribe(RefreshHomeNewThemeEventArgs.EventId, OnRefreshNewTheme);

    private void OnRefreshNewTheme(object? sender, GameEventArgs e) => RefreshTag();

    private void RefreshTag() => newTag.SetActive(GameEntry.Data.Theme.ThemeHasNew);
}
