namespace Solitaire.Game;

/// <summary>Lets a flow wait for the player's answer to a form that only shows the buttons.</summary>
public static class FormChoices
{
    /// <summary>The first of the buttons to be clicked, or null when this opening of the form ends without a click.</summary>
    public static async Task<Button?> FirstClick(this UIForm form, params Button[] buttons)
    {
        Button? choice = null;
        Action[] listeners = [.. buttons.Select(button => (Action)(() => choice ??= button))];
        foreach (var (button, listener) in buttons.Zip(listeners)) button.Clicked += listener;
        await Wait.Until(() => choice != null || !form.IsOpen);
        foreach (var (button, listener) in buttons.Zip(listeners)) button.Clicked -= listener;
        return form.IsOpen ? choice : null;
    }
}
