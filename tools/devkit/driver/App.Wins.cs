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
}
