namespace Solitaire.Devkit;

/// <summary>The small events that the game's sounds are put together from. Every tone is in C major.</summary>
internal static class Foley
{
    private static readonly int[] kHighNotes = [24, 26, 28, 31, 33, 36];

    extension(Take take)
    {
        /// <summary>The edge of a card, let go.</summary>
        public Take Snap(float at, float level = 1) => take.Noise(at, take.About(0.035f), take.About(3400), 2000, level);

        /// <summary>A card coming to lie on the cloth.</summary>
        public Take Land(float at, float level = 1) =>
            take.Noise(at, take.About(0.08f), take.About(1500), 700, level).Strike(at, Timbre.Knock, take.About(-7), 0.45f * level);

        /// <summary>A card drawn over others.</summary>
        public Take Slide(float at, float length, float level = 0.4f) =>
            take.Noise(at, length, take.About(1700), take.About(3200), level, crest: 0.35f);

        /// <summary>Something large and soft going by.</summary>
        public Take Air(float at, float length, float fromHz, float toHz, float level = 0.3f) =>
            take.Noise(at, length, fromHz, toHz, level, crest: 0.4f);

        /// <summary>Cards dealt in quick succession.</summary>
        public Take Riffle(float at, int cards, float interval) =>
            take.Repeat(at, cards, interval, (time, along) =>
                take.Snap(time, take.About(0.8f - 0.3f * along, 0.3f)).Land(time + 0.02f, 0.3f));

        public Take Coins(float at, int count, float interval, float level = 0.5f) => take.Repeat(at, count, interval, (time, along) =>
            take.Strike(time, Timbre.Coin, HighNote(take), level * (1 - 0.6f * along)).Snap(time, 0.15f * level));

        /// <summary>High notes scattered like glitter, dying away.</summary>
        public Take Glitter(float at, int count, float interval, float level = 0.2f) =>
            take.Repeat(at, count, interval, (time, along) => take.Strike(time, Timbre.Tine, HighNote(take), level * (1 - 0.8f * along)));

        /// <summary>The catch and the lid of a wooden box.</summary>
        public Take Lid(float at) =>
            take.Snap(at, 0.6f).Strike(at, Timbre.Knock, 0, 0.9f).Strike(at + 0.08f, Timbre.Knock, -5).Air(at + 0.05f, 0.3f, 400, 1500);

        /// <summary>The chord that every fanfare comes home to.</summary>
        public Take Chord(float at, float level = 0.5f) =>
            take.Run(at, 0.018f, Timbre.Harp, level, -12, -5, 4).Run(at, 0.02f, Timbre.Bell, level, 12, 16, 19, 24);
    }

    private static int HighNote(Take take) => kHighNotes[(int)take.About(kHighNotes.Length / 2f, 0.99f)];
}
