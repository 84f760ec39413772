namespace Solitaire.Game;

/// <summary>The layers of screens, from the back, by their row in the group table. A member's name is its group's name.</summary>
public enum EnumUIGroup
{
    None = 0,
    Bg = 100,
    Main = 1000,
    Popup = 2000,
    Top = 3000,
    Ad = 4000,
}
