namespace Solitaire.Game;

/// <summary>The multipliers of a win's coins, and the video that earns each on the result screen.</summary>
public static class WinBonus
{
    public const int kNone = 1;
    public const int kFive = 5;
    public const int kSeven = 7;

    private const int kFiveVideo = 40;
    private const int kSevenVideo = 46;

    /// <summary>The best multiplier that has a video ready.</summary>
    public static int OnOffer() => IsAvailable(kSeven) ? kSeven : IsAvailable(kFive) ? kFive : kNone;

    public static bool IsAvailable(int bonus) => ADMgr.S.AskForAVideo(VideoOf(bonus));

    public static int VideoOf(int bonus) => bonus == kSeven ? kSevenVideo : kFiveVideo;
}
