/*
 * Builds the game's sound effects from code and writes them out as WAV files. Two tables hold the
 * recipes: a name, a target level and a function that lays tones and noise on a fresh `Take`. When
 * the command runs, it walks both tables and lets each recipe render itself; the table a recipe
 * stands in decides which asset path its file gets. Randomness is seeded from the file name, so a
 * recipe left as it is renders alike on the next run.
 */
using static Solitaire.Devkit.Timbre;

namespace Solitaire.Devkit;

/// <summary><c>./dev sounds</c>: makes every sound of the game. The more often one is heard, the quieter it is.</summary>
internal sealed class SoundsCommand : IDevCommand
{
    /// <summary>
    /// Decibels below full scale, which `ToWav` aims for in the loudest tenth of a second: -20
    /// gives an RMS of 0.1, and -27 about 0.045. Levels inside a recipe therefore set only the
    /// balance between its parts, not how loud the file is. A sound with sharp peaks can end below
    /// its target, because the gain is also capped by the peak.
    /// </summary>
    private const float kConstant = -27;
    private const float kFrequent = -23;
    private const float kReward = -20;
    private const float kFanfare = -17;

    /// <summary>
    /// Semitones above middle C, rising through C major from the C an octave up (12) to the E above
    /// the next C (28). Its length sets how many `CollectionComb` files there are, and the first
    /// entry makes `CollectionComb1`.
    /// </summary>
    private static readonly int[] kScale = [12, 14, 16, 17, 19, 21, 23, 24, 26, 28];

    /// <summary>
    /// Calls in a chain add to one track, so parts may overlap and stand in any order of time, but
    /// `Room` echoes only what was laid before it and so comes last. In `WinAnimation` six notes
    /// 0.09 s apart fill 0.54 s; the next phrases therefore start at 0.54 and 1.08, a harp note
    /// falls on each, and the chord lands at 1.62.
    /// </summary>
    private static IEnumerable<Recipe> TableSounds =>
    [
        new("DealCards", kFrequent, take => take.Riffle(0, 20, 0.032f)),
        new("DealCards2", kConstant, take => take.Snap(0).Slide(0.005f, 0.09f).Land(0.06f, 0.5f), Variants: 3),
        new("CardFlip", kConstant, take => take.Snap(0, 0.6f).Air(0, 0.09f, 900, 2600, 0.5f).Snap(take.About(0.065f)), Variants: 3),
        new("Move", kConstant, take => take.Snap(0, 0.5f).Land(0.008f), Variants: 3),
        new("Move2", kConstant, take => take.Snap(0, 0.3f).Slide(0, take.About(0.14f)).Land(0.1f, 0.6f), Variants: 3),
        new("Undo", kConstant, take => take
            .Snap(0, 0.4f).Noise(0, take.About(0.17f), 2800, 900, 0.5f, crest: 0.25f).Land(0.12f, 0.4f), Variants: 2),
        new("Error", kFrequent, take => take
            .Strike(0, Knock, -3).Strike(0, Wood, -3, 0.4f).Strike(0.11f, Knock, -7).Strike(0.11f, Wood, -7, 0.4f)),
        new("Hint", kFrequent, take => take.Run(0, 0.09f, Tine, 1, 19, 24).Room(0.3f)),
        new("FlipCardHint", kConstant, take => take.Run(0, 0.06f, Tine, 1, 21, 26).Room(0.3f)),
        new("Collection", kFrequent, take => take.Land(0, 0.5f).Run(0, 0.03f, Tine, 1, 12, 19).Room(0.25f)),
        .. kScale.Select((pitch, i) =>
            new Recipe($"CollectionComb{i + 1}", kFrequent, take => take
                .Land(0, 0.4f).Strike(0, Tine, pitch).Strike(0, Wood, pitch - 12, 0.4f).Room(0.2f))),
        new("WinAnimation", kFanfare, take => take
            .Run(0, 0.09f, Tine, 0.7f, 0, 4, 7, 12, 16, 19).Run(0.54f, 0.09f, Tine, 0.7f, 5, 9, 12, 17, 21, 24)
            .Run(1.08f, 0.09f, Tine, 0.7f, 7, 11, 14, 19, 23, 26)
            .Run(0, 0.54f, Harp, 0.8f, -12, -7, -5).Chord(1.62f).Glitter(1.7f, 10, 0.07f).Room(0.4f)),
    ];

    /// <summary>
    /// These go to the UI sound path. None asks for variants, so each name gives one file.
    /// `SpinLoop` passes the same take through four steps, which puts knocks at 0, 0.075, 0.15 and
    /// 0.225 s.
    /// </summary>
    private static IEnumerable<Recipe> ScreenSounds =>
    [
        new("Tap", kConstant, take => take.Strike(0, Knock, 12).Strike(0, Wood, 19, 0.2f).Snap(0, 0.15f)),
        new("PauseTap", kConstant, take => take.Strike(0, Knock, 7).Strike(0, Wood, 12, 0.3f).Snap(0, 0.15f)),
        new("OpenDialog", kConstant, take => take.Air(0, 0.2f, 500, 1700).Run(0, 0.06f, Wood, 0.35f, 7, 12)),
        new("CloseDialog", kConstant, take => take.Air(0, 0.18f, 1500, 450).Run(0, 0.06f, Wood, 0.3f, 12, 7)),
        new("AddStar", kReward, take => take.Run(0, 0.05f, Bell, 0.8f, 19, 24).Glitter(0.1f, 3, 0.06f).Room(0.3f)),
        new("AddCoin", kReward, take => take.Coins(0, 9, 0.055f).Room(0.2f)),
        new("ReduceCoin", kFrequent, take => take.Run(0, 0.06f, Coin, 0.6f, 33, 31, 28, 24).Strike(0.2f, Knock, -5, 0.6f)),
        new("AddExp", kReward, take => take.Run(0, 0.055f, Tine, 0.7f, 12, 16, 19, 24).Room(0.3f)),
        new("AddDailyGoalExp", kReward, take => take.Run(0, 0.06f, Tine, 0.7f, 14, 19, 21, 26).Coins(0.2f, 4, 0.06f, 0.3f).Room(0.3f)),
        new("BoxOpen", kFanfare, take => take
            .Lid(0).Run(0.14f, 0.05f, Harp, 0.5f, 0, 4, 7, 12, 16).Strike(0.4f, Bell, 24, 0.6f).Glitter(0.4f, 8, 0.07f).Room(0.35f)),
        new("OpenDailyGoalsChest", kReward, take => take
            .Lid(0).Run(0.15f, 0.07f, Tine, 0.6f, 12, 19, 24).Coins(0.3f, 6, 0.06f, 0.3f).Room(0.3f)),
        new("OpenX7Box", kFanfare, take => take
            .Lid(0).Run(0.12f, 0.08f, Tine, 0.5f, 12, 14, 16, 19, 21, 24, 28).Coins(0.3f, 14, 0.05f, 0.35f).Room(0.3f)),
        new("OpenSolitaireBox", kReward, take => take
            .Strike(0, Knock, 4).Slide(0, 0.25f).Run(0.18f, 0.06f, Tine, 0.6f, 16, 19, 24).Glitter(0.35f, 5, 0.07f).Room(0.3f)),
        new("SolitairePile", kReward, take => take.Land(0).Run(0, 0.04f, Bell, 0.6f, 19, 28).Room(0.25f)),
        new("OrnamentCollect", kReward, take => take.Strike(0, Wood, 12, 0.6f).Run(0.03f, 0.07f, Bell, 0.6f, 21, 28).Room(0.3f)),
        new("LevelUp", kFanfare, take => take.Run(0, 0.1f, Tine, 0.8f, 7, 12, 16, 19).Chord(0.44f).Glitter(0.5f, 7, 0.08f).Room(0.4f)),
        new("LevelCompleted", kFanfare, take => take
            .Run(0, 0.12f, Tine, 0.8f, 12, 16, 19).Run(0.42f, 0.14f, Bell, 0.6f, 21, 23)
            .Run(0, 0.42f, Harp, 0.7f, -12, -5).Chord(0.72f).Room(0.4f)),
        new("GameResult", kReward, take => take.Run(0, 0.07f, Harp, 0.6f, 0, 7, 12, 16).Strike(0.3f, Bell, 19, 0.5f).Room(0.35f)),
        new("Magicwand", kReward, take => take
            .Air(0, 1.1f, 1200, 5000, 0.12f).Run(0, 0.065f, Tine, 0.45f, 7, 9, 12, 14, 16, 19, 21, 24, 26, 28, 31)
            .Glitter(0.75f, 12, 0.08f, 0.25f).Room(0.5f)),
        new("DealADCards", kFrequent, take => take.Riffle(0, 5, 0.11f).Riffle(0.6f, 14, 0.035f)),
        new("FlipADCard", kReward, take => take.Snap(0).Air(0, 0.14f, 800, 2600, 0.5f).Run(0.12f, 0.06f, Tine, 0.5f, 19, 24).Room(0.25f)),
        new("ShowDailySigned", kReward, take => take.Strike(0, Knock, -12, 1.4f).Land(0).Run(0.06f, 0.07f, Tine, 0.4f, 16, 24).Room(0.2f)),
        new("SpinLoop", kConstant, take =>
            Enumerable.Range(0, 4).Aggregate(take, (wheel, peg) => wheel.Strike(peg * 0.075f, Knock, 19).Snap(peg * 0.075f, 0.3f))),
        new("SpinStop", kReward, take => take.Strike(0, Knock, 7).Run(0.04f, 0.08f, Bell, 0.6f, 16, 19, 24).Room(0.3f)),
        new("FillRCB", kFrequent, take => take.Run(0, 0.05f, Wood, 0.6f, 7, 9, 12, 14, 16, 19, 21, 24)),
        new("FillRCBSign", kReward, take => take.Strike(0, Knock, 12, 0.5f).Run(0, 0.05f, Tine, 0.8f, 19, 28).Room(0.25f)),
    ];

    /// <summary>
    /// Only sets the command up; nothing is rendered until its action is invoked.
    /// </summary>
    public Command Create()
    {
        var command = new Command("sounds", "Makes the game's sounds");
        command.SetAction(_ =>
        {
            foreach (var recipe in TableSounds) recipe.Write(name => AssetUtility.GetGameSoundAsset(name, "wav"));
            foreach (var recipe in ScreenSounds) recipe.Write(name => AssetUtility.GetUISoundAsset(name, "wav"));
        });
        return command;
    }

    /// <summary>
    /// `Name` becomes the file name, so renaming a recipe changes both its path and its seed.
    /// `Play` must return the take that is to be written.
    /// </summary>
    private sealed record Recipe(string Name, float Decibels, Func<Take, Take> Play, int Variants = 0)
    {
        public void Write(Func<string, string> pathOf)
        {
            // With `Variants` at 0 there is one file under the plain name. With 3, `Move` becomes
            // `Move_1`, `Move_2` and `Move_3`, and no plain `Move` is written.
            foreach (string name in Variants == 0 ? [Name] : Enumerable.Range(1, Variants).Select(variant => $"{Name}_{variant}"))
            {
                // A hash of our own, since .NET's string hash codes differ from process to
                // process. "Tap" gives (84 * 31 + 97) * 31 + 112 = 83843; longer names overflow
                // and simply wrap. The variant number is part of the name, so each variant gets
                // its own seed and sounds slightly different.
                int seed = name.Aggregate(0, (sum, letter) => unchecked(sum * 31 + letter));
                Repository.Write(pathOf(name), Play(new Take(seed)).ToWav(Decibels));
            }
        }
    }
}
