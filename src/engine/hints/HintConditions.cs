namespace Solitaire.Engine;

/// <summary>What a move must achieve: uncover a card, empty a pile, go home without doing either, or nothing in particular.</summary>
public enum StepSelectedType { flip, emptyPile, collect, move }

/// <summary>What must lie under a card; none asks for nothing.</summary>
public enum PreCardStatus { faceUp, notFaceUp, none }

/// <summary>Whose rule decides whether one card may lie on another.</summary>
public enum CardAttachType { foundation, tableau, waste, hand }
