using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>Several rewards at once, in rows. The reveal shows rewards one at a time, so nothing uses it yet.</summary>
public sealed class Reward_Group : Widget
{
    private readonly GridLayout m_CellParent = Grid(4, 230, Gap.M);

    public Reward_Group() => Add(m_CellParent);

    /// <summary>Adds empty cells for the caller to fill.</summary>
    public List<Cell_Reward> SpawnCells(int count) => [.. Enumerable.Range(0, count).Select(_ => m_CellParent.Add(new Cell_Reward()))];
}
