/*
 * Serves as keys as well as names: the table looks up its start and completion callbacks by these
 * strings and passes them to outside listeners, so two tags with the same value would share their
 * callbacks.
 */
namespace Solitaire.CardTable;

/// <summary>The tags by which table animations are known, to the table and to whoever listens to it. "Licensing" is the deal.</summary>
public static class AnimationTag
{
    public const string kUserOperationSucceed = "UserOperationSucceed";
    public const string kUserOperationWrong = "UserOperationWrong";
    public const string kQuickPlay = "QuickPlay";
    public const string kError = "Error";
    public const string kStartedFold = "StartedFold";
    public const string kLicensing = "Licensing";
    public const string kLicensingExtraCard = "LicensingExtraCard";
    /// <summary>
    /// A win runs under one of three tags, chosen by theme: a 3D theme whose prefab is null, for
    /// example, plays as kWinFall, so a listener for wins must know them all.
    /// </summary>
    public const string kWin = "Win";
    public const string kWinFall = "WinFall";
    public const string kWin3D = "Win3D";
    public const string kEndWin = "EndWin";
    public const string kEndGame = "EndGame";
    public const string kUndo = "Undo";
    public const string kSolutionRevertUserStep = "SolutionRevertUserStep";
    public const string kSolutionStepHint = "SolutionStepHint";
    public const string kMagic = "Magic";
    public const string kMagicDone = "MagicDone";
    public const string kAutoComplete = "AutoComplete";
    public const string kHint = "Hint";
    public const string kShuffle = "Shuffle";
    public const string kHand2Tableau = "Hand2Tableau";
    public const string kSolitaireGift = "SolitaireGift";
    public const string kAny2Foundation = "Any2Foundation";
}
