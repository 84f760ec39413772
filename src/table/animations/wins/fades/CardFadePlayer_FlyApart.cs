namespace Solitaire.CardTable;

/// <summary>The player of <see cref="CardFadeAni.FlyApart"/>, which leaves the cards where they are.</summary>
public sealed class CardFadePlayer_FlyApart : CardFadePlayerBase;
