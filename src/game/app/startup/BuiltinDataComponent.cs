namespace Solitaire.Game;

/// <summary>Holds the settings of this build.</summary>
public sealed class BuiltinDataComponent(BuildInfoScriptableObject buildInfo) : FrameworkComponent
{
    public BuildInfoScriptableObject BuildInfo => buildInfo;
}
