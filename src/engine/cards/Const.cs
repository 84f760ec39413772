namespace Solitaire.Engine;

/// <summary>The sizes of the deck and the table.</summary>
public static class Const
{
    /// <summary>One deck.</summary>
    public static class CardCommon
    {
        public const int kCards = 52;
        public const int kSuits = 4;
        public const int kValues = 13;
        public const int kNoneCardIndex = 52;
    }

    /// <summary>The Klondike table.</summary>
    public static class Solitaire
    {
        public const int kFoundationPiles = 4;
        public const int kTableauPiles = 7;
        public const int kTableauDefaultCards = 28;
        public const int kHandDefaultCards = 24;

        /// <summary>Limits that keep a search finite.</summary>
        public static class Performance
        {
            public const int kAnalyzerMaxSearchDeep = 999;
        }
    }

    /// <summary>The two-deck table.</summary>
    public static class Spider
    {
        public const int kCards = 104;
        public const int kCollectionPiles = 8;
        public const int kTableauPiles = 10;
        public const int kHandPiles = 5;
        public const int kTableauDefaultCards = 54;
        public const int kHandDefaultCards = 50;
    }
}
