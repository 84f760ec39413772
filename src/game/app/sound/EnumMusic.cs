namespace Solitaire.Game;

/// <summary>The pieces of music, by their row in the music table.</summary>
public enum EnumMusic
{
    None = 0,
    BgmMain = 1,
    BgmLevel = 2,
    BgmWin = 3,
    AbmLevel = 4,
}
