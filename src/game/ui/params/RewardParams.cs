/*
 * Holds the arguments for the bonus games, the gift aces, the rating and share prompts and the
 * effects that fly or open rewards. As a rule Create takes a pooled record and writes all its
 * properties, so a reused one starts with fresh values. OpenRewardFormParam has no Create and is
 * filled by whoever takes it. The records carry values and callbacks only; paying out a reward
 * happens elsewhere.
 */
namespace Solitaire.Game;

/// <summary>For the flip-card game.</summary>
public sealed class OpenFlipCardParam : FormParam<OpenFlipCardParam>
{
    public int TodayFlipCardCount { get; set; }
    public int InterstitialADId { get; set; }
    public Action<int>? ClickClaim { get; set; }

    /// <summary>
    /// The count and the ad's id are both int, so a swap would go unnoticed by the compiler. Name
    /// them at the call.
    /// </summary>
    public static OpenFlipCardParam Create(int todayFlipCardCount, int interstitialADId, Action<int>? clickClaim)
    {
        var param = Acquire();
        (param.TodayFlipCardCount, param.InterstitialADId, param.ClickClaim) = (todayFlipCardCount, interstitialADId, clickClaim);
        return param;
    }
}

/// <summary>For the lucky spin.</summary>
public sealed class OpenLuckySpinFormParam : FormParam<OpenLuckySpinFormParam>
{
    public Action<bool>? CloseCallBack { get; set; }

    public static OpenLuckySpinFormParam Create(Action<bool>? closeCallBack)
    {
        var param = Acquire();
        param.CloseCallBack = closeCallBack;
        return param;
    }

    /// <summary>
    /// Drops the delegate so that a pooled record does not keep the spin's opener alive.
    /// </summary>
    public override void Clear() => CloseCallBack = null;
}

/// <summary>For the rating prompt, in one of its two variants.</summary>
public sealed class OpenRatingFormParam : FormParam<OpenRatingFormParam>
{
    /// <summary>
    /// Picks the variant. Create sets it from its argument on each use, so a reused record never
    /// carries over the earlier choice.
    /// </summary>
    public bool s3ConfigOpen { get; set; }

    public static OpenRatingFormParam Create(bool open)
    {
        var param = Acquire();
        param.s3ConfigOpen = open;
        return param;
    }
}

/// <summary>For the times-seven chest.</summary>
public sealed class OpenResultRewardParam : FormParam<OpenResultRewardParam>
{
    /// <summary>
    /// Takes a number and may be null, since Create stores what it is given without a check.
    /// </summary>
    public Action<int>? ClaimDelegate { get; set; }

    public static OpenResultRewardParam Create(Action<int>? claimDelegate)
    {
        var param = Acquire();
        param.ClaimDelegate = claimDelegate;
        return param;
    }
}

/// <summary>For the offer of coins for sharing.</summary>
public sealed class OpenShareFormParam : FormParam<OpenShareFormParam>
{
    public Action<bool>? ShareCallback { get; set; }

    public static OpenShareFormParam Create(Action<bool>? shareCallback)
    {
        var param = Acquire();
        param.ShareCallback = shareCallback;
        return param;
    }

    /// <summary>
    /// The callback is the only content, so nothing of the last offer remains in the pool.
    /// </summary>
    public override void Clear() => ShareCallback = null;
}

/// <summary>For the gift aces being dealt.</summary>
public sealed class OpenSolitaireGiftApplyFormParam : FormParam<OpenSolitaireGiftApplyFormParam>
{
    public int AutoAceCount { get; set; }

    public static OpenSolitaireGiftApplyFormParam Create(int autoAceCount)
    {
        var param = Acquire();
        param.AutoAceCount = autoAceCount;
        return param;
    }

    /// <summary>
    /// Zero is also what a new record holds, so a cleared one cannot be told from it.
    /// </summary>
    public override void Clear() => AutoAceCount = 0;
}

/// <summary>For the day's progress towards the gift aces.</summary>
public sealed class OpenSolitaireGiftFormParam : FormParam<OpenSolitaireGiftFormParam>
{
    public int TodayWinCount { get; set; }
    public int AutoAceCount { get; set; }
    /// <summary>
    /// Finished text and not a duration. The record does not count down, so the text is as old as
    /// the call to Create.
    /// </summary>
    public string remainTime { get; set; } = "";

    public static OpenSolitaireGiftFormParam Create(int todayWinCount, int autoAceCount, string remainTimeStr)
    {
        var param = Acquire();
        (param.TodayWinCount, param.AutoAceCount, param.remainTime) = (todayWinCount, autoAceCount, remainTimeStr);
        return param;
    }

    /// <summary>
    /// Sets the two counts to zero. The time text is replaced by the next Create.
    /// </summary>
    public override void Clear() => (TodayWinCount, AutoAceCount) = (0, 0);
}

/// <summary>For coins, experience or stars flying between two world positions.</summary>
public sealed class OpenTokenFlyEffectParam : FormParam<OpenTokenFlyEffectParam>
{
    /// <summary>
    /// The numbers are written out, so a new kind can be added without shifting the others. COIN is
    /// 0 and is therefore what a new record holds.
    /// </summary>
    public enum TextType
    {
        COIN = 0,
        EXP = 1,
        Star = 2,
    }

    public TextType textType { get; set; }
    public int tokensNum { get; set; }
    public Vector3 startPt { get; set; }
    public Vector3 endPt { get; set; }
    public FinishedCallback? finishedCallback { get; set; }
    public TokenArrivedCallback? tokenArrivedCallback { get; set; }
    /// <summary>
    /// The 1 here applies only when a record is first constructed. On reuse the default argument of
    /// Create does the work: after a flight with 3, a call that leaves mul out sets it back to 1.
    /// </summary>
    public int mul { get; set; } = 1;

    public static OpenTokenFlyEffectParam Create(
        TextType textType, int tokensNum, Vector3 startPt, Vector3 endPt, FinishedCallback? finishedCallback = null,
        TokenArrivedCallback? tokenArrivedCallback = null, int mul = 1)
    {
        var param = Acquire();
        param.textType = textType;
        param.tokensNum = tokensNum;
        param.startPt = startPt;
        param.endPt = endPt;
        param.finishedCallback = finishedCallback;
        param.tokenArrivedCallback = tokenArrivedCallback;
        param.mul = mul;
        return param;
    }

    /// <summary>
    /// Both callbacks may capture the screen that started the flight. Positions and numbers hold
    /// nothing and stay until the next Create.
    /// </summary>
    public override void Clear() => (finishedCallback, tokenArrivedCallback) = (null, null);
}

/// <summary>For a reward that opens out of one world position and closes into another.</summary>
public sealed class OpenRewardFormParam : FormParam<OpenRewardFormParam>
{
    /// <summary>
    /// Acquire is protected and there is no Create, so whoever takes this record must set both
    /// positions. Clear does nothing here, and a reused record still has the last ones until then.
    /// </summary>
    public Vector3 openPos { get; set; }
    public Vector3 closePos { get; set; }
}
