namespace Solitaire.Engine;

partial class Card
{
    /// <summary>Which cards are neighbours, by card index.</summary>
    public static class Rules
    {
        private const int kNone = Const.CardCommon.kNoneCardIndex;
        private const int kValues = Const.CardCommon.kValues;
        private const int kCards = Const.CardCommon.kCards;

        private static readonly int[]?[] kSameValueDifferentColor =
        [
            .. Enumerable.Range(0, kCards).Select(index => new[] { (index + kValues) % kCards, (index + 3 * kValues) % kCards }),
            null,
        ];

        public static int GetNextSameSuitCardIndex(int index) => index % kValues == kValues - 1 ? kNone : index + 1;

        public static int GetPreSameSuitCardIndex(int index) => index % kValues == 0 ? kNone : index - 1;

        public static IReadOnlyList<int>? GetSameValueDifferentColorCardIndex(int index) => kSameValueDifferentColor[index];

        /// <summary>The two cards that may be placed on this one in the tableau; null for an ace.</summary>
        public static IReadOnlyList<int>? GetPreDifferentColorCardIndex(int index) =>
            kSameValueDifferentColor[GetPreSameSuitCardIndex(index)];

        /// <summary>The two cards that this one may be placed on in the tableau; null for a king.</summary>
        public static IReadOnlyList<int>? GetNextDifferentColorCardIndex(int index) =>
            kSameValueDifferentColor[GetNextSameSuitCardIndex(index)];
    }
}
