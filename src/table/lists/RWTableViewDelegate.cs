namespace Solitaire.CardTable;

/// <summary>Measures the cells of a <see cref="RWTableView"/>, and hears of its scrolling.</summary>
public interface RWTableViewDelegate
{
    float HeightForIndex(RWTableView tableview, int index);

    void OnScrollChanged(Vector2 pos);
}
