namespace Solitaire.CardTable;

/// <summary>One set of card faces. Its arrays are null until they are loaded, and single pictures may be missing from them.</summary>
public sealed class CardFaceTheme : Theme
{
    public CardFace cardFace { get; } = new();
    public CardNum cardNum { get; } = new();
    public CardSuit cardSuit { get; } = new();
    public CardColor cardColor { get; } = new();
    public Sprite? thumbnail { get; set; }

    /// <summary>The paper that the signs are printed on.</summary>
    public sealed class CardFace
    {
        public string assetName { get; set; } = "";
        public Sprite? resource { get; set; }
    }

    /// <summary>The rank signs, ace to king: white ones to be tinted, and optional black ones that are drawn as they are.</summary>
    public sealed class CardNum
    {
        public string assetName { get; set; } = "";
        public Sprite?[]? resources { get; set; }
        public Sprite?[]? resources_b { get; set; }
    }

    /// <summary>The large and small signs by suit, and the portraits of jack, queen and king.</summary>
    public sealed class CardSuit
    {
        public string assetName { get; set; } = "";
        public Sprite?[]? mainSuitResources { get; set; }
        public Sprite?[]? subSuitResources { get; set; }
        public Sprite?[]? headBlackResources { get; set; }
        public Sprite?[]? headRedResources { get; set; }
    }

    /// <summary>The tints of the rank signs.</summary>
    public sealed class CardColor
    {
        public Color redColor { get; set; }
        public Color blackColor { get; set; }
    }
}
