using Raylib_cs;

namespace Zolt.Desktop;

/// <summary>
/// Draws the engine's model passes. The engine's left-handed space needs just one conversion: its outward faces reach the
/// screen clockwise, which to OpenGL is the back.
/// </summary>
internal sealed class ModelRenderer(TextureCache textures, FrameCounter counter) : IDisposable
{
    private const int CullCounterClockwise = 0;
    private const int CullClockwise = 1;

    /// <summary>A mesh that nobody disposed is dropped after going unseen for this long, unless the card has its only copy.</summary>
    private const int IdleFrames = 3600;

    private readonly Dictionary<ModelShader.Variant, ModelShader> m_Shaders = [];
    private readonly Dictionary<(Engine.Mesh Mesh, int SubMesh, bool Inked), GpuMesh> m_Meshes = [];
    private int m_Frame;
    private bool m_DepthUsed;

    public long Bytes => m_Meshes.Values.Sum(mesh => mesh.Bytes);

    public void Draw(ModelPass pass)
    {
        Upload(pass);
        ClearDepth();
        ModelShader? current = null;
        foreach (ref readonly var draw in pass.Draws)
        {
            var shader = ShaderFor(draw.Material, pass.Light.Fog);
            if (shader != current)
            {
                (current = shader).Begin(pass);
            }

            shader.Prepare(draw, pass.Alpha);
            SetState(draw, pass.Alpha);
            MeshFor(draw).Draw(counter);
        }
    }

    public void EndFrame()
    {
        m_Frame++;
        m_DepthUsed = false;
        foreach (var (key, mesh) in m_Meshes)
        {
            if (key.Mesh.IsDisposed || (m_Frame - mesh.LastUsedFrame > IdleFrames && key.Mesh.HasData))
            {
                mesh.Dispose();
                m_Meshes.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var owned in m_Meshes.Values.Concat<IDisposable>(m_Shaders.Values))
        {
            owned.Dispose();
        }
    }

    /// <summary>Each pass goes on top of the ones before it, whatever their depths.</summary>
    private void ClearDepth()
    {
        if (m_DepthUsed)
        {
            Rlgl.EnableDepthMask();
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }

        m_DepthUsed = true;
    }

    private void SetState(in ModelDraw draw, float alpha)
    {
        var material = draw.Material;
        var opaque = material.Blending == Blending.Opaque;
        Switch(material.DepthTest == DepthTest.Nearest, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(opaque, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(!opaque || alpha < 1, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(!material.DoubleSided, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        Rlgl.SetCullFace(draw.Mirrored ? CullClockwise : CullCounterClockwise);
        if (material.MainTexture is { } texture)
        {
            textures.Bind(texture);
        }
    }

    private static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();

    private ModelShader ShaderFor(Engine.Material material, Fog fog)
    {
        var variant = new ModelShader.Variant(
            material.Shading == Shading.Toon, fog.Enabled ? (int)fog.Mode : 0, material.MainTexture != null);
        return m_Shaders.TryGetValue(variant, out var shader) ? shader : m_Shaders[variant] = new ModelShader(variant);
    }

    /// <summary>
    /// Copies to the card what the pass draws before drawing any of it. A mesh is drawn whole or not at all, so once every
    /// sub-mesh in the pass is on the card, a window-only mesh can let go of its own copy.
    /// </summary>
    private void Upload(ModelPass pass)
    {
        foreach (ref readonly var draw in pass.Draws)
        {
            MeshFor(draw);
        }

        pass.ReleaseWindowOnlyData();
    }

    private GpuMesh MeshFor(in ModelDraw draw)
    {
        var key = (draw.Mesh, draw.SubMesh, Inked: draw.Outline > 0);
        if (!m_Meshes.TryGetValue(key, out var mesh))
        {
            m_Meshes[key] = mesh = new GpuMesh(draw.Mesh, draw.SubMesh, key.Inked);
        }

        mesh.LastUsedFrame = m_Frame;
        return mesh;
    }
}
