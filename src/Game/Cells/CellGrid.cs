namespace Zolt.Game;

/// <summary>A grid that keeps the cells that it made, and hides those not needed.</summary>
public abstract class CellGrid<T> : GridLayout where T : Widget
{
    private readonly List<T> m_SpawnedCells = new(16);

    protected CellGrid(int columns, float cellHeight) : base(columns, cellHeight) => Gap = Game.Gap.M;

    /// <summary>Gives every cell of the grid. The first <paramref name="count"/> are shown.</summary>
    public List<T> SpawnCells(Func<T> template, int count)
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
