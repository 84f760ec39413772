using System.Globalization;

namespace Solitaire.Game;

partial class UIExtension
{
    /// <summary>Seconds as "mm:ss"; minutes are not wrapped at 60.</summary>
    public static string ToTimeString(this int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");

    public static Task FadeToAlpha(this Node group, float alpha, float duration) =>
        group.TweenAlpha(alpha, duration).Eased(Ease.Linear).WaitAsync();

    public static Task SmoothValue(this Slider slider, float value, float duration) =>
        slider.TweenValue(value, duration).Eased(Ease.Linear).WaitAsync();

    /// <summary>Does nothing unless the current procedure asks for native dialogs.</summary>
    public static void OpenDialog(this UIComponent ui, DialogParams dialogParams)
    {
        if (GameEntry.Procedure.CurrentProcedure is ProcedureBase { UseNativeDialog: true }) OpenNativeDialog(dialogParams);
    }

    /// <summary>There are no native dialogs: the question counts as confirmed.</summary>
    public static void OpenNativeDialog(DialogParams dialogParams) => dialogParams.OnClickConfirm?.Invoke(dialogParams.UserData);
}
