namespace Solitaire.Sdk;

/// <summary>The slot for the app's UI delegate, which must be filled before the SDK layer shows anything.</summary>
public static class CommonUIMgr
{
    public static CommonUIMgrDelegate S
    {
        get => field ?? throw new InvalidOperationException("No UI delegate is installed.");
        set;
    }

    /// <summary>A plain alert with the localised text of a key.</summary>
    internal static void Notify(string title, string contentKey) =>
        S.ShowAlert(title, LocalizationMgr.S.GetText(contentKey), null, null, false);
}
