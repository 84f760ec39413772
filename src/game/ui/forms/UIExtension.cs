namespace Solitaire.Game;

/// <summary>Opens, finds, closes and awaits screens by id, through the form and group tables.</summary>
public static partial class UIExtension
{
    private const int kLoadPriority = 40;

    public static string GetUIFormAsset(string formName) => $"Assets/UI/UIForms/{formName}.prefab";

    public static string? GetUIGroupName(int groupId) => GameEntry.DataTable.GetDataTable<DRUIGroup>()?.GetDataRow(groupId)?.Name;

    /// <summary>The new form's serial id; null if it is refused, as a second instance is unless its row allows several.</summary>
    public static int? OpenUIForm(this UIComponent? ui, EnumUIForm id, object? userData = null) =>
        ui.OpenUIForm(id, kLoadPriority, userData);

    /// <inheritdoc cref="OpenUIForm(UIComponent, EnumUIForm, object)"/>
    public static int? OpenUIForm(this UIComponent? ui, int id, object? userData = null) => ui.OpenUIForm((EnumUIForm)id, userData);

    /// <inheritdoc cref="OpenUIForm(UIComponent, EnumUIForm, object)"/>
    public static int? OpenUIForm(this UIComponent? ui, EnumUIForm id, int priority, object? userData)
    {
        if (ui is null) Log.Warning("UIComponent is null");
        return ui?.Admit(id) is var (row, group)
            ? ui.OpenUIForm(GetUIFormAsset(row.Name), group, priority, row.PauseCoveredUIForm, userData)
            : null;
    }

    /// <summary>Ends with the form once it is open; at once, with null, if it is refused.</summary>
    public static async Task<UIForm?> OpenUIFormAsync(
        this UIComponent ui, EnumUIForm id, object? userData = null, int priority = kLoadPriority) =>
        ui.Admit(id) is var (row, group)
            ? await ui.OpenUIFormAsync(GetUIFormAsset(row.Name), group, priority, row.PauseCoveredUIForm, userData)
            : null;

    /// <summary>Loads a form's asset without opening it.</summary>
    public static async Task<Prefab?> WarmUIForm(this UIComponent ui, EnumUIForm id, int priority) =>
        RequireRow(id) is { } row ? await GameEntry.Resource.LoadAssetAsync<Prefab>(GetUIFormAsset(row.Name), priority) : null;

    public static bool HasUIForm(this UIComponent ui, EnumUIForm id, string? groupName = null) => ui.GetUIForm(id, groupName) != null;

    /// <summary>The open form of that id, in the named group or in any.</summary>
    public static UGuiForm? GetUIForm(this UIComponent ui, EnumUIForm id, string? groupName = null)
    {
        if (GameEntry.DataTable.GetDataTable<DRUIForm>()?.GetDataRow((int)id) is not { } row) return null;
        var asset = GetUIFormAsset(row.Name);
        return (string.IsNullOrEmpty(groupName) ? ui.GetUIForm(asset) : ui.GetUIGroup(groupName)?.GetUIForm(asset))?.Logic as UGuiForm;
    }

    /// <summary>The forms open in a group, from the lowest up; none if there is no such group.</summary>
    public static IReadOnlyList<UIForm> FormsIn(this UIComponent ui, EnumUIGroup group) => ui.GetUIGroup(group.ToString())?.Forms ?? [];

    public static void CloseUIForm(this UIComponent ui, UGuiForm form) => ui.CloseUIForm(form.UIForm);

    public static void CloseUIForm(this UIComponent ui, EnumUIForm id)
    {
        if (ui.GetUIForm(id) is { } form) ui.CloseUIForm(form);
    }

    /// <summary>Plays the form's closing animation, then closes it.</summary>
    public static async Task CloseUIFormAsync(this UIComponent ui, UGuiForm form)
    {
        var opening = form.UIForm; // The instance may be closed and opened again meanwhile.
        await form.PlayCloseAnimAsync();
        ui.CloseUIForm(opening);
    }

    public static Task CloseUIFormAsync(this UIComponent ui, EnumUIForm id) =>
        ui.GetUIForm(id) is { } form ? ui.CloseUIFormAsync(form) : Task.CompletedTask;

    public static void CloseUIGorp(this UIComponent ui, EnumUIGroup group) => ui.CloseUIGorp(group.ToString());

    public static void CloseUIGorp(this UIComponent ui, string groupName)
    {
        foreach (var form in ui.GetUIGroup(groupName)?.Forms.Reverse().ToArray() ?? []) ui.CloseUIForm(form);
    }

    /// <summary>Ends when the open form of that id has closed; at once if none is open.</summary>
    public static Task WaitUIFormClose(this UIComponent ui, EnumUIForm id, CancellationToken token = default) =>
        ui.WaitUIFormClose(ui.GetUIForm(id)?.UIForm, token);

    /// <summary>Ends when the form has closed; at once for the null of a refused opening.</summary>
    public static Task WaitUIFormClose(this UIComponent ui, UIForm? form, CancellationToken token = default) =>
        form?.WaitClose(token) ?? Task.CompletedTask;

    private static (DRUIForm Row, string Group)? Admit(this UIComponent ui, EnumUIForm id)
    {
        if (RequireRow(id) is not { } row) return null;
        var asset = GetUIFormAsset(row.Name);
        if (!row.AllowMultiInstance && (ui.IsLoadingUIForm(asset) || ui.GetUIForm(asset) != null)) return null;
        if (GetUIGroupName(row.UIGroupId) is { } group) return (row, group);
        Log.Warning($"Can not load ui group '{row.UIGroupId}' from data table.");
        return null;
    }

    private static DRUIForm? RequireRow(EnumUIForm id)
    {
        var table = GameEntry.DataTable.GetDataTable<DRUIForm>();
        if (table?.GetDataRow((int)id) is { } row) return row;
        Log.Warning(table is null ? "ui data table is null" : $"Can not load UI form '{id}' from data table.");
        return null;
    }
}
