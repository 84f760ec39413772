namespace Solitaire.Devkit;

// What must hold after every step.
partial class Monkey
{
    /// <summary>The steps after which a run that has not been at a playable table must show that it can get there.</summary>
    private const int kLongestWander = 70;

    private const int kMostTriesToGetBack = 150;

    /// <summary>The seconds that a screen may take, as it comes or goes, before something on it answers the player.</summary>
    private const double kLongestDeafness = 12;

    /// <summary>The seconds in which nothing has moved a card, after which the table counts as still.</summary>
    private const double kSettlingTime = 2;

    private static readonly string[] kWaysToPlay = ["NewDeal", "Continue", "Resume", "PauseStart", "Close", "Back", "HostCancel"];

    /// <summary>Screens of which several may show at once.</summary>
    private static readonly string[] kManifold = [nameof(EnumUIForm.UIAlertMessage), nameof(EnumUIForm.UITokensFlyEffectForm)];

    private readonly Lapse[] m_lapses =
    [
        new("The coin bar at home does not show the balance", 8, () =>
            GameEntry.UIMgr.bProceudreMain && GameEntry.Data.Currency.DisplayingCoin != CoinAudit.Balance),
        new("The home screen stays blocked", 12, () => GameEntry.UI.HasUIForm(EnumUIForm.UIRaycastBlocker)),
        new("The table shows another round than the one being played", 3, () =>
            GameEntry.CardGameMgr is { CurrentRound.AcceptsInput: true, playingTableUI: { } table } game
            && table.gameRound != game.CurrentRound),
    ];

    private string? m_lapse;
    private int m_stepsFromTable;

    private static bool IsAtTable =>
        !Application.IsCovered && Driver.Table?.gameRound != null && Driver.Forms is [.., nameof(EnumUIForm.UIGameForm)];

    /// <exception cref="SoakFailure">Something does not hold.</exception>
    public void Check()
    {
        SoakFailure.Unless(!Driver.HasErrors, "That must not happen.");
        if (Application.HasQuit) return;
        SoakFailure.Unless(m_lapse == null, m_lapse!);
        if (!m_coins.Agrees) Driver.Step(); // Data that the app brings in is in place a frame before it restarts on it.
        m_coins.Check(m_wins);
        CheckForms();
        m_stepsFromTable++;
        if (GameEntry.CardGameMgr?.CurrentRound is { } round && round != m_lastWon) TableCheck.Require(round.table, "The round");
        CheckViews();
        CheckWayOn();
    }

    /// <summary>
    /// Something always answers the player: a control in reach, or the host's panel, which takes the back key. A screen that stays
    /// deaf must still let the way back to a table be found, so a dead end shows at the step that made it.
    /// </summary>
    private void CheckWayOn()
    {
        if (Driver.RunUntil(HasWayOn, kLongestDeafness)) return;
        Tell("nothing answers;");
        FindTheTable();

        static bool HasWayOn() => Application.HasQuit || Application.IsCovered || Reach.Controls().Any();
    }

    /// <summary>Makes for a table and plays a move on it, which shows of every step before it that it was no dead end.</summary>
    public void FindTheTable()
    {
        Tell("find the table:");
        for (int tries = 0; !Application.HasQuit && !CanPlay(); tries++)
        {
            SoakFailure.Unless(tries < kMostTriesToGetBack, "No input leads back to a playable table.");
            if (Chance.Next(4) == 0) Press(Key.Escape);
            else if (PickButton(Promise) is { } pixel) Driver.Tap(pixel);
            Driver.Run(0.8);
        }
        m_stepsFromTable = 0;

        static double Promise(Node button) => kWaysToPlay.Contains(button.Name) ? 50 : IsExit(button) ? 0.01 : 1;
    }

    /// <summary>What the next launch must find.</summary>
    public Legacy WhatMustLast(bool isKill) => new(
        isKill ? m_coins.Recent : [CoinAudit.Balance],
        !isKill && GameEntry.CardGameMgr?.CurrentRound is { AcceptsInput: true, moves: > 0 } round ? round.table.Serialize() : null);

    public void Expect(Legacy legacy)
    {
        SoakFailure.Unless(legacy.Balances.Contains(m_coins.Opening), $"A balance of {legacy.Balances[0]} came back as {m_coins.Opening}.");
        if (legacy.Snapshot == null) return;

        Driver.RunUntil(() => Application.IsCovered || GameEntry.CardGameMgr?.CurrentRound != null);
        SoakFailure.Unless(
            Application.IsCovered || GameEntry.CardGameMgr?.CurrentRound?.table.Serialize() == legacy.Snapshot,
            $"The game under way did not come back: {legacy.Snapshot}");
    }

    /// <summary>Without a hint to follow, it is enough that the cards and the way to another deal can be reached.</summary>
    private static bool CanPlay()
    {
        if (!IsAtTable || Driver.Table is not { gameRound: { AcceptsInput: true } round }) return false;
        if (TapHint()) return true;
        return (Driver.HintedName(round) == null || round.solutionStatus == SolutionStatus.ActiveOn) && Reach.Find("Stock") != null;
    }

    private static void CheckForms()
    {
        if (Driver.Forms.CountBy(form => form).FirstOrDefault(it => it.Value > 1 && !kManifold.Contains(it.Key)).Key is { } twice)
            throw new SoakFailure($"{twice} is open twice.");
    }

    private void WatchForLapses()
    {
        bool isBare = GameEntry.UIMgr is { bProceudreMain: true } or { bProcedureGame: true }
            && GameEntry.UI.FormsIn(EnumUIGroup.Popup).Count + GameEntry.UI.FormsIn(EnumUIGroup.Top).Count == 0;
        foreach (var lapse in m_lapses)
        {
            lapse.Seconds = isBare && lapse.Holds() ? lapse.Seconds + Math.Min(Time.Delta, VirtualDevice.kFrame) : 0;
            if (lapse.Seconds > lapse.Limit) m_lapse ??= $"{lapse.Complaint}, after {lapse.Limit} seconds without a dialog.";
        }
    }

    /// <summary>A card that is out of place may still be on its way, so it gets time to arrive.</summary>
    private static void CheckViews()
    {
        if (Driver.RunUntil(() => StrayCard() == null, kSettlingTime)) return;
        throw new SoakFailure($"The table is still, but {StrayCard()}.");
    }

    private static string? StrayCard()
    {
        if (Application.IsCovered || GameEntry.UI?.HasUIForm(EnumUIForm.UIMagicEffectForm) == true) return null;
        if (Driver.Table is not { gameRound: { AcceptsInput: true } round, tableAnimation: null } table) return null;
        return round.table.cards.Select(card => Disagreement(table, card) is { } fault ? $"{card.description2} {fault}" : null)
            .FirstOrDefault(fault => fault != null);
    }

    private static string? Disagreement(SolitaireTableCanvas table, Card card) => table.GetCardUI(card) switch
    {
        var view when view.cardInfo != card => "shows another round's card",
        { isDraging: true } => "is still held",
        { IsRunning: false } or { Node.Alpha: < 1 } => "is hidden",
        var view when view.IsShowingFace != card.faceUp => "shows the wrong side",
        var view when view.Node.Parent != table.GetPileUI(card.pile)!.CardsContainer => $"lies in {view.Node.Parent?.Path}",
        var view when view.Node.SiblingIndex != card.Position => $"is drawn at {view.Node.SiblingIndex} instead of {card.Position}",
        var view when view.movable != table.gameRound!.GetCardCanBeOperatedManually(card) => $"has movable {view.movable}",
        { Node: var node } when Math.Abs(node.LocalScale.X - 1) > 0.01f => $"has the scale {node.LocalScale}",
        { Node: var node } when Math.Abs(node.LocalRotation.W) < 0.9999f => "is turned",
        { Node: var node } when card.region != SolitaireRegion.Type.Waste && Math.Abs(node.LocalPosition.X) > 1 =>
            $"is off its pile, at {node.LocalPosition}",
        _ => null,
    };

    /// <summary>Something that may be so for a while, as an animation plays, but not for longer than its limit in seconds.</summary>
    private sealed record Lapse(string Complaint, double Limit, Func<bool> Holds)
    {
        public double Seconds { get; set; }
    }

    /// <param name="Balances">The balance is one of these.</param>
    /// <param name="Snapshot">The game under way, if one must be resumed.</param>
    internal sealed record Legacy(int[] Balances, string? Snapshot);
}
