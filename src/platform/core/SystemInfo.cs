using System.Runtime.InteropServices;

namespace Solitaire.Platform;

/// <summary>How the machine describes itself in reports and feedback.</summary>
public static class SystemInfo
{
    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;
}
