/*
 * Builds and uploads the geometry for the bare drawing tests, either as a wavy field of triangles
 * or as flat textured quads. Grid first turns the wanted count into columns and rows, then the
 * work is cut into meshes that 16-bit indices can address, and each is filled through spans over
 * its own memory and sent to the graphics card. A window must be open before either public method
 * is called, because the upload needs its graphics context.
 */
using Raylib_cs;
using Color = Raylib_cs.Color;
using Mesh = Raylib_cs.Mesh;
using Zolt.Desktop;

namespace Zolt.Benchmarks;

/// <summary>The bare loop's meshes, in window-filling clip space, each small enough for 16-bit indices.</summary>
internal static unsafe class BareMeshes
{
    private const int MaxVertices = ushort.MaxValue;

    /// <summary>A rolling field of <paramref name="triangles"/> triangles, with shared corners, in bands.</summary>
    public static List<Mesh> Field(WindowSize size, int triangles)
    {
        // Two triangles share a cell, so an odd count is rounded up and the last cell is half
        // filled.
        var (columns, rows) = Grid(size, (triangles + 1) / 2);
        // A band of n rows needs n + 1 rows of corners, hence the minus one. With 101 columns,
        // 65535 / 102 - 1 gives 641 rows, whose 642 * 102 = 65484 corners still fit.
        var bandRows = Math.Max(1, MaxVertices / (columns + 1) - 1);
        var meshes = new List<Mesh>();
        for (var (row, left) = (0, triangles); row < rows && left > 0; row += bandRows)
        {
            var band = Math.Min(bandRows, rows - row);
            // The last band may have more cells than triangles left, so the count stops at what
            // was asked for.
            var count = Math.Min(left, band * columns * 2);
            meshes.Add(FieldBand(columns, rows, row, band, count));
            left -= count;
        }

        return meshes;
    }

    /// <summary><paramref name="quads"/> quads of four corners each, tiling the window.</summary>
    public static List<Mesh> Tiles(WindowSize size, int quads)
    {
        var (columns, rows) = Grid(size, quads);
        var meshes = new List<Mesh>();
        // Each mesh holds at most 16383 quads, or 65532 corners. For 20000 quads, the runs are
        // 16383 and 3617.
        for (var first = 0; first < quads; first += MaxVertices / 4)
        {
            meshes.Add(TileRun(columns, rows, first, Math.Min(MaxVertices / 4, quads - first)));
        }

        return meshes;
    }

    /// <summary>Square-ish cells in the window's proportions, at least <paramref name="cells"/> of them.</summary>
    private static (int Columns, int Rows) Grid(WindowSize size, int cells)
    {
        // For 18000 cells in a 540 by 960 window, the root of 10125 rounds to 101 columns. Rows
        // are rounded up to 179, which gives 18079 cells.
        var columns = Math.Max(1, (int)Math.Round(Math.Sqrt(cells * (double)size.Width / size.Height)));
        return (columns, Math.Max(1, (cells + columns - 1) / columns));
    }

    private static Mesh FieldBand(int columns, int rows, int firstRow, int bandRows, int triangles)
    {
        var mesh = new Mesh((columns + 1) * (bandRows + 1), triangles);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocIndices();
        var positions = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var colors = mesh.ColorsAs<Color>();
        for (var y = 0; y <= bandRows; y++)
        {
            for (var x = 0; x <= columns; x++)
            {
                // Counting from the whole field's first row makes a band's bottom corners repeat
                // the positions of the previous band's top ones, so no gap opens between meshes.
                var at = new Vector2(x / (float)columns * 2 - 1, (firstRow + y) / (float)rows * 2 - 1);
                var i = y * (columns + 1) + x;
                // The height stays within 0.4 either side of zero, inside the clip range.
                positions[i] = new Vector3(at, 0.4f * MathF.Sin(at.X * 7) * MathF.Cos(at.Y * 5));
                normals[i] = Vector3.Normalize(new Vector3(-2.8f * MathF.Cos(at.X * 7) * MathF.Cos(at.Y * 5), 2f * MathF.Sin(at.X * 7) * MathF.Sin(at.Y * 5), -1));
                colors[i] = (x + y) % 3 == 0 ? new Color(230, 140, 60, 255) : new Color(90, 170, 220, 255);
            }
        }

        var indices = mesh.IndicesAs<ushort>();
        for (var t = 0; t < triangles; t++)
        {
            var (cell, second) = (t / 2, t % 2 == 1);
            // A row has one more corner than it has cells. With 101 columns, cell 102 is the
            // second cell of the second row, and its lower left corner is 102 + 1 = 103.
            var corner = (ushort)(cell / columns * (columns + 1) + cell % columns);
            var (right, up) = ((ushort)(corner + 1), (ushort)(corner + columns + 1));
            (indices[t * 3], indices[t * 3 + 1], indices[t * 3 + 2]) =
                second ? (right, (ushort)(up + 1), up) : (corner, right, up);
        }

        return Upload(mesh);
    }

    private static Mesh TileRun(int columns, int rows, int first, int quads)
    {
        var mesh = new Mesh(quads * 4, quads * 2);
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        var positions = mesh.VerticesAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var colors = mesh.ColorsAs<Color>();
        var indices = mesh.IndicesAs<ushort>();
        var cell = new Vector2(2f / columns, 2f / rows);
        for (var q = 0; q < quads; q++)
        {
            // The index counts across all runs, so a later mesh carries on where the last one
            // stopped, even in mid-row.
            var corner = new Vector2((first + q) % columns, (first + q) / columns) * cell - Vector2.One;
            for (var k = 0; k < 4; k++)
            {
                var unit = new Vector2(k % 2, k / 2);
                positions[q * 4 + k] = new Vector3(corner + unit * cell, 0);
                uvs[q * 4 + k] = unit;
                colors[q * 4 + k] = Color.White;
            }

            var v = (ushort)(q * 4);
            // Corners are numbered left to right, then bottom to top. Both triangles run
            // anticlockwise, so back-face culling keeps them.
            ReadOnlySpan<ushort> quad = [v, (ushort)(v + 1), (ushort)(v + 3), v, (ushort)(v + 3), (ushort)(v + 2)];
            quad.CopyTo(indices[(q * 6)..]);
        }

        return Upload(mesh);
    }

    private static Mesh Upload(Mesh mesh)
    {
        // The upload writes the buffer ids into the struct, so it goes in by reference and the
        // updated copy is returned for drawing.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
