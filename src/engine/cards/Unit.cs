namespace Solitaire.Engine;

/// <summary>Anything that is known by its number: a card in the deck, a pile in its region, a region on the table.</summary>
public abstract class Unit(int index)
{
    public int index { get; } = index;
}
