namespace Solitaire.CardTable;

/// <summary>What the app has noted on a round about how it came to be played.</summary>
public static class RoundExtension
{
    public static bool IsResume(this Round round) => !string.IsNullOrEmpty(round.GetUserExtraInfo("IsResume"));

    public static bool IsReplay(this Round round) => !string.IsNullOrEmpty(round.GetUserExtraInfo("IsReplay"));

    public static bool IsChallenge(this Round round) => round.GetUserExtraInfo("RoundType") == "Challenge";
}
