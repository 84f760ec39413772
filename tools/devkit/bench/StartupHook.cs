/// <summary>The runtime looks for this name, outside any namespace, in the assembly that a <c>Probe</c> names as its hook.</summary>
internal static class StartupHook
{
    public static void Initialize() => Solitaire.Devkit.Probe.Enter();
}
