/*
 * Pictures the game screen in play, stuck, guided and following a solution, with the exit dialogs
 * and notices. Regular prepares an ordinary table for most of the game entries, while Guides and
 * Solution are longer walks that take several pictures in one app. Their steps depend on the
 * screen that the step before left open.
 */
namespace Solitaire.Devkit;

/// <summary>The game screen: its bars, its guides, a stuck game and the guided solution.</summary>
internal sealed class GameShots : IShotList
{
    /// <summary>
    /// Settings such as the hand mode are passed inside the argument of Regular, which starts the
    /// app.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("UIGameForm", app => Regular(app).Play(18).Wait(2)),
        new("UIGameForm-Resumed", app => Regular(app).Play(6).Relaunch().Wait(2)),
        new("UIGameForm-LeftHand", app => Regular(app.Set("Setting_handMode", 0)).Play(12).Wait(2)),
        new("UIGameForm-AutoComplete", app => Regular(app.Set("Setting_AutoComplete", 0)).DealAlmostWon().Tap("C_2_Q").Wait(1.5)),
        new("UIGameForm-Stuck", app => Regular(app).GetStuck().Press(Key.Escape).Wait(1)),
        new("UIGameForm-Magic", app => Regular(app).Run(static () => GameEntry.CardGameMgr.playingTableUI!.Magic(0))
            .Film("UIMagicEffectForm", 9, 0.4)),
        new("UIGameForm-Guides", Guides),
        new("UIGameForm-Solution", Solution),
        new("UIGameForm-Tutorial", app => app.Start().Run(PointAtHint).Wait(1.5)),
        new("UIExitAppForm", app => app.StartAtBareHome().Press(Key.Escape).WaitFor(EnumUIForm.UIExitAppForm)),
        new("UIExitAppForm-NotSaved", app => FillDisk(app.StartAtBareHome()).Press(Key.Escape).WaitFor(EnumUIForm.UIExitAppForm)),
        new("UICommonAlertForm", app => app.StartAtBareHome()
            .Run(static () => GameEntry.UIMgr.ShowCommonPopup(null, Loc.Get("video is not available"), null, null, showClose: true))
            .WaitFor(EnumUIForm.UICommonAlertForm)),
        new("UIAlertMessage", app => app.StartAtBareHome().Run(static () => GameEntry.UIMgr.ShowMessage(Loc.Get("IDCopied"))).Wait(0.3)),
        new("UIAlertMessage-BackupNewer", app => app.StartAtBareHome().Run(static () => PlayerNotices.Tell(PlayerNotice.BackupNewer)).Wait(0.3)),
        new("UIAlertMessage-CannotSave", app => Regular(app).Play(6).Run(static () => PlayerNotices.Tell(PlayerNotice.CannotSave)).Wait(0.3)),
    ];

    /// <summary>Puts a full disk under the preferences, and lets a save fail on it.</summary>
    private static App FillDisk(App app)
    {
        // Writes to /dev/full fail for lack of space, so a save that goes through this temporary
        // file cannot succeed. The device exists on Linux, not on every system.
        File.CreateSymbolicLink(app.PathOf("preferences.tmp"), "/dev/full");
        // The changed coins give the game something to save, and the wait leaves time for that
        // save to fail before its errors are taken.
        app.Run(static () => GameEntry.Data.Currency.CurrentCoin += 1).Wait(1.5).TakeErrors();
        return app;
    }

    private static App Regular(App app) =>
        app.Set("Player_HasOnceDead", 1).StartAtTable(wins: 1).Run(static () => ADMgr.S.ShowBanner(1)).Wait(0.5);

    private static void Guides(App app)
    {
        // The first guide is the game's own, awaited rather than forced by ShowLesson.
        app.Start().Wait(9.4).Shot("Guide-AToFoundation.png");
        // GetValues sorts by value, and the range skips the two lowest steps; each further one
        // gives a file such as Guide-KToEmpty.png.
        foreach (var step in Enum.GetValues<eGuideStep>()[2..]) app.Run(() => ShowLesson(step)).Wait(1.2).Shot($"Guide-{step}.png");
        // ShowLesson clears the last lesson first. GuidHint returns a delegate, which the second
        // pair of brackets calls.
        app.Run(static () => ShowLesson(eGuideStep.None))
            .Run(static () => GameEntry.CardGameMgr.playingTableUI!.GuidHint()!()).Wait(1).Shot("Guide-Text.png");
    }

    private static void ShowLesson(eGuideStep step)
    {
        var part = Scene.Root.GetInChildren<GuideHintPart>()!;
        part.HidePlayGuide();
        part.HideGuide();
        // Both guides are already hidden here, so a step without a lesson leaves none on show.
        // Otherwise the lesson's cards are replaced by fixed ones, or by null for steps other than
        // the two named, so the picture does not hang on the deal.
        if (new GuideHintLogic().GetGuide(step) is not { } lesson) return;
        (lesson.hintCard1, lesson.hintCard2) = step switch
        {
            eGuideStep.KToEmpty => (new Card(12), null),
            eGuideStep.SuitToFoundation => (new Card(14), new Card(13)),
            _ => default((Card?, Card?)),
        };
        part.ShowPlayGuide(lesson);
    }

    /// <summary>
    /// One chain, since each tap needs the panel or button that the last step brought up. Giving up
    /// comes near the end because the offer is then opened a second time for the Paid picture.
    /// </summary>
    private static void Solution(App app) => app.Start().RelaunchWithSolution()
        .Wait(1).Shot("Solution-Offered.png").Tap("Solution").WaitFor(EnumUIForm.UISolutionInfoForm).Shot("UISolutionInfoForm.png")
        .Tap("SolutionFree").Wait(1).Play(12).Wait(1).Shot("Solution-Following.png")
        .Open(EnumUIForm.UISolutionHintForm).Shot("UISolutionHintForm.png").Tap("OK")
        .Tap("SolutionPause").Wait(1).Shot("Solution-Paused.png")
        .Tap("SolutionStop").WaitFor(EnumUIForm.UISolutionGiveupConfirmForm).Shot("UISolutionGiveupConfirmForm.png")
        .Tap("SolutionGiveUp").Wait(1).Tap("Solution").WaitFor(EnumUIForm.UISolutionInfoForm).Shot("UISolutionInfoForm-Paid.png");

    /// <summary>
    /// Takes the first shown Hint as its target, so it can run only once the table is on screen.
    /// </summary>
    private static void PointAtHint() => GameEntry.UI.OpenUIForm(
        UIExtension.GetUIFormAsset(nameof(UITutorial)), nameof(EnumUIGroup.Top), 0, false,
        OpenTutorialParam.Create(Reach.Shown("Hint")[0], angle: 150, force: true, flip: false, 0.7f, new Vector2(0, 60), 200, 0));
}
