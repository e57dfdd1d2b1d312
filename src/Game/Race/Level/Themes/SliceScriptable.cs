namespace Zolt.Game;

/// <summary>
/// The tiles that a chunk's geometry is laid from. Each layer has three rows (front cap, middle, back cap) of three tiles
/// (left edge, lane, right edge).
/// </summary>
public sealed class SliceScriptable : BaseScriptable
{
    public const int FrontCapRow = 0;
    public const int MiddleRow = 3;
    public const int BackCapRow = 6;

    public IReadOnlyList<TileData?> TopTiles { get; private set; } = [];

    /// <summary>Repeated under the top as often as the chunk is high.</summary>
    public IReadOnlyList<TileData?> MiddleTiles { get; private set; } = [];

    public IReadOnlyList<TileData?> BottomTiles { get; init; } = [];

    public float FrontCapDepth => TopSize(FrontCapRow).Z;

    public float MiddleDepth => TopSize(MiddleRow).Z;

    public float BackCapDepth => TopSize(BackCapRow).Z;

    public float LeftWidth => TopSize(0).X;

    public float CenterWidth => TopSize(1).X;

    public void SetTopTiles(IReadOnlyList<TileData?> tiles) => TopTiles = tiles;

    public void SetMiddleTiles(IReadOnlyList<TileData?> tiles) => MiddleTiles = tiles;

    /// <summary>Lays the chunk's tiles and merges them into one mesh, which the caller disposes.</summary>
    public (MeshRenderer Renderer, Mesh Mesh) Spawn(ChunkData chunk, int width, ThemeScriptable? theme)
    {
        var layout = new SliceLayout(Name, chunk, width, theme);
        layout.AddLayer(TopTiles);
        for (int i = 0; i < chunk.Height && MiddleTiles.Count > 0; i++)
        {
            layout.AddLayer(MiddleTiles);
        }

        if (BottomTiles.Count > 0)
        {
            layout.AddLayer(BottomTiles);
        }

        MeshRenderer renderer = new Node(ChunkData.RootName).AddComponent(layout.Merge());
        return (renderer, renderer.Mesh);
    }

    private Vector3 TopSize(int index) => TopTiles.ElementAtOrDefault(index)?.Size ?? Vector3.Zero;
}
