namespace Solitaire.Game;

/// <summary>The things that a new player is taught.</summary>
public enum eGuideStep
{
    None, AToFoundation, SuitSwap, KToEmpty, SuitToFoundation, Draw, Recycle, ErrorSwap, ErrorToFoundation, ErrorToEmpty, Click, Drag,
}

/// <summary>One lesson, and how it stands in the current game.</summary>
public sealed class Guide(eGuideStep guideStep, string name, string textKey, int priority)
{
    public eGuideStep guideStep { get; } = guideStep;

    /// <summary>The name of the box that shows it.</summary>
    public string name { get; } = name;

    public string textKey { get; } = textKey;
    public int priority { get; } = priority;
    public bool isFinsh { get; set; }

    /// <summary>How many times in a row it has been due.</summary>
    public int operationCount { get; set; }

    /// <summary>The card to move.</summary>
    public Card? hintCard1 { get; set; }

    /// <summary>The card to put it on.</summary>
    public Card? hintCard2 { get; set; }
}
