namespace Zolt.Game;

/// <summary>A grid of skin cells.</summary>
public sealed class Cell_SkinGrid() : CellGrid<Cell_Skin>(columns: 4, cellHeight: 250)
{
    public List<Cell_Skin> SpawnCells(int count) => SpawnCells(() => new Cell_Skin(), count);
}
