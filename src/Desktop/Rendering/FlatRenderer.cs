using Raylib_cs;

namespace Zolt.Desktop;

/// <summary>Draws a draw list's flat triangles: uploaded once a frame, then one call for each run of them.</summary>
internal sealed unsafe class FlatRenderer : IDisposable
{
    private const uint PositionAttribute = 0;
    private const uint UVAttribute = 1;
    private const uint ColorAttribute = 3;

    private readonly ShaderProgram m_Shader = new("canvas");
    private readonly uint m_VertexArray = Rlgl.LoadVertexArray();
    private readonly TextureCache m_Textures;
    private readonly FrameCounter m_Counter;
    private readonly int m_WindowSizeLocation;
    private uint m_Buffer;
    private int m_Capacity;
    private bool m_Opaque;

    public FlatRenderer(TextureCache textures, FrameCounter counter)
    {
        m_Textures = textures;
        m_Counter = counter;
        m_WindowSizeLocation = m_Shader.Location("windowSize");
    }

    public void Upload(ReadOnlySpan<DrawVertex> vertices)
    {
        if (vertices.Length > m_Capacity)
        {
            Grow(vertices.Length * 2);
        }

        fixed (DrawVertex* data = vertices)
        {
            if (data != null)
            {
                Rlgl.UpdateVertexBuffer(m_Buffer, data, vertices.Length * sizeof(DrawVertex), 0);
            }
        }
    }

    /// <summary>Sets all the state that <see cref="Draw"/> relies on, whatever was drawn before.</summary>
    public void Begin()
    {
        Rlgl.Viewport(0, 0, (int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        m_Opaque = false;
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(m_VertexArray);
        m_Shader.Use();
        ShaderProgram.Set(m_WindowSizeLocation, Screen.WindowSize);
    }

    /// <summary>Opaque triangles are drawn without blending, which spares a software renderer reading back every pixel.</summary>
    public void Draw(Texture texture, int firstVertex, int vertexCount, bool opaque)
    {
        if (opaque && !m_Opaque)
        {
            Rlgl.DisableColorBlend();
        }
        else if (!opaque && m_Opaque)
        {
            Rlgl.EnableColorBlend();
        }

        m_Opaque = opaque;

        m_Textures.Bind(texture);
        Rlgl.DrawVertexArray(firstVertex, vertexCount);
        m_Counter.DrawCall(vertexCount / 3);
    }

    public void Dispose()
    {
        // Raylib remembers the blend mode past the window's end, and would not set it again for the next window.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.UnloadVertexBuffer(m_Buffer);
        Rlgl.UnloadVertexArray(m_VertexArray);
        m_Shader.Dispose();
    }

    private static void Describe(uint attribute, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(DrawVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private void Grow(int capacity)
    {
        Rlgl.UnloadVertexBuffer(m_Buffer);
        Rlgl.EnableVertexArray(m_VertexArray);
        m_Buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(DrawVertex), true);
        m_Capacity = capacity;
        Describe(PositionAttribute, 2, Rlgl.FLOAT, 0);
        Describe(UVAttribute, 2, Rlgl.FLOAT, sizeof(Vector2));
        Describe(ColorAttribute, 4, Rlgl.UNSIGNED_BYTE, 2 * sizeof(Vector2));
    }
}
