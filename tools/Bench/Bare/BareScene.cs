using Raylib_cs;
using Color = Raylib_cs.Color;
using Material = Raylib_cs.Material;
using Mesh = Raylib_cs.Mesh;
using Zolt.Desktop;

namespace Zolt.Benchmarks;

/// <summary>
/// Raylib on its own, drawing in the game's window between the game's frames, so that both meet the same window, the same
/// multisampling and the same load on the machine: the least that a frame of so many triangles or quads can cost here.
/// What it draws covers the window once, in as few draw calls as 16-bit indices allow.
/// </summary>
public sealed unsafe class BareScene : IDisposable
{
    private const int CullBackFaces = 1;

    private const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        out vec4 shade;
        void main()
        {
            float sun = max(dot(normalize(vertexNormal), normalize(vec3(0.3, 0.8, -0.5))), 0.0);
            shade = vec4(vertexColor.rgb * (0.35 + 0.65 * sun), 1.0);
            gl_Position = vec4(vertexPosition, 1.0);
        }
        """;

    private const string LitFragment = """
        #version 330
        in vec4 shade;
        out vec4 color;
        void main() { color = shade; }
        """;

    private const string TexturedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        out vec2 uv;
        out vec4 tint;
        void main()
        {
            uv = vertexTexCoord;
            tint = vertexColor;
            gl_Position = vec4(vertexPosition, 1.0);
        }
        """;

    private const string TexturedFragment = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D texture0;
        out vec4 color;
        void main() { color = texture(texture0, uv) * tint; }
        """;

    private readonly List<Mesh> m_Meshes;
    private readonly Material m_Material;
    private readonly Texture2D m_Texture;
    private readonly bool m_Blends;
    private readonly WindowSize m_Size;

    private BareScene(WindowSize size, string vertex, string fragment, List<Mesh> meshes, bool blends)
    {
        (m_Size, m_Meshes, m_Blends) = (size, meshes, blends);
        m_Material = Raylib.LoadMaterialDefault();
        m_Material.Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        var image = Raylib.GenImageChecked(64, 64, 8, 8, new Color(255, 255, 255, 255), new Color(120, 120, 120, 200));
        m_Texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        m_Material.Maps[0].Texture = m_Texture;
    }

    /// <summary>Opaque lit triangles in a depth-tested field over the window. Make it while the game's window is open.</summary>
    public static BareScene LitTriangles(WindowSize size, int triangles) =>
        new(size, LitVertex, LitFragment, BareMeshes.Field(size, triangles), blends: false);

    /// <summary>See-through textured quads that tile the window. Make it while the game's window is open.</summary>
    public static BareScene TexturedQuads(WindowSize size, int quads) =>
        new(size, TexturedVertex, TexturedFragment, BareMeshes.Tiles(size, quads), blends: true);

    /// <summary>Draws and shows one frame, setting every state it relies on, whatever the game left.</summary>
    public void Frame()
    {
        Rlgl.Viewport(0, 0, m_Size.Width, m_Size.Height);
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0x1B, 0x1F, 0x4B, 0xFF);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBackFaces);
        if (m_Blends)
        {
            Rlgl.DisableDepthTest();
            Rlgl.EnableColorBlend();
            Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        }
        else
        {
            Rlgl.EnableDepthTest();
            Rlgl.DisableColorBlend();
        }

        foreach (var mesh in m_Meshes)
        {
            Raylib.DrawMesh(mesh, m_Material, Matrix4x4.Identity);
        }

        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        m_Meshes.ForEach(Raylib.UnloadMesh);
        Raylib.UnloadTexture(m_Texture);
        Raylib.UnloadShader(m_Material.Shader);
    }
}
