namespace Solitaire.CardTable;

/// <summary>Supplies the cells of a <see cref="RWTableView"/>.</summary>
public interface RWTableViewDataSource
{
    uint NumberOfCells(RWTableView tableview);

    /// <summary>A new cell or a dequeued one; null to leave the place out.</summary>
    RWTableViewCell? CellForIndex(RWTableView tableview, int index);
}
