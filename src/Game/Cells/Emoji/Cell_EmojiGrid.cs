namespace Zolt.Game;

/// <summary>A grid of emoji cells. It keeps the cells that it made, and hides those not needed.</summary>
public sealed class Cell_EmojiGrid : GridLayout
{
    private readonly List<Cell_EmojiShop> m_SpawnedCells = new(16);

    public Cell_EmojiGrid(int columns = 4, float cellHeight = 230) : base(columns, cellHeight) => Gap = Game.Gap.M;

    /// <summary>Gives every cell of the grid. The first <paramref name="count"/> are shown.</summary>
    public List<Cell_EmojiShop> SpawnCells(Func<Cell_EmojiShop> template, int count)
    {
        while (m_SpawnedCells.Count < count)
        {
            m_SpawnedCells.Add(Add(template()));
        }

        for (var i = 0; i < m_SpawnedCells.Count; i++)
        {
            m_SpawnedCells[i].Active = i < count;
        }

        return m_SpawnedCells;
    }
}
