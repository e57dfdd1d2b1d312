/*
 * Times how long Raylib alone takes to draw and show a frame of opaque lit triangles or
 * see-through quads, in a hidden window. Both public methods pair a set of shaders with meshes
 * from BareMeshes and go through Run, which opens the window, loads what it draws, times repeated
 * calls to Frame and closes the window. Meshes, shader and texture belong to the window's graphics
 * context, so they are loaded after it opens and unloaded before it closes.
 */
using System.Diagnostics;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Material = Raylib_cs.Material;
using Mesh = Raylib_cs.Mesh;
using Zolt.Desktop;

namespace Zolt.Benchmarks;

/// <summary>
/// Raylib on its own, in a window of its own with the game's multisampling: the least that a frame of so many triangles
/// or quads can cost on this machine. What it draws covers the window once, in as few draw calls as 16-bit indices allow.
/// </summary>
public static unsafe class BareLoop
{
    /// <summary>
    /// These frames are drawn and timed like the rest, but dropped before the median is taken.
    /// </summary>
    private const int WarmFrames = 10;
    private const int TimedFrames = 90;

    /// <summary>
    /// Positions arrive in clip space, so no matrix is applied. Brightness runs from 0.35 for a
    /// normal turned away from the sun to 1.0 for one that faces it.
    /// </summary>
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

    /// <summary>The median frame, in milliseconds, of opaque lit triangles in a depth-tested field over the window.</summary>
    public static double LitTriangles(WindowSize size, int triangles) =>
        Run(size, LitVertex, LitFragment, BareMeshes.Field(size, triangles), blend: false);

    /// <summary>The median frame, in milliseconds, of see-through textured quads that tile the window.</summary>
    public static double TexturedQuads(WindowSize size, int quads) =>
        Run(size, TexturedVertex, TexturedFragment, BareMeshes.Tiles(size, quads), blend: true);

    private static double Run(WindowSize size, string vertex, string fragment, Func<List<Mesh>> build, bool blend)
    {
        VirtualDisplay.Ensure();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The flags take effect when the window is created, so they must be set before InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(size.Width, size.Height, "bare");
        // Uploading a mesh needs the graphics context that InitWindow makes, so this cannot run
        // earlier.
        var meshes = build();
        var material = Raylib.LoadMaterialDefault();
        material.Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // The dark checks have alpha 200 and colour 120. As the colour does not exceed the alpha,
        // it is a valid premultiplied colour, which is how Frame blends it.
        var image = Raylib.GenImageChecked(64, 64, 8, 8, new Color(255, 255, 255, 255), new Color(120, 120, 120, 200));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        material.Maps[0].Texture = texture;
        try
        {
            var frames = new List<double>();
            for (var frame = 0; frame < WarmFrames + TimedFrames; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                Frame(meshes, material, blend);
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            // Of 100 times the first 10 are skipped and the other 90 sorted. Index 45 is the 46th
            // smallest, the upper of the two middle values.
            return frames.Skip(WarmFrames).Order().ElementAt(TimedFrames / 2);
        }
        finally
        {
            meshes.ForEach(Raylib.UnloadMesh);
            Raylib.UnloadTexture(texture);
            Raylib.UnloadShader(material.Shader);
            Rlgl.SetBlendMode(BlendMode.Alpha);
            Raylib.CloseWindow();
        }
    }

    private static void Frame(List<Mesh> meshes, Material material, bool blend)
    {
        // Clearing the depth buffer obeys the depth mask, so depth writes must be on before the
        // clear.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0x1B, 0x1F, 0x4B, 0xFF);
        Rlgl.ClearScreenBuffers();
        if (blend)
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

        foreach (var mesh in meshes)
        {
            Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
        }

        // The swap falls within the time that Run takes, so any wait in it counts towards the
        // frame.
        Raylib.SwapScreenBuffer();
    }
}
