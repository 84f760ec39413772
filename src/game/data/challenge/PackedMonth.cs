/*
 * Turns a month's wins into a short text for the store and back. DailyChallengeData packs the
 * month after a win, and when reading passes the stored text through IsWhole before Unpack. Only
 * the win flags are kept, so Unpack takes the dates from firstDay and gives each challenge the
 * calendar type.
 */
namespace Solitaire.Game;

/// <summary>The stored form of a month's challenges: three bits a day, ten days to five characters, and day 31 as a digit.</summary>
internal static class PackedMonth
{
    private const int kBitsPerDay = 3;
    private const int kDaysPerChunk = 10;
    private const int kChunkLength = 5;
    private const int kChunkCount = 3;
    private const int kChunkedDays = kChunkCount * kDaysPerChunk;
    private const int kChunkedLength = kChunkCount * kChunkLength;
    private const int kWonLater = 2;
    private const int kWonOnItsDay = 4;

    public static string Pack(IEnumerable<Challenge> challenges)
    {
        int[] values = [.. challenges.Select(c => !c.IsDone ? 0 : c.IsNowDone ? kWonOnItsDay : kWonLater)];
        // Day 1 takes the lowest bits: day 1 won on its day and day 2 won later give 4 + (2 << 3)
        // = 20.
        var chunks = values.Take(kChunkedDays).Chunk(kDaysPerChunk)
            .Select(days => Utils.Int30Encode(days.Select((value, day) => value << (kBitsPerDay * day)).Sum()));
        // Only a 31-day month has a value left over; for shorter months this part is empty.
        return string.Concat(chunks) + InvariantText.Of(values.Skip(kChunkedDays));
    }

    public static bool IsWhole(string text) => text.Length is kChunkedLength or kChunkedLength + 1;

    /// <summary>The challenges of a month, day 1 first. A text that is too short holds no win.</summary>
    public static Challenge[] Unpack(string text, DateTime firstDay) =>
    [
        .. from index in Enumerable.Range(0, DateTime.DaysInMonth(firstDay.Year, firstDay.Month))
           let value = ValueAt(text, index)
           select new Challenge
           {
               Type = Challenge.kCalendarType,
               Day = firstDay.AddDays(index),
               IsDone = (value & (kWonLater | kWonOnItsDay)) != 0,
               IsNowDone = (value & kWonOnItsDay) != 0,
           },
    ];

    private static int ValueAt(string text, int index)
    {
        if (text.Length < kChunkedLength) return 0;
        // Without a readable digit, day 31 counts as not won.
        if (index == kChunkedDays) return text.Length == kChunkedLength + 1 ? InvariantText.ToInt(text[kChunkedLength..]) ?? 0 : 0;
        var (chunk, day) = Math.DivRem(index, kDaysPerChunk);
        // Index 12 is chunk 1, day 2: characters 5 to 9 are decoded, then shifted right by 6 bits.
        return Utils.Int30Decode(text.Substring(chunk * kChunkLength, kChunkLength)) >> (kBitsPerDay * day) & 0b111;
    }
}
