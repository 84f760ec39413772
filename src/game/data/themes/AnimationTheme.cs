namespace Solitaire.Game;

/// <summary>How the cards of a 3D win animation leave.</summary>
public enum EFadeType
{
    Null,
    Up,
    Fly,
    Rotation,
}

/// <summary>A win animation as this game's catalogue has it: the table's record, and the wins that earn it.</summary>
public sealed class AnimationTheme : CardTable.AnimationTheme
{
    public int winCountRequire { get; set; }

    public EFadeType fadeType { get; set; }
}
