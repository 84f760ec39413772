namespace Solitaire.Devkit;

// Everything that a player, or the world around one, can do to the app.
partial class Monkey
{
    private const double kHauntWeight = 1.5;

    /// <summary>A game that the player was given to begin with gets some knocks before the hints finish it.</summary>
    private const int kStepsBeforeWinning = 50;

    /// <summary>Set until the first drop off the solution's way has been explained, which happens once an install.</summary>
    private const string kWrongTurnDueKey = "SolutionWrongDragStepFirstTriggered";

    private static readonly string[] kTexts = ["DELETE", "DELETE", "Ann", " ", "<color=red>", "{0}\"\\", "名前😀", new('W', 200)];
    private static readonly double[] kAbsences = [0.5, 10, 45, 45, 200, 4000, 90000];
    private static readonly double[] kDayJumps = [0.02, 0.5, 1, 1, 1, 2, 8, 16, 40, 400, -0.1, -1, -35];
    private static readonly string[] kSolutionOffers = ["SolutionFree", "SolutionCoin", "SolutionVideo"];
    private static readonly WindowSize[] kSizes =
        [new(540, 960), new(540, 960), new(1600, 900), new(360, 800), new(768, 1024), new(700, 700), new(900, 300)];

    private Gesture[] Gestures()
    {
        bool isAtTable = IsAtTable, mayWin = isAtTable && m_notes.Steps.Count > kStepsBeforeWinning;
        var solution = isAtTable ? Driver.Table!.gameRound!.solutionStatus : SolutionStatus.NotAvailable;
        bool isWrongTurnDue = Preferences.GetInt(kWrongTurnDueKey, 1) != 0;
        double stopping = isWrongTurnDue ? 1 : 12; // A stop ends the following that a wrong turn needs.
        return
        [
            new(isAtTable ? 22 : 70, () => TapButton()),
            new(4, () => TapButton(times: 2)),
            new(3, TapTwoButtons),
            new(12, Flurry),
            new(4, TapAnywhere),
            new(3, DragAnywhere),
            new(2, Wheel),
            new(4, () => Press(Key.Escape)),
            new(1, () => Press(Pick(Enum.GetValues<Key>()))),
            new(Keyboard.Focus != null ? 40 : 0.3, Type),
            new(1.5, Minimise),
            new(1, JumpDate),
            new(1, Resize),
            new(Driver.Forms is [.., nameof(EnumUIForm.UIHomeForm)] ? 10 : 2, Idle),
            new(0.5, Look),
            new(2, FindTheTable),
            new(m_notes.Haunts.Contains("LogOut") ? 4 : 0, RunErrand),
            new(Application.IsCovered ? 25 : 0, SitThroughVideo),
            new(isAtTable ? 12 : 0, TapCard),
            new(isAtTable ? 12 : 0, DragCard),
            new(mayWin ? 4 : 0, () => FollowHints(Chance.Next(1, 40))),
            new(mayWin ? 10 : 0, () => FollowHints(HintFollower.kMoveLimit)),
            new(isAtTable ? 1.5 : 0, DrawThroughStock),
            new(solution == SolutionStatus.Inactive ? 8 : 0, () => TapNamed("Solution")),
            new(Driver.Forms is [.., nameof(EnumUIForm.UISolutionInfoForm)] ? 30 : 0, () => TapNamed(Pick(kSolutionOffers))),
            new(solution == SolutionStatus.ActiveOn ? (isWrongTurnDue ? 150 : 8) : 0, StrayFromSolution),
            new(solution is SolutionStatus.ActiveOn or SolutionStatus.ActiveOff ? stopping : 0, () => TapNamed("SolutionStop")),
        ];
    }

    /// <summary>Taps one of the buttons in reach, the rarely tapped ones first, so that a run spreads over the app.</summary>
    private void TapButton(int times = 1)
    {
        for (int waits = Chance.Next(12); waits > 0 && !Reach.Controls().Any(); waits--) Driver.Run(0.3);
        if (PickButton(button => m_notes.Haunts.Contains(button.Name) ? kHauntWeight : Novelty(button)) is not { } pixel) return;
        for (int tap = 0; tap < times; tap++) Driver.Tap(pixel);
    }

    private void TapNamed(string name)
    {
        if (Reach.Find(name) is not { Pixel: var pixel }) return;
        Tell($"tap {name}");
        Driver.Tap(pixel);
    }

    private void TapTwoButtons()
    {
        foreach (var pixel in new[] { PickButton(Novelty), PickButton(Novelty) }.OfType<Vector2>()) Driver.Tap(pixel);
    }

    /// <summary>Taps and the back key, a few frames apart, into the gaps between one screen and the next.</summary>
    private void Flurry()
    {
        for (int left = Chance.Next(3, 10); left > 0; left--)
        {
            if (Chance.Next(4) == 0) Press(Key.Escape);
            else if (Chance.Next(5) == 0) TapHint();
            else if (PickButton(button => IsExit(button) ? 0.01 : 1) is { } pixel) Driver.Tap(pixel);
            Driver.Run(Pick([0, 0, 0.03, 0.1, 0.25]));
        }
    }

    private static bool IsExit(Node button) => button.Name.StartsWith("Quit", StringComparison.Ordinal);

    private Vector2? PickButton(Func<Node, double> weight)
    {
        if (Reach.Controls().ToArray() is not [_, ..] buttons) return null;
        var button = Pick(buttons, weight);
        m_notes.Taps[KindOf(button)] = m_notes.Taps.GetValueOrDefault(KindOf(button)) + 1;
        Tell($"tap {button.Name}");
        return Reach.PointOn(button);
    }

    private double Novelty(Node button) => 1.0 / (1 + m_notes.Taps.GetValueOrDefault(KindOf(button)));

    /// <summary>The days of a calendar, like the cells of any list, count as one button.</summary>
    private static string KindOf(Node button) => string.Concat(button.Path.Where(letter => !char.IsDigit(letter)));

    private void TapAnywhere()
    {
        var pixel = AnyPixel();
        Tell($"tap {pixel}");
        Driver.Tap(pixel);
    }

    private void TapCard()
    {
        if (PickCard() is { } pixel) Driver.Tap(pixel);
    }

    private void DragCard()
    {
        if (PickCard() is not { } pixel) return;
        var onto = Pick(Driver.Table!.RealCardUIs, view => view.cardInfo!.IsTop ? 1 : 0.05).Node;
        Drag(pixel, VirtualDevice.PixelOf(onto));
    }

    private Vector2? PickCard()
    {
        string? hinted = Driver.HintedName(Driver.Table!.gameRound!);
        var card = Pick(Driver.Table.RealCardUIs, view => view.Node.Name == hinted ? 60 : view.movable ? 10 : 0.5).Node;
        Tell($"touch {card.Name}");
        return Reach.PointOn(card);
    }

    /// <summary>
    /// Drops the card that the solution moves next where the rules allow it but the solution does not, or else makes the solution's move,
    /// which leads to a card that can stray.
    /// </summary>
    private void StrayFromSolution()
    {
        var table = Driver.Table!;
        var round = table.gameRound!;
        if (round.GetNextSolutionStep() is not { } next) return;
        if (next.solutionStepType is SolutionStepType.Draw or SolutionStepType.WasteToHand)
        {
            TapNamed("Stock");
            return;
        }
        if (next.GetOperationsByType<OperationPileTrans>() is not [var move] || move.GetAllMoveCards() is not [var card, ..]) return;
        if (Reach.PointOn(table.GetCardUI(card).Node) is not { } from) return;

        var aim = table.GetToPileUI(next);
        var elsewhere = round.GetCardManualSolutions(card)?.Select(table.GetToPileUI).OfType<PileUI>().Where(pile => pile != aim).ToArray();
        if (elsewhere is not [_, ..])
        {
            Tell($"tap {card.description2}");
            Driver.Tap(from);
            return;
        }
        var pile = Pick(elsewhere);
        Tell($"stray with {card.description2}");
        Drag(from, VirtualDevice.PixelOf(pile.cardUIs is [.., var top] ? top.Node : pile.pileBaseUI));
    }

    private void DragAnywhere() => Drag(AnyPixel(), AnyPixel());

    /// <summary>Now and then something else happens while the finger is down.</summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Tell($"drag {from} {to}");
        Driver.Step(InputEvent.Down(from));
        Driver.Step(InputEvent.Move(Vector2.Lerp(from, to, 0.5f)));
        if (Chance.Next(4) == 0) Pick<Action>([() => Press(Key.Escape), Minimise, Resize, Idle])();
        Driver.Step(InputEvent.Move(to));
        Driver.Step(InputEvent.Up(to), InputEvent.Leave());
    }

    private void Wheel()
    {
        var (pixel, steps) = (AnyPixel(), Chance.Next(-12, 20));
        Tell($"wheel {pixel} {steps}");
        Driver.Step(InputEvent.Wheel(pixel, steps), InputEvent.Leave());
    }

    private void Press(Key key)
    {
        Tell($"key {key}");
        Driver.Step(InputEvent.Press(key));
    }

    private void Type()
    {
        string text = Pick(kTexts);
        Tell($"type {text[..Math.Min(text.Length, 12)]}");
        if (Keyboard.Focus != null && Chance.Next(3) > 0) Driver.Step([.. Enumerable.Repeat(InputEvent.Press(Key.Backspace), 32)]);
        Driver.Step(InputEvent.Type(text));
        if (Chance.Next(2) == 0) TapButton();
    }

    private void Minimise()
    {
        double seconds = Pick(kAbsences);
        Tell($"away {seconds}");
        Driver.Away(seconds);
    }

    private void JumpDate()
    {
        Driver.WallClock.Now = Jumped(Driver.WallClock.Now, Pick(kDayJumps));
        Tell($"clock {Clock.UtcNow:s}");
    }

    /// <summary>A moment some days away, or the clock's first or last if that comes first: the clock reads no further.</summary>
    internal static DateTimeOffset Jumped(DateTimeOffset now, double days) =>
        new(Math.Clamp(now.UtcTicks + TimeSpan.FromDays(days).Ticks, Clock.First.Ticks, Clock.Last.Ticks), TimeSpan.Zero);

    private void Resize()
    {
        var size = Pick(kSizes);
        Tell($"resize {size}");
        Screen.Resize(size.Width, size.Height);
        Driver.Step();
    }

    private void Idle()
    {
        int seconds = Chance.Next(2, 16);
        Tell($"wait {seconds}");
        Driver.Run(seconds);
    }

    private void Look()
    {
        Tell("draw");
        VirtualDevice.Capture().Dispose();
    }

    private void SitThroughVideo()
    {
        Tell("watch");
        if (Driver.RunUntil(() => Reach.Find("AdContinue") != null, limit: 4)) Driver.Tap(Reach.PointOn("AdContinue"));
    }

    /// <summary>Often it stops in the frame of the deciding move, to meddle while the table is making up its mind.</summary>
    private void FollowHints(int moves)
    {
        Tell($"follow {moves} hints");
        double patience = Pick([0.05, 0.3, 10]);
        var (stopsAtBrink, status) = (Chance.Next(4) > 0, Driver.Table!.gameRound!.status);
        while (moves-- > 0 && (TapHint() || (Settle(0.6) && TapHint())))
        {
            if (stopsAtBrink && Driver.Table?.gameRound?.status != status) break;
            Settle(patience);
        }
        if (stopsAtBrink) Flurry();

        static bool Settle(double limit) => Driver.RunUntil(() => Driver.Table is not { } table || Driver.IsStill(table), limit);
    }

    /// <summary>Taps what the hint would show. False if there is no hint, or the tap made no move.</summary>
    private static bool TapHint()
    {
        if (Application.IsCovered || Driver.Table?.gameRound is not { } round || Driver.HintedName(round) is not { } name) return false;
        if (Reach.Find(name) == null) return false;
        int moves = round.moves;
        Driver.FollowHint(round, name);
        return round.moves != moves;
    }

    private void DrawThroughStock()
    {
        Tell("draw through the stock");
        for (int taps = Chance.Next(60); taps > 0 && Reach.Find("Stock") is { Pixel: var pixel }; taps--) Driver.Tap(pixel);
    }

    private Vector2 AnyPixel() => new(Chance.Next(Screen.Width), Chance.Next(Screen.Height));

    private sealed record Gesture(double Weight, Action Make);
}
