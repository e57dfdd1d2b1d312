using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A level seen from the side, as a strip of terrain that is scaled to fit the widget.</summary>
public sealed class TerrainDisplay : Widget
{
    /// <summary>How far each cell reaches into the one before it.</summary>
    public const float Overlap = 128;

    public const float WallOffset = 17;

    /// <summary>The height of level ground, with the room above it.</summary>
    public const float RowHeight = 208;

    private readonly PexoText? m_TxtLevelName;
    private readonly Widget m_TerrainParent = Group().Sized(0);
    private readonly Widget m_Spinner = Icon("icon_spinner", 96).With(new Spin(360));
    private readonly List<Cell_Terrain> m_Cells = new(16);

    /// <param name="levelName">Where to write the level's name. The owner places it.</param>
    public TerrainDisplay(PexoText? levelName = null)
    {
        m_TxtLevelName = levelName;
        this.With(m_TerrainParent, m_Spinner);
    }

    public IReadOnlyList<Cell_Terrain> Cells => m_Cells;

    /// <summary>How long a chunk counts for. A flight counts half its slant.</summary>
    public static int SizeOf(ChunkData chunk) => chunk.ThemeType == "Fly"
        ? (int)MathF.Ceiling(new Vector2(chunk.ConnectorOffset.Z, chunk.ConnectorOffset.Y).Length()) / 2
        : chunk.Depth;

    public void SetLevelDetails(string name) => m_TxtLevelName?.Text = name;

    public void Initialise(LevelData level)
    {
        m_TerrainParent.DestroyChildren();
        m_Cells.Clear();

        // Last first, so that earlier chunks lie on top.
        foreach (var chunk in Enumerable.Reverse(level.Chunks ?? []))
        {
            var cell = m_TerrainParent.Add(new Cell_Terrain().Named(chunk.ThemeType.ToLowerInvariant()));
            cell.Initialise(chunk.ThemeType, SizeOf(chunk));
            m_Cells.Insert(0, cell);
        }

        PlaceCells();
        Fit();
        m_Spinner.Active = false;
    }

    /// <summary>Lights the first <paramref name="amount"/> chunks of a lower-case terrain type, and no others.</summary>
    public void ShowGlows(string terrain, int amount)
    {
        foreach (var cell in m_Cells)
        {
            cell.DisableGlows();
            if (cell.Name == terrain && amount-- > 0)
            {
                cell.EnableGlows();
            }
        }
    }

    protected override void OnSizeChanged() => Fit();

    private void PlaceCells()
    {
        var point = Vector2.Zero;
        var lowest = 0f;
        var afterWall = false;
        foreach (var cell in m_Cells)
        {
            var isWall = cell.Type == "Climb";
            point.X += isWall ? WallOffset : 0;
            point.Y -= afterWall ? (isWall ? RowHeight : cell.Height) : cell.Type == "Fly" ? cell.Height / 2 : 0;
            cell.SetPos(point);
            lowest = Math.Min(lowest, point.Y);
            point += new Vector2(cell.Width - Overlap, isWall ? cell.Height : 0);
            afterWall = isWall;
        }

        var size = Vector2.Zero;
        foreach (var cell in m_Cells)
        {
            cell.SetPos(cell.GetPos() - new Vector2(0, lowest));
            size = Vector2.Max(size, cell.GetPos() + new Vector2(cell.Width, cell.Height));
        }

        m_TerrainParent.Sized(size.X, size.Y);
    }

    private void Fit()
    {
        if (!m_TerrainParent.Rect.IsEmpty)
        {
            var ratio = Size / m_TerrainParent.Size;
            m_TerrainParent.LocalScale = new Vector3(Math.Min(ratio.X, ratio.Y));
        }
    }
}
