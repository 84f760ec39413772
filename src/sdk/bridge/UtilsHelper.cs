namespace Solitaire.Sdk;

/// <summary>The canvas measures and time stamps in which the bridge talks to the host.</summary>
public static class UtilsHelper
{
    public static Vector2 GetCanvasSize() => Utils.GetCanvasSize();

    /// <summary>Screen pixels to one canvas unit.</summary>
    public static float GetCanvasScaleY() => Screen.Height / GetCanvasSize().Y;

    public static double ConvertToUnixTimestamp(DateTime date) => Utils.ConvertToUnixTimestamp(date);

    public static DateTime ConvertFromUnixTimestamp(double seconds) => Utils.ConvertFromUnixTimestamp(seconds);
}
