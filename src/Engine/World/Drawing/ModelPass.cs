using System.Runtime.InteropServices;

namespace Zolt.Engine;

/// <summary>What one view sees of some trees of drawables, culled and in drawing order. Its owner refills it every frame.</summary>
public sealed class ModelPass : IDrawPass
{
    // Sort keys: solid things from near to far (toon ones together), the backdrop, see-through things from far to near,
    // then overlays.
    private const double Band = 1e6;

    // An outline stays between these widths, as shares of half the view's width, however near or far its model is.
    private const float ThinnestOutline = 0.0042f;
    private const float ThickestOutline = 0.013f;

    private readonly List<ModelDraw> m_Draws = [];
    private readonly List<double> m_Order = [];
    private readonly Vector4[] m_Planes = new Vector4[6];
    private Vector4 m_Divisor;
    private float m_Zoom;

    /// <summary>From the world to the screen's viewport, which runs from -1 to 1 on each axis.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The way the view looks.</summary>
    public Vector3 Forward { get; private set; }

    public LightSetup Light { get; private set; }

    /// <summary>Towards the sun as toon materials see it: brought round to the front, so that a face is never against the light.</summary>
    public Vector3 ToKeyLight => Vector3.Normalize(Light.ToSun - Forward * MathF.Max(0, 0.68f + Vector3.Dot(Light.ToSun, Forward)));

    /// <summary>The normal that mirrors the key light into the view, where a highlight sits.</summary>
    public Vector3 Halfway => Vector3.Normalize(ToKeyLight - Forward * 0.6f);

    /// <summary>Fades the whole pass.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether outlines are kept to widths that suit a view as wide as the screen.</summary>
    public bool LimitsOutlines { get; init; } = true;

    /// <summary>A mesh's close-up takes over once one of its units spans this share of half the view's width.</summary>
    public float CloseUpSpan { get; init; } = 0.28f;

    public ReadOnlySpan<ModelDraw> Draws => CollectionsMarshal.AsSpan(m_Draws);

    public bool IsEmpty => m_Draws.Count == 0;

    /// <summary>Empties the pass. Whatever lies outside <paramref name="visible"/>, a part of the viewport, will be culled.</summary>
    public void Begin(in Matrix4x4 viewProjection, Vector3 forward, in LightSetup light, Rect? visible = null)
    {
        (ViewProjection, Forward, Light) = (viewProjection, forward, light);
        m_Draws.Clear();
        m_Order.Clear();

        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        Rect area = visible ?? new Rect(-1, -1, 2, 2);
        m_Divisor = columns.W;
        m_Zoom = columns.X.AsVector3().Length();
        m_Planes[0] = columns.X - columns.W * area.Min.X;
        m_Planes[1] = columns.W * area.Max.X - columns.X;
        m_Planes[2] = columns.Y - columns.W * area.Min.Y;
        m_Planes[3] = columns.W * area.Max.Y - columns.Y;
        m_Planes[4] = columns.W + columns.Z;
        m_Planes[5] = columns.W - columns.Z;
    }

    /// <summary>Adds the drawables on a node and below it. Widgets are left to the canvas.</summary>
    public void AddTree(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { Enabled: true } drawable)
            {
                drawable.Draw(this);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child and not Widget)
            {
                AddTree(child);
            }
        }
    }

    public void Add(Mesh mesh, Material[] materials, in Matrix4x4 matrix, Color tint)
    {
        Bounds bounds = mesh.Bounds.Transformed(matrix);
        float volume = matrix.GetDeterminant();
        if (volume == 0 || mesh.IsDisposed || !Sees(bounds))
        {
            return;
        }

        float depth = Vector3.Dot(bounds.Center, Forward);
        float scale = MathF.Cbrt(MathF.Abs(volume));
        float halfView = MathF.Abs(Vector4.Dot(m_Divisor, new Vector4(bounds.Center, 1))) / m_Zoom;
        mesh = mesh.CloseUp != null && scale > CloseUpSpan * halfView ? mesh.CloseUp.Value : mesh;
        for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            if (mesh.IndexCount(subMesh) > 0)
            {
                Material material = materials[Math.Min(subMesh, materials.Length - 1)];
                float outline = material.Outline > 0 ? OutlineWidth(material.Outline * scale, halfView) : 0;
                m_Draws.Add(new ModelDraw(mesh, subMesh, material, matrix, material.Color * tint, outline, Mirrored: volume < 0));
                m_Order.Add(OrderOf(material, depth) + subMesh * 1e-6);
            }
        }
    }

    /// <summary>Lets each window-only mesh that the pass draws go of its data, once the window holds its copy of them all.</summary>
    public void ReleaseWindowOnlyData()
    {
        foreach (ref readonly var draw in Draws)
        {
            draw.Mesh.ReleaseData();
        }
    }

    /// <summary>Puts the draws in order.</summary>
    public void End() => CollectionsMarshal.AsSpan(m_Order).Sort(CollectionsMarshal.AsSpan(m_Draws));

    internal void AddBackdrop(Mesh mesh, Material material, in Matrix4x4 matrix)
    {
        m_Draws.Add(new ModelDraw(mesh, 0, material, matrix, material.Color, Outline: 0, Mirrored: false));
        m_Order.Add(2 * Band);
    }

    internal void Submit(DrawList list)
    {
        if (!IsEmpty)
        {
            End();
            list.AddPass(this);
        }
    }

    private static double OrderOf(Material material, float depth) => material switch
    {
        { DepthTest: DepthTest.Always } => 4 * Band - depth,
        { Blending: not Blending.Opaque } => 3 * Band - depth,
        { Shading: Shading.Toon } => depth,
        _ => Band + depth,
    };

    private bool Sees(Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Extents, 0);
        foreach (Vector4 plane in m_Planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    private float OutlineWidth(float width, float halfView)
    {
        // Ink that kept its width on a tiny model would swallow it.
        float thinnest = MathF.Min(ThinnestOutline * halfView, width * 2);
        return LimitsOutlines ? Math.Clamp(width, thinnest, ThickestOutline * halfView) : width;
    }
}
