/*
 * Paints the top surfaces and end faces from which SliceKit assembles its rows. SliceKit calls
 * these methods inside the callbacks that model a tile, with x running across the tile and z along
 * the track from the row's start. Ground tiles get Verge or Lane, and a lane may then get one
 * marking, which SliceKit lifts slightly above it. Wall tiles are painted lying flat and one unit
 * deep. Colours come from the palette, and Marking gives lines, stripes and seams their shared
 * glow.
 */
namespace Zolt.Content;

/// <summary>Paints the surfaces of tiles: verges, lanes and their markings, and the climbing wall.</summary>
internal sealed class TrackTiles(TrackPalette palette)
{
    private const float Edge = LevelData.EdgeWidth;
    private const float Width = LevelData.PlayerWidth;
    private const float KerbStart = 7.3f;
    private const float RailX = 7;
    private const float HalfLine = 0.05f;

    public void Verge(MeshBuilder mesh, float depth, bool isSmash)
    {
        (Color a, Color b) = isSmash ? palette.SmashKerb : palette.Kerb;
        // The verge stops where the kerb begins, so the two never lie in the same place.
        mesh.Paint(palette.Verge).Patch(0, 0, KerbStart, depth);
        mesh.At(Vector3.Zero, kerb => Bands(kerb.Glow(palette.Glow), KerbStart, Edge, depth, a, b));
        // Posts stand at z = 1, 3, 5 and so on, so rows of even depth join without a break in the
        // spacing.
        for (float z = 1; z < depth; z += 2)
        {
            mesh.Paint(palette.Post).Column(new Vector3(RailX, 0, z), 4, new(0.12f, 0), new(0.12f, 0.75f), new(0, 0.9f));
        }

        // A column rises along y, so a quarter turn about x lays it along z. Its height becomes
        // the rail's length.
        mesh.At(new Vector3(RailX, 0.55f, 0), new Vector3(90, 0, 0), rail => rail
            .Paint(palette.Rail).Glow(palette.Glow).Column(Vector3.Zero, 4, new(0.08f, 0), new(0.08f, depth)));
    }

    public void Lane(MeshBuilder mesh, float depth, bool isSmash)
    {
        (Color a, Color b) = isSmash ? palette.SmashLane : palette.Lane;
        Bands(mesh, HalfLine, Width - HalfLine, depth, a, b);
        mesh.At(Vector3.Zero, lines => Marking(lines, palette.Line).Patch(0, 0, HalfLine, depth)
            .Patch(Width - HalfLine, 0, Width, depth));
    }

    /// <summary>
    /// Both points of the profile have height 0, which makes a flat ring between the radii 0.74 and
    /// 0.62.
    /// </summary>
    public void StartMark(MeshBuilder mesh) =>
        Marking(mesh, palette.Line).Column(new Vector3(1, 0, 1), 14, new(0.74f, 0), new(0.62f, 0));

    public void StartLine(MeshBuilder mesh) => Marking(mesh, palette.Line).Patch(0, 0.15f, Width, 0.55f);

    /// <summary>
    /// Three rows of four squares, from z = 4.5 to 6, so it needs a row at least 6 deep. With four
    /// squares to a row, the colour has to follow row + column; the parity of i would give stripes.
    /// </summary>
    public void FinishLine(MeshBuilder mesh) => mesh.Repeat(12, (chequer, i) =>
    {
        (int row, int column) = Math.DivRem(i, 4);
        var corner = new Vector2(column * 0.5f, 4.5f + row * 0.5f);
        Marking(chequer, (row + column) % 2 == 0 ? Color.White : TrackPalette.Ink)
            .Patch(corner.X, corner.Y, corner.X + 0.5f, corner.Y + 0.5f);
    });

    public void Landing(MeshBuilder mesh) => Marking(mesh, palette.Line).Patch(0, 0, Width, 0.3f).Patch(0, 0.5f, Width, 0.62f);

    /// <summary>Arrows that point over the edge.</summary>
    public void TakeOff(MeshBuilder mesh) => Marking(mesh, palette.SmashKerb.A).Repeat(2, (arrows, i) => arrows
        .At(new Vector3(1, 0, 0.3f + 0.7f * i), arrow => arrow
            .Mirrored(half => half.Polygon(new(-0.7f, 0, 0), new(-0.7f, 0, 0.35f), new(0, 0, 0.85f), new(0, 0, 0.5f)))));

    /// <summary>The rim above a cliff, in the current paint.</summary>
    public static void Lip(MeshBuilder mesh, float width, float overhang) => mesh
        .Panel(0, -1, width, 0)
        .Polygon(new(0, -1, 0), new(width, -1, 0), new(width, -1, overhang), new(0, -1, overhang));

    /// <summary>The end of a lane above a cliff, in warning stripes.</summary>
    public void Buffer(MeshBuilder mesh, float overhang)
    {
        // The faces look towards -z, so moving the backing to a positive z sets it behind the
        // stripes.
        mesh.At(new Vector3(0, 0, Shapes.Decal), recess => Lip(recess.Paint(palette.SmashKerb.B), Width, overhang));
        // Each slanted stripe is 0.5 wide and repeats every 1, leaving gaps of the same width
        // through which the backing shows.
        Marking(mesh, palette.SmashKerb.A).Repeat(2, (stripes, i) => stripes
            .Polygon(new(i, -1, 0), new(i + 0.5f, 0, 0), new(i + 1, 0, 0), new(i + 0.5f, -1, 0)));
    }

    public void WallEdge(MeshBuilder mesh, bool isTop)
    {
        // Reckons with a row exactly 1 deep, as WallRow makes them.
        mesh.Paint(isTop ? palette.Lip : palette.Cliff).Patch(0, 0, KerbStart, 1);
        Marking(mesh, palette.Kerb.A).Patch(KerbStart, 0, Edge, 0.5f).Paint(palette.Kerb.B).Patch(KerbStart, 0.5f, Edge, 1);
    }

    public void WallLane(MeshBuilder mesh, bool isTop)
    {
        // A wall faces away from the sun, and would look dull in its own shade.
        float height = isTop ? 0.6f : 1;
        mesh.At(Vector3.Zero, board => board.Glow(0.6f).Paint(palette.Wall).Patch(HalfLine, 0, Width - HalfLine, height));
        mesh.At(Vector3.Zero, trim =>
        {
            Marking(trim, palette.WallSeam).Patch(0, 0, HalfLine, height).Patch(Width - HalfLine, 0, Width, height);
            // Holds sit at z = 0.25 and 0.75. In the top row the board ends at 0.6 and the coping
            // fills the rest up to 1, so the second hold is left out there.
            Hold(trim, new Vector3(0.6f, 0, 0.25f), palette.Accents[0]);
            if (isTop)
            {
                trim.Paint(palette.Kerb.A).Patch(0, height, Width, 1);
            }
            else
            {
                Hold(trim, new Vector3(1.4f, 0, 0.75f), palette.Accents[1]);
            }
        });
    }

    private static void Hold(MeshBuilder mesh, Vector3 place, Color color) =>
        mesh.Paint(Color.Lerp(color, TrackPalette.Ink, 0.25f), color).Dome(place, new Vector3(0.2f, 0.16f, 0.15f), 8);

    /// <summary>
    /// Each band is 1 deep, and the tones restart with a in every call. An even depth therefore
    /// ends on b and the next row continues the pattern. A fractional depth would overshoot, as the
    /// last band is not cut.
    /// </summary>
    private static void Bands(MeshBuilder mesh, float left, float right, float depth, Color a, Color b)
    {
        for (int z = 0; z < depth; z++)
        {
            mesh.Paint(z % 2 == 0 ? a : b).Patch(left, z, right, z + 1);
        }
    }

    /// <summary>
    /// Sets paint and glow for the shapes that follow, and returns the builder so that they can be
    /// chained.
    /// </summary>
    private MeshBuilder Marking(MeshBuilder mesh, Color color) => mesh.Paint(color).Glow(palette.Glow);
}
