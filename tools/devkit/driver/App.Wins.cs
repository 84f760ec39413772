namespace Solitaire.Devkit;

// A short way to a win animation.
partial class App
{
    /// <summary>Wins the game on the table outright, and returns in the frame in which the win animation with this id starts.</summary>
    public App Celebrate(int animation) => Run(() =>
    {
        GameEntry.Data.Theme.SpecifiedAnimationIndex = animation;
        GameEntry.CardGameMgr.LoadAnimationAssetAsync(animation, loadAsset: true).Forget();
        Driver.Table!.TestWinDirectly();
    }).WaitUntil(static () => Driver.Table?.tableAnimation?.tag is AnimationTag.kWin or AnimationTag.kWinFall or AnimationTag.kWin3D);

    /// <summary>Goes from a win to the next deal, by the way on that each screen offers, or else by the back key.</summary>
    public App NextGame()
    {
        string[] waysOn = ["AdContinue", "AdClose", "HostCancel", "Continue", "Home", "NoThanks", "Claim", "Close", "NewDeal", "Stock"];
        for (int left = 100; left > 0; left--)
        {
            string? way = Wait(1).Get(() => waysOn.FirstOrDefault(name => Reach.Find(name) is { } it && Reach.IsEnabled(it.Node)));
            if (way == "Stock" && Get(static () => Driver.RoundView)?.Status == (int)Engine.Round.Status.Playing) return this;
            if (way is not (null or "Stock")) Tap(way);
            else if (Forms[^1] is not (nameof(EnumUIForm.UIGameForm) or nameof(EnumUIForm.UIHomeForm))) Press(Key.Escape);
        }
        throw new TimeoutException($"No way leads on from {string.Join(", ", Forms)}. Buttons: {string.Join(", ", State.Buttons)}.");
    }
}
