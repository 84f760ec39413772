/*
 * Holds the arguments for the game screen and for the panels, warnings and effects that open over
 * a round. An opener calls Create, which takes a pooled record and writes all its properties, so
 * nothing from an earlier use shows through. Clear mainly lets go of delegates and objects, while
 * plain numbers and flags often just wait to be overwritten. A property added to a record
 * therefore has to be set in its Create as well.
 */
namespace Solitaire.Game;

/// <summary>For the game screen.</summary>
public sealed class OpenGameFormParam : FormParam<OpenGameFormParam>
{
    /// <summary>
    /// May be null; Create does not check it.
    /// </summary>
    public Round? round { get; set; }

    public static OpenGameFormParam Create(Round? round)
    {
        var param = Acquire();
        param.round = round;
        return param;
    }

    /// <summary>
    /// Without this a record waiting in the pool would keep the last round and all it refers to in
    /// memory.
    /// </summary>
    public override void Clear() => round = null;
}

/// <summary>For the offer of the magic wand.</summary>
public sealed class OpenGamePauseFormParam : FormParam<OpenGamePauseFormParam>
{
    public bool noMoreMoves { get; set; }
    public bool adIsReady { get; set; }
    public bool magicFree { get; set; }

    /// <summary>
    /// The record has only flags and no Clear of its own. Create writes all three each time, and
    /// that alone keeps old values out.
    /// </summary>
    public static OpenGamePauseFormParam Create(bool noMoreMoves, bool adIsReady, bool magicFree)
    {
        var param = Acquire();
        (param.noMoreMoves, param.adIsReady, param.magicFree) = (noMoreMoves, adIsReady, magicFree);
        return param;
    }
}

/// <summary>For the result of a won game; the three flags mark new records.</summary>
public sealed class OpenGameSettleFormParam : FormParam<OpenGameSettleFormParam>
{
    public GameWinDataInfo? settleInfo { get; set; }
    public int timeElapsed { get; set; }
    public int moves { get; set; }
    public int score { get; set; }
    public bool timeBest { get; set; }
    public bool moveBest { get; set; }
    public bool scoreBest { get; set; }
    public int VideoBonus { get; set; }
    /// <summary>
    /// Create stores this and OnVideoDismiss without calling them. Both may be null, so the screen
    /// has to check before it calls.
    /// </summary>
    public Action<bool>? ClaimDelegate { get; set; }
    public Action? OnVideoDismiss { get; set; }

    /// <summary>
    /// Three whole numbers and then three flags stand side by side, and the compiler cannot tell a
    /// swap among them. Keep the order time, moves, score in both groups, or name the arguments at
    /// the call.
    /// </summary>
    public static OpenGameSettleFormParam Create(
        GameWinDataInfo? settleInfo, int timeElapsed, int moves, int score, bool timeBest, bool moveBest, bool scoreBest,
        int videoBonus, Action<bool>? claimDelegate, Action? onVideoDismiss)
    {
        var param = Acquire();
        param.settleInfo = settleInfo;
        param.timeElapsed = timeElapsed;
        param.moves = moves;
        param.score = score;
        param.timeBest = timeBest;
        param.moveBest = moveBest;
        param.scoreBest = scoreBest;
        param.VideoBonus = videoBonus;
        param.ClaimDelegate = claimDelegate;
        param.OnVideoDismiss = onVideoDismiss;
        return param;
    }

    /// <summary>
    /// Lets go of the two delegates, which may hold their opener. The next Create replaces the
    /// other values.
    /// </summary>
    public override void Clear() => (ClaimDelegate, OnVideoDismiss) = (null, null);
}

/// <summary>For the pause panel. A new user has not won a game yet.</summary>
public sealed class OpenGiveUpFormParam : FormParam<OpenGiveUpFormParam>
{
    public bool IsNewUser { get; set; }
    public bool IsChallenge { get; set; }

    /// <summary>
    /// Both arguments are flags, so name them at the call: a new user in a challenge and an old one
    /// outside it are easy to confuse.
    /// </summary>
    public static OpenGiveUpFormParam Create(bool isNewUser, bool isChallenge)
    {
        var param = Acquire();
        (param.IsNewUser, param.IsChallenge) = (isNewUser, isChallenge);
        return param;
    }

    public override void Clear() => (IsNewUser, IsChallenge) = (false, false);
}

/// <summary>For the warning of what giving up would lose.</summary>
public sealed class OpenGiveupConfirmFormParam : FormParam<OpenGiveupConfirmFormParam>
{
    /// <summary>
    /// The action for giving up, kept apart from giveupInfo, which describes the loss. Either can
    /// be null.
    /// </summary>
    public Action? giveupDelegate { get; set; }
    public GameGiveupInfo? giveupInfo { get; set; }

    public static OpenGiveupConfirmFormParam Create(Action? giveupDelegate, GameGiveupInfo? giveupInfo)
    {
        var param = Acquire();
        (param.giveupDelegate, param.giveupInfo) = (giveupDelegate, giveupInfo);
        return param;
    }

    /// <summary>
    /// Both references go, since the action may hold on to the round it would end.
    /// </summary>
    public override void Clear() => (giveupDelegate, giveupInfo) = (null, null);
}

/// <summary>For the wand's effect on one card.</summary>
public sealed class OpenMagicEffectParam : FormParam<OpenMagicEffectParam>
{
    public Vector3 position { get; set; }
    public bool faceup { get; set; }
    /// <summary>
    /// Takes the node to animate as its argument, whereas finishedCallback takes none.
    /// </summary>
    public Action<Node>? cardAni { get; set; }
    public Action? finishedCallback { get; set; }

    public static OpenMagicEffectParam Create(Vector3 position, bool faceup, Action<Node>? cardAni, Action? finishedCallback)
    {
        var param = Acquire();
        (param.position, param.faceup, param.cardAni, param.finishedCallback) = (position, faceup, cardAni, finishedCallback);
        return param;
    }

    /// <summary>
    /// Position and faceup are plain values that keep nothing alive, so only the delegates need
    /// dropping.
    /// </summary>
    public override void Clear() => (cardAni, finishedCallback) = (null, null);
}

/// <summary>For confirming the end of a guided solution.</summary>
public sealed class OpenSolutionGiveupConfirmParam : FormParam<OpenSolutionGiveupConfirmParam>
{
    public Action? finishedCallback { get; set; }

    public static OpenSolutionGiveupConfirmParam Create(Action? finishedCallback)
    {
        var param = Acquire();
        param.finishedCallback = finishedCallback;
        return param;
    }

    /// <summary>
    /// The callback is all this record holds, so after this it equals a new one.
    /// </summary>
    public override void Clear() => finishedCallback = null;
}

/// <summary>For the offer of a guided solution.</summary>
public sealed class OpenSolutionHintParam : FormParam<OpenSolutionHintParam>
{
    public Action? finishedCallback { get; set; }

    public static OpenSolutionHintParam Create(Action? finishedCallback)
    {
        var param = Acquire();
        param.finishedCallback = finishedCallback;
        return param;
    }

    public override void Clear() => finishedCallback = null;
}

/// <summary>For the question whether a new draw mode starts a new game.</summary>
public sealed class OpenSwitchGameModeFormParam : FormParam<OpenSwitchGameModeFormParam>
{
    /// <summary>
    /// Takes one yes or no answer, so a single delegate covers both outcomes of the question.
    /// </summary>
    public Action<bool>? FinishedCallback { get; set; }

    public static OpenSwitchGameModeFormParam Create(Action<bool>? finishedCallback)
    {
        var param = Acquire();
        param.FinishedCallback = finishedCallback;
        return param;
    }

    public override void Clear() => FinishedCallback = null;
}

/// <summary>For the hand that points at a control.</summary>
public sealed class OpenTutorialParam : FormParam<OpenTutorialParam>
{
    /// <summary>
    /// The only reference in this record and so the only thing Clear has to drop. The other
    /// properties are plain values.
    /// </summary>
    public Node? targetObj { get; set; }
    public float angle { get; set; }
    public bool force { get; set; }
    public bool flip { get; set; }
    public float blackAlpha { get; set; }
    public Vector2 anchorOffset { get; set; }
    /// <summary>
    /// This and blackDelay are whole numbers, so a fraction of their unit cannot be given, unlike
    /// angle and blackAlpha.
    /// </summary>
    public int handDelay { get; set; }
    public int blackDelay { get; set; }

    /// <summary>
    /// Force and flip stand side by side with the same type, as do handDelay and blackDelay. A swap
    /// within either pair compiles without a warning, so name them at the call.
    /// </summary>
    public static OpenTutorialParam Create(
        Node? targetObj, float angle, bool force, bool flip, float blackAlpha, Vector2 anchorOffset, int handDelay, int blackDelay)
    {
        var param = Acquire();
        param.targetObj = targetObj;
        param.angle = angle;
        param.force = force;
        param.flip = flip;
        param.blackAlpha = blackAlpha;
        param.anchorOffset = anchorOffset;
        param.handDelay = handDelay;
        param.blackDelay = blackDelay;
        return param;
    }

    /// <summary>
    /// Keeps the pool from holding on to a control whose screen may be gone by then.
    /// </summary>
    public override void Clear() => targetObj = null;
}
