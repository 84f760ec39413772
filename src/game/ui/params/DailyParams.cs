namespace Solitaire.Game;

/// <summary>For the day's goals. Its records go back to the pool with it.</summary>
public sealed class OpenDailyGoalFormParam : FormParam<OpenDailyGoalFormParam>
{
    public IReadOnlyList<DailyGoalCellInfo> infos { get; set; } = [];

    public static OpenDailyGoalFormParam Create(IReadOnlyList<DailyGoalCellInfo> infos)
    {
        var param = Acquire();
        param.infos = infos;
        return param;
    }

    public override void Clear()
    {
        foreach (var info in infos) ReferencePool.Release(info);
        infos = [];
    }
}

/// <summary>For the week of sign-ins. Its records remain the opener's.</summary>
public sealed class OpenDailySignParam : FormParam<OpenDailySignParam>
{
    public IReadOnlyList<UIDailySignCellInfo> dailySignCellInfos { get; set; } = [];
    public int todayIndex { get; set; }

    /// <summary>What a video multiplies the day's coins by.</summary>
    public int mulCount { get; set; }

    /// <summary>Told the multiplier that the player claims with.</summary>
    public Action<int>? m_clickClaimDelegate { get; set; }

    public bool hasSignedTody { get; set; }

    public static OpenDailySignParam Create(
        IReadOnlyList<UIDailySignCellInfo> dailySignCellInfos, int todayIndex, int mulCount, Action<int>? clickClaim, bool hasSignedTody)
    {
        var param = Acquire();
        (param.dailySignCellInfos, param.todayIndex, param.mulCount) = (dailySignCellInfos, todayIndex, mulCount);
        (param.m_clickClaimDelegate, param.hasSignedTody) = (clickClaim, hasSignedTody);
        return param;
    }

    public override void Clear() => dailySignCellInfos = [];
}
