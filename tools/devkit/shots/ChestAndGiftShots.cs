/*
 * Takes the app to the star chest's and gift's dialogs, with Instruction and Progress as the
 * shared ways in. Stars and gift wins are set before the app starts. Two shots take longer paths
 * of their own: the chest's reward comes after a game is won, and the gift's offer after a tap on
 * NewDeal.
 */
namespace Solitaire.Devkit;

/// <summary>The star chest and the gift aces: their dialogs and their shows.</summary>
internal sealed class ChestAndGiftShots : IShotList
{
    /// <summary>
    /// In the reward shot the settle form's popups are closed before the wait for the chest's form.
    /// Both long shots film as soon as their form exists, to catch its opening.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("UIStarChestInstructionForm", app => Instruction(app).Wait(0.4)),
        new("UIStarChestDirectionForm", app => Instruction(app).Tap("Help").Wait(2.2)),
        new("UIStarChestRewardForm", app => app.WithStars(2).StartAtTable(wins: 2).DealAlmostWon().Tap("C_2_Q")
            .WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Run(static () => GameEntry.UIMgr.CloseAllPopupUI())
            .WaitUntil(static () => GameEntry.UI.HasUIForm(EnumUIForm.UIStarChestRewardForm))
            .Film("UIStarChestRewardForm-Opening", frames: 6, interval: 0.35).Wait(1).Shot("UIStarChestRewardForm.png")
            .Tap("Claim").Film("UIStarChestRewardForm-Claimed", frames: 2, interval: 0.5)),
        new("UISolitaireGiftForm", app => Progress(app, 7)),
        new("UISolitaireGiftForm-Tip", app => Progress(app, 12).Tap("Milestone4").Wait(0.5)),
        new("UISolitaireGiftForm-Off", app => Progress(app, 20).Tap("SwitchOn").Wait(0.3)),
        new("UISolitaireGiftApplyForm", app => app.WithoutAds().WithGiftWins(15).StartAtBareHome(wins: 30)
            .Shot("UIHomeForm-Gift.png").Tap("NewDeal")
            .WaitUntil(static () => GameEntry.UI.HasUIForm(EnumUIForm.UISolitaireGiftApplyForm))
            .Film("UISolitaireGiftApplyForm", frames: 8, interval: 0.33)),
    ];

    private static App Instruction(App app) =>
        app.WithStars(2).StartAtBareHome(wins: 2).Tap("StarChest").WaitFor(EnumUIForm.UIStarChestInstructionForm);

    /// <summary>
    /// The parameter sets only the gift's wins: Progress(app, 7) starts with 7 of those, while the
    /// home screen's own count stays 30.
    /// </summary>
    private static App Progress(App app, int wins) =>
        app.WithGiftWins(wins).StartAtBareHome(wins: 30).Tap("GiftTile").WaitFor(EnumUIForm.UISolitaireGiftForm);
}
