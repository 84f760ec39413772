namespace Solitaire.Game;

/// <summary>A win animation as this game's catalogue has it: the table's record, and the wins that earn it.</summary>
public sealed class AnimationTheme : CardTable.AnimationTheme
{
    public int winCountRequire { get; set; }
}
