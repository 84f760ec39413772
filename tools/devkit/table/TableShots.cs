/*
 * Lists named shots, each a recipe that brings an app to some state of the table and then leaves
 * it there or films it. Recipes are layered: Begin makes the table, Lay deals a fixed position on
 * it, MidGame, Longest and EndGame choose the position, and Won plays the end game out. Later
 * steps reach the table through one static field, so Begin has to run before any of them.
 */
namespace Solitaire.Devkit;

/// <summary>The bare table in both orientations and hands, and a few frames of each of its animations.</summary>
internal sealed class TableShots : IShotList
{
    /// <summary>
    /// Null until Begin runs, and replaced by each Begin. The static lambdas capture nothing and
    /// read this field when they run, so two shots under way at once would share the newest table.
    /// </summary>
    private static BareTable m_table = null!;

    /// <summary>
    /// Each read builds the list anew. The path and fade shots come from the enums, so a new value
    /// there adds a shot that WinSamples must be able to serve.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("Table", app => MidGame(app).Run(static () => m_table.View.Hint(autoHint: true)).Wait(0.1)),
        new("TableLeftHand", app => MidGame(app).Run(LeftHand)),
        new("TableLongest", app => Longest(app)),
        new("TableLandscape", app => MidGame(app).Resize(1280, 720)),
        new("TableLandscapeLeftHand", app => Longest(app).Resize(1280, 720).Run(LeftHand)),
        new("TableDeal", app => Begin(app).Run(static () => m_table.Deal(BareTable.WinnableDeal(GameMode.Draw1Card)))
            .Film("TableDeal", frames: 5, interval: 0.16)),
        new("TableDrag", app => MidGame(app).Run(static () =>
        {
            var grip = BareTable.GripOf(m_table.View.GetCardUI(BareTable.IndexOf("KD")));
            Driver.Current.Step(InputEvent.Down(grip));
            // Both parts scale with the width: at 1080 the pointer goes by (-486, 129.6). No Up
            // follows, so the shot shows the drag still held.
            Driver.Current.Step(InputEvent.Move(grip + new Vector2(-0.45f, 0.12f) * Screen.Width));
        }).Wait(0.2)),
        new("TableHint", app => MidGame(app).Run(static () => m_table.View.Hint(autoHint: false))
            .Film("TableHint", frames: 3, interval: 0.3)),
        new("TableCollect", app => MidGame(app).Tap("C_3_A").Film("TableCollect", frames: 4, interval: 0.16)),
        new("TableSolution", app => MidGame(app).Run(static () =>
        {
            // The round has its solution and status before the view is told of them.
            m_table.Round.SetUpSolutionInfo("0_5/0_1/2");
            m_table.Round.solutionStatus = SolutionStatus.ActiveOn;
            m_table.View.OnSolutionActive();
        }).Film("TableSolution", frames: 3, interval: 0.3)),
        new("TableAutoComplete", app => EndGame(app).Run(static () => m_table.View.AutoComplete())
            .Film("TableAutoComplete", frames: 3, interval: 0.4)),
        new("TableWinFall", app => Won(app).Run(static () => m_table.View.DoWinAnimationExternal())
            .Film("TableWinFall", frames: 5, interval: 0.6)),
        new("TableWinTrails", app => Won(app).Run(static () =>
        {
            new TableAnimationWinFallPart().Stretched().Under(m_table.View.EffectLayer);
            m_table.Celebrate(new TableAnimationWinFallNew(AnimationTag.kWin));
            // Steps the win through 150 frames before the shot is taken, freeing each picture at
            // once.
            for (int frame = 0; frame < 150; frame++)
            {
                Driver.Current.Step();
                VirtualDevice.Capture().Dispose(); // Only frames that are drawn leave a trail.
            }
        })),
        .. Enum.GetValues<PathAnimationType>().Select(type => Sample($"TableWinPath{type}", 2,
            () => m_table.Celebrate(new TableAnimationWinPath(AnimationTag.kWin, new() { pathAnimAsset = WinSamples.Path(type) })))),
        .. Enum.GetValues<EFadeType>().Except([EFadeType.Null]).Select(fade => Sample($"TableWinFade{fade}", 0.7,
            () => m_table.Celebrate(new TableAnimationWin3DNew(AnimationTag.kWin3D, WinSamples.Faded(fade))))),
        Sample("TableWinTemplate", 1, static () =>
            m_table.Celebrate(new TableAnimationWin3d(AnimationTag.kWin, WinSamples.Template(), Vector3.One))),
        Sample("TableWinTemplateOwnClip", 1, static () =>
            m_table.Celebrate(new SpecialTableAnimationWin(AnimationTag.kWin, WinSamples.Template(), WinSamples.Fan(360), Vector3.One))),
        Sample("TableFadeUpwards", 0.66, static () => m_table.Fade(new CardFadePlayer_UpwardsFade())),
        Sample("TableFadeUFO", 0.3, static () => m_table.Fade(new CardFadePlayer_UFOFade())),
    ];

    /// <summary>
    /// The seconds choose the moment of the animation that is pictured, counted from when play has
    /// run on a won table.
    /// </summary>
    private static Shot Sample(string name, double seconds, Action play) => new(name, app => Won(app).Run(play).Wait(seconds));

    private static App Begin(App app) => app.Start(static () => m_table = new BareTable { FlipHint = true });

    private static App Lay(App app, bool restAtHome, params (string, string)[] piles)
    {
        // Begin comes first in this chain, so the table is new when the deal below uses it.
        byte[] position = Begin(app).Get(() => BareTable.Position(restAtHome, piles));
        return app.Run(() => m_table.Deal(position, animated: false)).Wait(0.1);
    }

    private static App MidGame(App app) => Lay(app, restAtHome: false,
        ("Foundation0", "AH 2H 3H"), ("Foundation1", "AS 2S"), ("Foundation2", "AD"), ("Waste", "8C 4D QH"),
        ("Tableau0", "KS QD JC XH 9S"), ("Tableau2", "kh 7H 6C"), ("Tableau3", "2c 7d JH XC"), ("Tableau4", "3d 8h 5S 4H 3C"),
        ("Tableau5", "5d 6s 8s KD QS"), ("Tableau6", "jd js 9c 9d AC"));

    /// <summary>
    /// Tableau3 holds 19 cards: six, then a whole run of 13 from KS down to AC.
    /// </summary>
    private static App Longest(App app) => Lay(app, restAtHome: false,
        ("Waste", "8C 4D QH"), ("Tableau1", "kh 7H 6C"), ("Tableau3", "2c 3d 8s 5d 6d jd KS QD JC XH 9S 8H 7C 6H 5C 4H 3S 2D AC"));

    /// <summary>
    /// The 20 cards listed are the nines to kings of all four suits. The other 32, aces to eights,
    /// are the rest that restAtHome speaks of.
    /// </summary>
    private static App EndGame(App app) => Lay(app, restAtHome: true,
        ("Tableau0", "KS QH JC XD 9S"), ("Tableau2", "KH QC JD XS 9H"), ("Tableau3", "KC QD JS XH 9C"), ("Tableau5", "KD QS JH XC 9D"));

    /// <summary>
    /// Waits three seconds for the auto-complete to play, so that what follows starts from its
    /// result.
    /// </summary>
    private static App Won(App app) => EndGame(app).Run(static () => m_table.View.AutoComplete()).Wait(3);

    private static void LeftHand()
    {
        // Set before the reload, which is told only which setting changed and not its value.
        m_table.Hand = Setting.Hand.Left;
        m_table.View.ReloadSetting(Setting.Type.Hand);
    }
}
