/*
 * Checks mesh building by measuring the results: signed volumes show whether solids are closed and
 * face outwards, and bounds and index counts show whether merging kept the pieces apart. Other
 * tests release a mesh's data and read it again, which either rebuilds the same mesh or fails. The
 * two dictionaries hold the build steps, and the theories receive just their keys, which they look
 * up again. Volume and Picture turn a mesh or a sprite into values that can be compared.
 */
using SkiaSharp;

namespace Zolt.Engine.Tests;

public sealed class MeshTests
{
    /// <summary>
    /// An L shape of area 3, a 2 by 1 foot with a 1 by 1 square on it, so an extrusion of depth 2
    /// holds 6.
    /// </summary>
    private static readonly Vector2[] s_Notched = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Each shape comes with its volume worked out by hand. The capsule, for one, is a cylinder of
    /// 3.14 and two half balls of 4.19 together, so 7.33. The last entry, at four vertices to a
    /// face, has 67,200 vertices, more than the 65,536 that 16 bits can number.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> s_Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1, sides: 48), 4.19f),
        ["rounded box"] = (mesh => mesh.RoundedBox(Vector3.One, new(2), 0.5f, steps: 8), 6.88f),
        ["cone"] = (mesh => mesh.Cone(Vector3.One, new(4, 1, 1), 1, sides: 48), 3.14f),
        ["capsule"] = (mesh => mesh.Capsule(Vector3.Zero, new(0, -1, 0), 1, sides: 48), 7.33f),
        ["torus"] = (mesh => mesh.Torus(Vector3.One, 2, 0.5f, 48, 32), 9.87f),
        ["tube"] = (mesh => mesh.Tube([Vector3.Zero, new(0, 0, 5), new(0, 0, 10)], 0.5f, sides: 48), 8.01f),
        ["concave extrusion"] = (mesh => mesh.Extrude(Vector3.One, s_Notched, 2), 6),
        ["mirrored facets"] = (mesh => mesh.Flat().Mirrored(half => half.Box(new(3, 0, 0), Vector3.One)), 2),
        ["more boxes than 16 bits index"] = (mesh => mesh.Repeat(2800, (boxes, i) => boxes.Box(new(i * 2, 0, 0), Vector3.One)), 2800),
    };

    /// <summary>Builds that differ from a unit box at the origin in what a mesh keeps when its data is gone.</summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> s_OtherBuilds = new()
    {
        ["twice the vertices"] = mesh => mesh.Box(Vector3.Zero, Vector3.One).Box(Vector3.Zero, Vector3.One),
        ["moved"] = mesh => mesh.Box(Vector3.UnitX, Vector3.One),
        ["in another sub-mesh"] = mesh => mesh.SubMesh(1).Box(Vector3.Zero, Vector3.One),
    };

    public static TheoryData<string> Solids => [.. s_Solids.Keys];

    public static TheoryData<string> OtherBuilds => [.. s_OtherBuilds.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        var mesh = new MeshBuilder().At(Vector3.Zero, s_Solids[name].Add).Build(name);

        // Flat facets cut a little off round shapes, so the ratio may fall slightly below 1. A
        // shape turned inside out would give a negative one.
        Assert.InRange(Volume(mesh, 0) / s_Solids[name].Volume, 0.98f, 1.01f);
    }

    [Fact]
    public void MergingPlacesEachSubMeshAndKeepsMirroredPiecesOutwards()
    {
        var tile = new MeshBuilder()
            .BoxBetween(new(0, -1, 0), new(2, 0, 0.1f))
            .SubMesh(1).BoxBetween(new(0, 0, 0), new(1, 9, 1))
            .Build("Tile");
        // The posts are 9 high, yet the expected bounds end at Y = 0: a piece without a named
        // sub-mesh brings in sub-mesh 0 alone. The first tile spans X 8 to 10, the mirrored one -2
        // to 0.
        var floors =
            Mesh.Combine("Floors", [new(tile, Matrix4x4.CreateTranslation(8, 0, 0)), new(tile, Matrix4x4.CreateScale(-1, 1, 1))]);
        // Each stacked mesh becomes the sub-mesh of its position: floors 0, posts 1.
        var merged = Mesh.Stack("Merged", [floors, Mesh.Combine("Posts", [new(tile, Matrix4x4.Identity, SubMesh: 1)])]);

        Assert.Equal(new Bounds(new(-2, -1, 0), new(10, 0, 0.1f)), floors.Bounds);
        // Each floor holds 2 × 1 × 0.1 = 0.2. If mirroring left the triangles wound the wrong way,
        // the second would count as -0.2 and the sum would be 0.
        Assert.Equal(0.4f, Volume(merged, 0), 0.001f);
        Assert.Equal(9, Volume(merged, 1), 0.001f);
    }

    [Fact]
    public void TheInkHullStaysWholeAtCornersAndSkipsUninkedShapes()
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, new(2)).Ink(0).Sphere(new(5, 0, 0), 1).Build("Box");
        var offsets = InkHull.Offsets(mesh);
        var hull = InkHull.Indices(mesh, 0);

        // The box has 12 triangles of 3 indices; the sphere, built with ink 0, adds none.
        Assert.Equal(36, hull.Count);
        // The box's corners lie at ±1, so dividing by √3 gives unit vectors. A dot product of 1
        // means that the offset runs along the diagonal, so the faces that meet at a corner move
        // together and the hull does not split.
        Assert.All(hull,
            i => Assert.Equal(1, Vector3.Dot(Vector3.Normalize(offsets[i]), mesh.Vertices[i].Position / MathF.Sqrt(3)), 0.001f));
    }

    [Fact]
    public void AWindowOnlyMeshLetsGoOfItsDataAndBuildsItAgainForALaterReader()
    {
        using var kept = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build("Kept");
        using var drawn = MeshBuilder.BuildWithCloseUp(
            "Drawn", mesh => mesh.Sphere(Vector3.Zero, 1).SubMesh(2), windowOnly: true);
        // Copied before the release, so that the data built again can be compared with what was
        // there at first.
        var (vertices, bounds, triangles) = (drawn.Vertices.ToArray(), drawn.Bounds, drawn.TriangleCount);

        kept.ReleaseData();
        drawn.ReleaseData();

        // This mesh was not built for the window only and has no way to be built again, so the
        // release leaves its data in place.
        Assert.True(kept.HasData);
        Assert.False(drawn.HasData);
        Assert.Equal((bounds, triangles, 3), (drawn.Bounds, drawn.TriangleCount, drawn.SubMeshCount));
        // Choosing sub-mesh 2 without adding to it still makes three, the last two of them empty.
        Assert.Equal([triangles * 3, 0, 0], Enumerable.Range(0, 3).Select(drawn.IndexCount));
        Assert.True(drawn.CloseUp!.Value.IsWindowOnly);
        // Reading the vertices is what builds the data again, as HasData then shows.
        Assert.Equal(vertices, drawn.Vertices.ToArray());
        Assert.True(drawn.HasData);
    }

    [Theory]
    [MemberData(nameof(OtherBuilds))]
    public void AWindowOnlyMeshBuiltAgainAsAnotherFailsItsReader(string build)
    {
        using var crate = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build("Crate")
            .ForWindowOnly(() => new MeshBuilder().At(Vector3.Zero, s_OtherBuilds[build]).Build("Crate"));

        crate.ReleaseData();

        var failure = Assert.Throws<InvalidOperationException>(() => crate.Vertices.Length);
        Assert.Contains("\"Crate\" was built again as another", failure.Message);
        // The failed build is not kept, so a second reader fails as well instead of getting the
        // wrong mesh.
        Assert.Throws<InvalidOperationException>(() => crate.Indices(0));
        Assert.False(crate.HasData);
    }

    [Fact]
    public void ALargePictureIsTheSameOnceTheWindowHasTheOnlyCopyOfTheCloseUp()
    {
        using var ball = MeshBuilder.BuildWithCloseUp("Ball", mesh => mesh.Sphere(Vector3.Zero, 1));
        var sprite = new ModelSprite("Ball", new Vector2(256), () => ball.ToNode(new Material("Inked") { Outline = 0.05f }));
        // Painted while the close-up still holds its data, as the measure for the picture painted
        // after the release.
        byte[] before = Picture(sprite);

        ball.CloseUp!.Value.ReleaseData();

        Assert.Equal(before, Picture(sprite));
    }

    /// <summary>
    /// Adds up the signed tetrahedra between the origin and each triangle, a · (b × c) / 6.
    /// Triangles whose cross product points away from the origin add and those towards it subtract,
    /// so a closed mesh yields its volume wherever it stands. A missing face changes the sum unless
    /// its plane passes through the origin.
    /// </summary>
    private static float Volume(Mesh mesh, int subMesh) => mesh.Indices(subMesh).ToArray()
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

    private static byte[] Picture(Sprite sprite)
    {
        using var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        sprite.Paint(canvas);
        // Bytes is a copy, so it outlives the bitmap that is disposed of here.
        return bitmap.Bytes;
    }
}
