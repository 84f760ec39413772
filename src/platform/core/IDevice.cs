namespace Solitaire.Platform;

/// <summary>What the app asks of the machine around it, besides a surface to draw on.</summary>
public interface IDevice
{
    /// <summary>The player's language, such as "de" or "zh-TW".</summary>
    string Locale { get; }

    string Clipboard { get; set; }

    void OpenUrl(string url);
}
