using System.Diagnostics.CodeAnalysis;

namespace Solitaire.Engine;

// The guided solution: a prepared list of the moves that win this deal, against which the player's moves are checked.
partial class Round
{
    private SolutionStatus m_solutionStatus;

    public event Action? OnSolutionStatusChanged;

    /// <summary>Entry i is the move to play when the undo stack holds i steps; null when the round has no solution.</summary>
    public List<string>? solutionDescList { get; private set; }

    public SolutionStatus solutionStatus
    {
        get => m_solutionStatus;
        set => SetSolutionStatus(value);
    }

    private bool IsGuided => solutionStatus is SolutionStatus.ActiveOn or SolutionStatus.ActiveOff;

    /// <summary>Whether every operation of the first step has its equal in the second, in any order.</summary>
    public static bool SolitaireStepEquals(SolitaireStep step1, SolitaireStep step2) => AllFoundIn(step1.operations, step2.operations);

    public static bool SolitaireOperationEquals(Operation op1, Operation op2) => (op1, op2) switch
    {
        (OperationFlip a, OperationFlip b) => a.card.index == b.card.index,
        (OperationPileTrans a, OperationPileTrans b) => a.from == b.from && a.to == b.to && a.moveLength == b.moveLength,
        (OperationGroup a, OperationGroup b) => AllFoundIn(a.operations, b.operations),
        _ => false,
    };

    /// <summary>Gives the round a solution: its move texts joined by semicolons.</summary>
    public void SetUpSolutionInfo(string? solutionDesc)
    {
        if (string.IsNullOrEmpty(solutionDesc)) return;
        solutionDescList = [.. solutionDesc.Split(';')];
        m_solutionStatus = SolutionStatus.Inactive;
    }

    public void SetSolutionStatus(SolutionStatus status)
    {
        m_solutionStatus = status;
        OnSolutionStatusChanged?.Invoke();
    }

    public SolutionStep? GetSoulutionStep(string? solutionStepDesc) => SolutionText.Read(solutionStepDesc, table);

    public SolutionStep? GetNextSolutionStep() => GetSoulutionStep(solutionDescList?.ElementAtOrDefault(m_userSteps.Count));

    /// <summary>Whether a tap on the card asks for the solution's next move, while the player follows it.</summary>
    public bool VerifyUserStepWithSolution(Card card, [NotNullWhen(true)] out SolutionStep? solutionStep)
    {
        solutionStep = solutionStatus == SolutionStatus.ActiveOn ? ExpectNextSolutionStep() : null;
        return solutionStep != null && SolutionStepEqualsCardClick(solutionStep, card);
    }

    /// <summary>Whether a drop may be played. One that is the solution's next move is marked as such.</summary>
    public bool VerifyUserStepWithSolution(UserStep userStep)
    {
        if (solutionStatus != SolutionStatus.ActiveOn || BackToLastSolutionStep() || ExpectNextSolutionStep() is not { } next) return true;
        return userStep.guideBySolution = SolitaireStepEquals(userStep, next);
    }

    /// <summary>Marks a freely chosen move that happens to be the solution's next.</summary>
    public void VerifyUserStepWithSolutionInActive(UserStep userStep)
    {
        if (solutionStatus is not (SolutionStatus.Inactive or SolutionStatus.ActiveOff)) return;
        if (solutionDescList is null) LogMissingSolution();
        if (LastSolutionStepValid() && GetNextSolutionStep() is { } next) userStep.guideBySolution |= SolitaireStepEquals(userStep, next);
    }

    public bool SolutionStepEqualsCardClick(SolutionStep step, Card card) => step.solutionStepType switch
    {
        SolutionStepType.Draw => card == table.hand.pile.Top,
        SolutionStepType.WasteToHand => card == table.waste.pile.Top,
        _ => step.GetOperationsByType<OperationPileTrans>().FirstOrDefault()?.GetAllMoveCards()?.Contains(card) == true,
    };

    /// <summary>The share of the solution that has been played, from 0 to 1.</summary>
    public float GetSolutionProgress() => solutionDescList is { Count: > 0 and var total }
        ? (float)m_userSteps.Count(step => step is UserStep { guideBySolution: true }) / total
        : 0;

    public bool SolutionFinish() => GetSolutionProgress() >= 1;

    /// <summary>The player has left the solution's path, and must undo to rejoin it.</summary>
    public bool BackToLastSolutionStep() => !LastSolutionStepValid();

    public bool LastSolutionStepValid() => lastStep is null or UserStep { guideBySolution: true };

    private static bool AllFoundIn(List<Operation> wanted, List<Operation> present) =>
        wanted.TrueForAll(operation => present.Exists(other => SolitaireOperationEquals(operation, other)));

    private static void LogMissingSolution() => Log.Error("不可能出现这种情况");

    private SolutionStep? ExpectNextSolutionStep()
    {
        var next = GetNextSolutionStep();
        if (next is null) LogMissingSolution();
        return next;
    }

    private UserStep Follow(SolutionStep guide)
    {
        var step = new UserStep
        {
            operations = guide.operations,
            guideBySolution = true,
            solutionType = (UserSolutionType)guide.solutionStepType, // The two lists share their codes.
        };
        ApplyStep(step);
        return step;
    }
}
