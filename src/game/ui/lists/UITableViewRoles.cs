namespace Solitaire.Game;

/// <summary>Gives a <see cref="UITableView"/> its rows.</summary>
public interface UITableViewDataSource
{
    uint NumberOfCells(UITableView table);

    /// <summary>A dequeued or new cell, filled for that row; null leaves the row empty.</summary>
    UITableViewCell? CellForIndex(UITableView table, int index);
}

/// <summary>Sizes the rows of a <see cref="UITableView"/> and hears of its scrolling.</summary>
public interface UITableViewDelegate
{
    float HeightForIndex(UITableView table, int index);

    void OnScrollChanged(Vector2 contentPosition) { }
}
