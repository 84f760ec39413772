namespace Solitaire.Game;

/// <summary>A form that gets the back key while it is the newest such form open.</summary>
public interface IBackable
{
    /// <summary>Handles the key and tells whether it did anything with it.</summary>
    bool Back();
}
