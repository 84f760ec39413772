using System.Text;

namespace Solitaire.Engine.Tests;

/// <summary>A table written by hand: "#5C 4H" is a face-down five of clubs under the four of hearts, and "|" parts the columns.</summary>
/// <param name="Home">The top card of each foundation.</param>
/// <param name="Stock">The top of the stock. The cards that are not named lie under it, or under the last column if it is null.</param>
internal sealed record Layout(string Tableau, string Waste = "", string Home = "", string? Stock = "")
{
    public static byte[] OrderedDeal => [.. Enumerable.Range(0, 52).Select(index => (byte)index)];

    public static int IndexOf(string name) => "SHCD".IndexOf(name[^1]) * 13 + "A23456789XJQK".IndexOf(name[^2]);

    public static string NameOf(int index) => $"{"A23456789XJQK"[index % 13]}{"SHCD"[index / 13]}";

    public Table ToTable()
    {
        var table = new Table(null);
        foreach (var (column, text) in Tableau.Split('|').Index()) Lay(table.tableau.piles[column], text);
        Lay(table.waste.pile, Waste);
        foreach (var (place, top) in Names(Home).Select(IndexOf).Index())
        {
            foreach (var card in table.cards[(top - top % 13)..(top + 1)]) table.foundation.piles[place].Deal(card, faceUp: true);
        }

        foreach (var name in Names(Stock ?? "")) table.hand.pile.Deal(table.GetCard(IndexOf(name)), faceUp: false);
        foreach (var card in table.cards.Except(table.SnapshotPiles.SelectMany(pile => pile.cards)).ToList())
        {
            card.pile = Stock is null ? table.tableau.piles[^1] : table.hand.pile;
            card.pile.cards.AddFirst(card);
        }

        return table;

        void Lay(Pile pile, string text)
        {
            foreach (var name in Names(text)) pile.Deal(table.GetCard(IndexOf(name)), faceUp: name[0] != '#');
        }
    }

    public Round ToRound(GameMode mode = GameMode.Draw1Card) => Play.Deal(Encoding.ASCII.GetBytes(ToTable().Serialize()), mode);

    private static string[] Names(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
