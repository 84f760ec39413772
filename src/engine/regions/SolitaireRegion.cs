namespace Solitaire.Engine;

/// <summary>A group of piles with one purpose. Its index is its place on the table.</summary>
public abstract class Region(int index) : Unit(index);

/// <summary>A region of the Klondike table. Whatever is stored names it by its type, never by its index.</summary>
public abstract class SolitaireRegion(SolitaireRegion.Type type, int index) : Region(index)
{
    /// <summary>The kinds of region; Hand is the stock.</summary>
    public enum Type { Tableau, Foundation, Hand, Waste, Shuffle, Animation, Hint }

    public Type type { get; } = type;

    protected List<Pile> CreatePiles(int count) => [.. Enumerable.Range(0, count).Select(place => new Pile(this, place))];
}
