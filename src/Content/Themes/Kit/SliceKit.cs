namespace Zolt.Content;

/// <summary>
/// Models a theme's five slices. The rules time their races by these depths (game/race/slices.lua), and a test holds the two equal.
/// </summary>
internal sealed class SliceKit(TrackTheme theme)
{
    private const float Edge = LevelData.EdgeWidth;
    private const float Lane = LevelData.PlayerWidth;
    private const float Thickness = 1;
    private const float CliffLayer = 3;
    private const float Overhang = 0.3f;

    /// <summary>The last camera stands beyond the last chunk, so the ground runs on this far under it.</summary>
    private const float RunOff = 12;

    private readonly TrackTiles m_Tiles = new(theme.Palette);

    /// <summary>The end of a row that is open to the air.</summary>
    private enum Face
    {
        None,
        Front,
        Back,
    }

    public static string NameOf(TrackTheme theme, string type) => $"{theme.Id}_{type.ToLowerInvariant()}";

    public IEnumerable<SliceScriptable> CreateAll() =>
    [
        Ground("Start", new(8, Face.Front), new(2, Face.None, m_Tiles.StartMark), new(2, Face.None, m_Tiles.StartLine)),
        Ground("Run", new(2, Face.Front, m_Tiles.Landing), new(2, Face.None), new(2, Face.Back, m_Tiles.TakeOff)),
        Ground("Smash", new(2, Face.Front, m_Tiles.Landing), new(2, Face.None), new(2, Face.Back, m_Tiles.TakeOff)),
        Ground("End", new(6, Face.None, m_Tiles.FinishLine), new(2, Face.None), new(3, Face.Back, Extra: RunOff)),
        Wall(),
    ];

    /// <summary>The three tiles of a row. The right edge is the left one's mirror image.</summary>
    private static TileData[] Tiles(float height, float depth, Action<MeshBuilder> edge, Action<MeshBuilder> lane)
    {
        TileData Tile(float width, Matrix4x4 transform, Action<MeshBuilder> shapes)
        {
            Mesh model = new MeshBuilder().At(transform, shapes).Build("Tile");
            return new TileData(model.Vertices.IsEmpty ? null : model, new Vector3(width, height, depth), [0]);
        }

        Matrix4x4 mirror = Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(Edge, 0, 0);
        return [Tile(Edge, Matrix4x4.Identity, edge), Tile(Lane, Matrix4x4.Identity, lane), Tile(Edge, mirror, edge)];
    }

    /// <summary>Puts shapes that face -z on the open end of a row, if it has one.</summary>
    private static void OnFace(MeshBuilder mesh, Row row, float inset, Action<MeshBuilder> shapes)
    {
        if (row.Face == Face.Front)
        {
            mesh.At(new Vector3(0, 0, inset), shapes);
        }
        else if (row.Face == Face.Back)
        {
            mesh.At(new Vector3(0, 0, row.Reach - inset), Vector3.Zero, new Vector3(1, 1, -1), shapes);
        }
    }

    /// <summary>Puts shapes that face -z, and run along x, on the outer side of a left edge.</summary>
    private static void OnSide(MeshBuilder mesh, Action<MeshBuilder> shapes) =>
        mesh.At(new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1), shapes);

    private SliceScriptable Ground(string type, params Row[] rows)
    {
        var slice = new SliceScriptable { Name = NameOf(theme, type) };
        slice.SetTopTiles([.. rows.SelectMany(row => Top(row, isSmash: type == "Smash"))]);
        slice.SetMiddleTiles([.. rows.SelectMany(Cliff)]);
        return slice;
    }

    private TileData[] Top(Row row, bool isSmash) => Tiles(
        Thickness,
        row.Depth,
        edge =>
        {
            m_Tiles.Verge(edge, row.Reach, isSmash);
            OnSide(edge, side => side.Paint(theme.Palette.Lip).Panel(0, -Thickness, row.Reach, 0));
            OnFace(edge, row, 0, face => TrackTiles.Lip(face.Paint(theme.Palette.Lip), Edge, Overhang));
        },
        lane =>
        {
            m_Tiles.Lane(lane, row.Reach, isSmash);
            lane.At(Vector3.UnitY * Shapes.Decal, markings => row.Markings?.Invoke(markings));
            OnFace(lane, row, 0, face => m_Tiles.Buffer(face, Overhang));
        });

    private TileData[] Cliff(Row row) => Tiles(
        CliffLayer,
        row.Depth,
        edge =>
        {
            // Cameras keep to the lanes, and see the sides only from afar.
            OnSide(edge, side => side.Paint(theme.Palette.Cliff).Panel(0, -CliffLayer, row.Reach, 0));
            OnFace(edge, row, Overhang, face => theme.CliffFace(face, Edge, CliffLayer));
        },
        lane => OnFace(lane, row, Overhang, face => theme.CliffFace(face, Lane, CliffLayer)));

    /// <summary>Modelled lying down: a wall's chunk turns its tiles upright, which brings its back face to the top.</summary>
    private SliceScriptable Wall()
    {
        var slice = new SliceScriptable { Name = NameOf(theme, "Climb") };
        slice.SetTopTiles([.. WallRow(new(1, Face.Front)), .. WallRow(new(1, Face.None)), .. WallRow(new(1, Face.Back))]);
        return slice;
    }

    private TileData[] WallRow(Row row) => Tiles(
        Thickness,
        row.Depth,
        edge =>
        {
            m_Tiles.WallEdge(edge, isTop: row.Face == Face.Back);
            OnSide(edge, side => side.Paint(theme.Palette.Cliff).Panel(0, -Thickness, row.Depth, 0));
            OnFace(edge, row, 0, face => face.Paint(theme.Palette.Verge).Panel(0, -Thickness, Edge, 0));
        },
        lane =>
        {
            m_Tiles.WallLane(lane, isTop: row.Face == Face.Back);
            OnFace(lane, row, 0, face => face.Paint(theme.Palette.Kerb.A).Panel(0, -Thickness, Lane, 0));
        });

    private readonly record struct Row(float Depth, Face Face, Action<MeshBuilder>? Markings = null, float Extra = 0)
    {
        public float Reach => Depth + Extra;
    }
}
