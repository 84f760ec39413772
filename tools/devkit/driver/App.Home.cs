namespace Solitaire.Devkit;

partial class App
{
    /// <summary>Starts as a player with some wins and no game under way, who has dismissed whatever greeted them at home.</summary>
    /// <remarks>One who has the sign-in has made today's, or it would greet them again after every game.</remarks>
    public App StartAtBareHome(int wins = 1) =>
        (wins >= 5 ? WithSignIns(1, today: true) : this).AlreadyRated().Set("Player_totalWinCount", wins).Start().DismissPopups();

    /// <summary>Swaps the game on the table for one that a tap wins, wins it, and leaves the result for the home screen.</summary>
    public App WinAndGoHome() => DealAlmostWon().Tap("C_2_Q").WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Wait(1).Tap("Home");

    /// <summary>Closes pop-ups as they come, until the home screen has been left alone for a second.</summary>
    public App DismissPopups()
    {
        for (int left = 20; left > 0 && Wait(1).Forms[^1] != nameof(EnumUIForm.UIHomeForm); left--)
        {
            Run(static () => GameEntry.UI.CloseUIGorp(EnumUIGroup.Popup));
        }
        return this;
    }
}
