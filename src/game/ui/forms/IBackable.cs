namespace Solitaire.Game;

/// <summary>A form that gets the back key while it is the newest such form open.</summary>
public interface IBackable
{
    void Close();

    /// <summary>Handles the key and tells whether it did anything with it. Unless a form says otherwise, it closes.</summary>
    bool Back()
    {
        Close();
        return true;
    }
}
