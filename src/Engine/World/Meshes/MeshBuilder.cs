namespace Zolt.Engine;

/// <summary>
/// Models a mesh out of simple shapes. Paint, glow, ink, faceting and sub-mesh hold for the shapes that follow:
/// <code>new MeshBuilder().Paint(bark).Cylinder(foot, fork, 0.2f).Paint(leaf).Flat().Cone(fork, top, 1).Build("Fir")</code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> m_Vertices = [];
    private readonly List<List<int>> m_SubMeshes = [[]];

    // The shape under construction, in its own space.
    private readonly List<(Vector3 Position, Vector3 Normal)> m_Points = [];
    private readonly List<(int A, int B, int C)> m_Faces = [];

    private Brush m_Brush = new((_, _) => Color.White, Glow: 0, Ink: 1, Flat: false, SubMesh: 0, new Placement(Matrix4x4.Identity));

    /// <summary>How many times finer than they ask for curved shapes are made.</summary>
    public int Detail { get; private init; } = 1;

    /// <summary>
    /// A mesh that is also seen from very near, where a version twice as fine takes its place. The finer one is always
    /// window-only, and <paramref name="windowOnly"/> makes this one so too.
    /// </summary>
    public static Mesh BuildWithCloseUp(string name, Action<MeshBuilder> shapes, bool windowOnly = false)
    {
        Mesh BuildAt(int detail) => new MeshBuilder { Detail = detail }.At(Vector3.Zero, shapes).Build(name);

        Mesh mesh = windowOnly ? BuildAt(1).ForWindowOnly(() => BuildAt(1)) : BuildAt(1);
        mesh.SetCloseUp(() => BuildAt(2));
        return mesh;
    }

    /// <summary>A mesh that the window alone reads once it has drawn it.</summary>
    public static Mesh BuildWindowOnly(string name, Action<MeshBuilder> shapes)
    {
        Mesh Build() => new MeshBuilder().At(Vector3.Zero, shapes).Build(name);

        return Build().ForWindowOnly(Build);
    }

    public MeshBuilder Paint(Color color) => With(m_Brush with { Paint = (_, _) => color });

    /// <summary>Paints each shape with a gradient from its lowest point to its highest.</summary>
    public MeshBuilder Paint(Color bottom, Color top) =>
        With(m_Brush with { Paint = (_, height) => Color.Lerp(bottom, top, height) });

    /// <summary>Paints by position in the finished mesh: corner by corner, or facet by facet while <see cref="Flat"/>.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt) => With(m_Brush with { Paint = (position, _) => colorAt(position) });

    /// <summary>How far the shapes ignore the light: 0 is lit, 1 shows the plain paint.</summary>
    public MeshBuilder Glow(float amount) => With(m_Brush with { Glow = amount });

    /// <summary>Scales the material's outline around the shapes; 0 leaves it out.</summary>
    public MeshBuilder Ink(float weight) => With(m_Brush with { Ink = weight });

    /// <summary>Shows curved shapes as facets.</summary>
    public MeshBuilder Flat(bool flat = true) => With(m_Brush with { Flat = flat });

    /// <summary>Sends the shapes to the sub-mesh that is drawn with the renderer's material of this index.</summary>
    public MeshBuilder SubMesh(int index)
    {
        while (m_SubMeshes.Count <= index)
        {
            m_SubMeshes.Add([]);
        }

        return With(m_Brush with { SubMesh = index });
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> shapes) => At(Matrix4x4.CreateTranslation(position), shapes);

    public MeshBuilder At(Vector3 position, Vector3 degrees, Action<MeshBuilder> shapes) =>
        At(position, degrees, Vector3.One, shapes);

    public MeshBuilder At(Vector3 position, Vector3 degrees, Vector3 scale, Action<MeshBuilder> shapes)
    {
        Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(degrees));
        return At(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position), shapes);
    }

    /// <summary>Adds a group of shapes in a space of its own. What the group sets (paint and so on) ends with it.</summary>
    public MeshBuilder At(Matrix4x4 transform, Action<MeshBuilder> shapes)
    {
        Brush outer = m_Brush;
        m_Brush = outer with { Placement = new Placement(transform * outer.Placement.Matrix) };
        shapes(this);
        return With(outer);
    }

    /// <summary>Adds the shapes and their mirror image across x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes) =>
        At(Matrix4x4.Identity, shapes).At(Matrix4x4.CreateScale(-1, 1, 1), shapes);

    /// <summary>Adds the shapes <paramref name="count"/> times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes)
    {
        for (int i = 0; i < count; i++)
        {
            At(Matrix4x4.CreateRotationY(MathF.Tau * i / count), shapes);
        }

        return this;
    }

    /// <summary>Calls <paramref name="shapes"/> with 0, 1, ... without breaking the chain of calls.</summary>
    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> shapes)
    {
        for (int i = 0; i < count; i++)
        {
            shapes(this, i);
        }

        return this;
    }

    public Mesh Build(string name) => new(name, [.. m_Vertices], [.. m_SubMeshes.Select(indices => indices.ToArray())]);

    private MeshBuilder With(Brush brush)
    {
        m_Brush = brush;
        return this;
    }

    private int Point(Vector3 position, Vector3 normal)
    {
        m_Points.Add((position, normal));
        return m_Points.Count - 1;
    }

    /// <summary>Adds a triangle facing the way of its corners' normals, unless it has no area.</summary>
    private void Face(int a, int b, int c)
    {
        Vector3 first = m_Points[b].Position - m_Points[a].Position;
        Vector3 second = m_Points[c].Position - m_Points[a].Position;
        Vector3 area = Vector3.Cross(first, second);
        if (area.Length() > 2e-6f * (first.LengthSquared() + second.LengthSquared()))
        {
            bool outwards = Vector3.Dot(area, m_Points[a].Normal + m_Points[b].Normal + m_Points[c].Normal) >= 0;
            m_Faces.Add(outwards != m_Brush.Placement.Mirrors ? (a, b, c) : (a, c, b));
        }
    }

    private MeshBuilder Grid(int rows, int columns, bool closed, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        int first = m_Points.Count;
        for (int i = 0; i < rows * columns; i++)
        {
            m_Points.Add(pointAt(i / columns, i % columns));
        }

        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < (closed ? columns : columns - 1); column++)
            {
                int a = first + row * columns + column;
                int b = first + row * columns + (column + 1) % columns;
                Face(a, b, b + columns);
                Face(a, b + columns, a + columns);
            }
        }

        return this;
    }

    /// <summary>Places and paints the shape under construction and moves it into the mesh.</summary>
    private MeshBuilder Commit()
    {
        float low = float.MaxValue;
        float high = float.MinValue;
        for (int i = 0; i < m_Points.Count; i++)
        {
            m_Points[i] = (m_Brush.Placement.Point(m_Points[i].Position), m_Brush.Placement.Normal(m_Points[i].Normal));
            low = MathF.Min(low, m_Points[i].Position.Y);
            high = MathF.Max(high, m_Points[i].Position.Y);
        }

        float Height(Vector3 position) => high > low ? (position.Y - low) / (high - low) : 1;
        if (m_Brush.Flat)
        {
            CommitFacets(Height);
        }
        else
        {
            CommitSmooth(Height);
        }

        m_Points.Clear();
        m_Faces.Clear();
        return this;
    }

    private void CommitSmooth(Func<Vector3, float> height)
    {
        int first = m_Vertices.Count;
        foreach ((Vector3 position, Vector3 normal) in m_Points)
        {
            m_Vertices.Add(new MeshVertex(position, normal, m_Brush.Paint(position, height(position)), m_Brush.Glow, m_Brush.Ink));
        }

        foreach ((int a, int b, int c) in m_Faces)
        {
            m_SubMeshes[m_Brush.SubMesh].AddRange([first + a, first + b, first + c]);
        }
    }

    private void CommitFacets(Func<Vector3, float> height)
    {
        foreach ((int a, int b, int c) in m_Faces)
        {
            ReadOnlySpan<Vector3> corners = [m_Points[a].Position, m_Points[b].Position, m_Points[c].Position];
            Vector3 normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            Vector3 middle = (corners[0] + corners[1] + corners[2]) / 3;
            foreach (Vector3 corner in corners)
            {
                m_SubMeshes[m_Brush.SubMesh].Add(m_Vertices.Count);
                m_Vertices.Add(new MeshVertex(corner, normal, m_Brush.Paint(middle, height(corner)), m_Brush.Glow, m_Brush.Ink));
            }
        }
    }

    private readonly record struct Brush(
        Func<Vector3, float, Color> Paint, float Glow, float Ink, bool Flat, int SubMesh, Placement Placement);
}
