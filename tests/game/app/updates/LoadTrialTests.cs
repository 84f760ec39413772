/*
 * Damages one shipped asset at a time and checks that LoadTrial names the reason. LoadTrial.Run
 * takes a function from path to bytes and returns null on success or a message on failure, so the
 * test can swap a single file in memory and leave the assets on disk untouched. Each case gives
 * the file, a piece of its text, the replacement and a part of the expected message.
 */
using System.Text;

namespace Solitaire.Game.Tests;

public sealed class LoadTrialTests
{
    private const string kForms = "Assets/DataTables/UIForm.txt";
    private const string kGroups = "Assets/DataTables/UIGroup.txt";
    private const string kOpenLevels = "Assets/AdConfigs/AdS3OpenLevel.json";
    private const string kPrices = "Assets/DataTables/CardFacePieces.txt";
    private const string kChallenge = "Assets/CardGame/Datas/Solitaire/Card1/Challenge.txt";

    /// <summary>
    /// Levels must ask for strictly more than the level before: level 1 asks for 20, so lowering
    /// level 2 from 50 to 20 fails as a tie. Level 1 itself fails at 0.
    /// </summary>
    [Theory]
    [InlineData("Assets/DataTables/Level.txt", "\t1\t20", "\t1\tmany", "Can not load data table 'Assets/DataTables/Level.txt'")]
    [InlineData(kForms, "\t1002\t\tUIHomeForm", "\t1002\t\tUIHome", "The row of UIHomeForm names no screen: 'UIHome'.")]
    [InlineData(kForms, "\t1002\t\tUIHomeForm\t1000", "\t1002\t\tUIHomeForm\t1001", "names a group that has no row: 1001")]
    [InlineData(kForms, "\t1002\t", "\t1999\t", "The form table has no row for UIHomeForm.")]
    [InlineData(kGroups, "Popup", "Popups", "The group table has no row named 'Popup'.")]
    [InlineData("Assets/DataTables/Level.txt", "\t69\t", "\t70\t", "The ids of Level run from 1 without a gap: 70 stands where 69 should.")]
    [InlineData("Assets/DataTables/Level.txt", "\t2\t50", "\t2\t20", "Level 2 needs no more experience than the level before it.")]
    [InlineData("Assets/DataTables/Level.txt", "\t1\t20", "\t1\t0", "Level 1 needs no more experience than the level before it.")]
    [InlineData("Assets/DataTables/CardBack.txt", "\t1\t1\t1\tBACK_ROSETTE", "\t9\t1\t1\tBACK_ROSETTE", "The ids of CardBack run")]
    [InlineData("Assets/DataTables/CardFace.txt", "\t3\t1\tPixel\t3", "\t3\t1\tPixel\t4", "The card face 3 has the order 4.")]
    [InlineData(kPrices, "\t3\t20\t50", "\t3\t0\t50", "Card 3 of a face has no price in group 0: 0.")]
    [InlineData(kPrices, "\t52\t80\t150", "\t52\t80\t-150", "Card 52 of a face has no price in group 1")]
    [InlineData("Assets/DataTables/UISound.txt", "\t2\tA dialog opens", "\t99\tA dialog opens", "The sound table has no row for OpenDialog.")]
    [InlineData(kChallenge, "[", "", "Can not load deal file")]
    [InlineData(kOpenLevels, "]", "", "Can not load ad config 'Assets/AdConfigs/AdS3OpenLevel.json'")]
    [InlineData(kOpenLevels, "{ \"AdId\": 4,", "7, {", "Row 2 is not an object.")]
    [InlineData(kOpenLevels, "{ \"AdId\": 4, \"AdAndroidConfig\": 8 },", "", "The ad slot 4 has no row in 'AdS3OpenLevel'.")]
    [InlineData(kOpenLevels, "\"AdId\": 47,", "\"AdId\": 48,", "The ad slot 47 has no row in 'AdS3OpenLevel'.")]
    [InlineData("Assets/AdConfigs/AdS3Switch.json", "\"AdId\": 23,", "\"AdId\": 24,", "The ad slot 23 has no row in 'AdS3Switch'.")]
    [InlineData("Assets/AdConfigs/AdS3Delay.json", "\"AdId\": 42,", "\"AdId\": 43,", "The ad slot 42 has no row in 'AdS3Delay'.")]
    [InlineData(kChallenge, "[1,", "[53,", "A deal is the numbers 1 to 52")]
    public void A_version_fails_the_trial_for_what_would_stop_the_start(string file, string shipped, string changed, string reason)
    {
        var trial = new LoadTrial(new BuildInfoScriptableObject());
        // The untouched assets must pass first; otherwise the message below could come from a
        // fault that was already there.
        Assert.Null(trial.Run(AssetFiles.ReadBytes));

        string text = AssetFiles.ReadText(file)!;
        // Replace does nothing when the text is absent, so this catches a case that an edit of the
        // asset has left behind.
        Assert.Contains(shipped, text);
        var broken = Encoding.UTF8.GetBytes(text.Replace(shipped, changed));
        // Only the damaged file is swapped. The same trial object runs twice, so its first success
        // must not hide the second result.
        Assert.Contains(reason, trial.Run(path => path == file ? broken : AssetFiles.ReadBytes(path)));
    }
}
