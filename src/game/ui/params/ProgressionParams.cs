namespace Solitaire.Game;

/// <summary>For the daily challenge's rules, in the colours of a month from 1 to 12.</summary>
public sealed class OpenDailyChallengeDirectionFormParam : FormParam<OpenDailyChallengeDirectionFormParam>
{
    public int Month { get; set; }

    public static OpenDailyChallengeDirectionFormParam Create(int month)
    {
        var param = Acquire();
        param.Month = month;
        return param;
    }
}

/// <summary>For a new trophy and its flight to the medal room.</summary>
public sealed class OpenDailyChallengeGetMedalForm : FormParam<OpenDailyChallengeGetMedalForm>
{
    public Vector3 MedalButtonPosition { get; set; }
    public Action? CloseCallback { get; set; }

    public static OpenDailyChallengeGetMedalForm Create(Vector3 medalButtonPosition, Action? closeCallback)
    {
        var param = Acquire();
        (param.MedalButtonPosition, param.CloseCallback) = (medalButtonPosition, closeCallback);
        return param;
    }

    public override void Clear() => CloseCallback = null;
}

/// <summary>For the banner that names the challenge being played.</summary>
public sealed class OpenDailyChallengeStartBannerParam : FormParam<OpenDailyChallengeStartBannerParam>
{
    public DateTime Date { get; set; }

    public static OpenDailyChallengeStartBannerParam Create(DateTime date)
    {
        var param = Acquire();
        param.Date = date;
        return param;
    }
}

/// <summary>For the star chest's progress.</summary>
public sealed class OpenStarChestInstructionFormParam : FormParam<OpenStarChestInstructionFormParam>
{
    public int RemainCount { get; set; }
    public int ReqCount { get; set; }
    public int CurrentCount { get; set; }

    public static OpenStarChestInstructionFormParam Create(int remainCount, int reqCount, int currentCount)
    {
        var param = Acquire();
        (param.RemainCount, param.ReqCount, param.CurrentCount) = (remainCount, reqCount, currentCount);
        return param;
    }
}

/// <summary>For the opening of the star chest.</summary>
public sealed class OpenStarChestRewardParam : FormParam<OpenStarChestRewardParam>
{
    public Vector3 ChestStartPosition { get; set; }
    public IReadOnlyList<RewardInfo> RewardInfos { get; set; } = [];

    public static OpenStarChestRewardParam Create(Vector3 chestStartPosition, IReadOnlyList<RewardInfo> rewardInfos)
    {
        var param = Acquire();
        (param.ChestStartPosition, param.RewardInfos) = (chestStartPosition, rewardInfos);
        return param;
    }
}
