/*
 * Describes store, coin and lucky-spin scenes as recipes that run only when ShotsCommand calls
 * their Arrange, each on a newly installed app. A recipe that calls Shot names its own files; one
 * that leaves no picture behind is shot once at its end, under the entry's name.
 */
namespace Solitaire.Devkit;

/// <summary>The store, the free coins and the lucky spin.</summary>
internal sealed class CoinShots : IShotList
{
    /// <summary>
    /// HavingSpunToday comes before StartAtBareHome because the app must find the earlier spin when
    /// it starts.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("UIIAPForm", app => app.StartAtBareHome().OpenStore()),
        new("UIIAPForm-Bought", app => app.StartAtBareHome().OpenStore().Buy("BuyBundle").Wait(0.2)),
        new("UIIAPBundleForm", app => app.StartAtTable(wins: 3).Run(static () => SceneVariables.GameForm!.PopNoAdsButton(20)).Wait(1)
            .Shot("UIIAPBundleForm-Button.png").Tap("NoAdsOffer").WaitFor(EnumUIForm.UIIAPBundleForm).Shot("UIIAPBundleForm.png")),
        new("UIMoreCoinsForm", app => app.StartAtBareHome().Shot("UIMoreCoinsForm-SideButton.png")
            .Open(EnumUIForm.UIMoreCoinsForm).Shot("UIMoreCoinsForm.png")),
        new("UINotEnoughCoinsForm", app => app.StartAtBareHome().OpenPopup(nameof(UINotEnoughCoinsForm))),
        new("UILuckySpinForm-First", app => app.StartAtBareHome(wins: 4).Shot("UILuckySpinForm-SideButton.png")
            .Tap("LuckySpin").Wait(0.3).Film("UILuckySpinForm-First", frames: 6, interval: 0.6)
            .WaitFor("Double").Tap("Double").Wait(0.9).Shot("UILuckySpinForm-Doubled.png")),
        new("UILuckySpinForm", app => app.HavingSpunToday().StartAtBareHome(wins: 4).Tap("LuckySpin").WaitFor("ClaimOrStop")),
    ];
}
