/*
 * Draws a frame by turning the draw list into a plan, uploading its flat vertices once and running
 * its steps in order, each under its own scissor rectangle. Textured steps go to the flat
 * renderer, model passes to the model renderer. Both share one texture cache and one counter,
 * whose frames end only after the last step.
 */
using Raylib_cs;

namespace Zolt.Desktop;

/// <summary>Turns a draw list into the window's picture.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly FrameCounter m_Counter = new();
    private readonly TextureCache m_Textures;
    private readonly FlatRenderer m_Flat;
    private readonly ModelRenderer m_Models;
    private readonly DrawPlan m_Plan = new();

    public Renderer()
    {
        m_Textures = new TextureCache(m_Counter);
        m_Flat = new FlatRenderer(m_Textures, m_Counter);
        m_Models = new ModelRenderer(m_Textures, m_Counter);
    }

    /// <summary>The last frame drawn.</summary>
    public FrameCounts Counts => m_Counter.Last;

    public long ModelBytes => m_Models.Bytes;

    public void Draw(DrawList list)
    {
        Clear();
        m_Plan.Make(list, Screen.WindowSize);
        m_Flat.Upload(m_Plan.Vertices);
        m_Flat.Begin();
        foreach (var step in m_Plan.Steps)
        {
            if (!TryClip(step.Clip))
            {
                continue;
            }

            if (step.Texture is { } texture)
            {
                m_Flat.Draw(texture, step.FirstVertex, step.VertexCount, step.Opaque);
            }
            else if (step.Pass is ModelPass pass)
            {
                m_Models.Draw(pass);
                // The model pass has changed the shader and the depth, blend and culling state, so
                // flat drawing has to begin anew.
                m_Flat.Begin();
            }
        }

        // Clearing obeys the scissor, so one left on would confine the next frame's Clear to the
        // last clip.
        Rlgl.DisableScissorTest();
        m_Models.EndFrame();
        m_Textures.EndFrame();
        m_Counter.EndFrame();
    }

    public void Dispose()
    {
        m_Flat.Dispose();
        m_Models.Dispose();
        m_Textures.Dispose();
    }

    /// <summary>Fills the window with the colour of the bars beside the canvas.</summary>
    private static void Clear()
    {
        // Depth is cleared only while its mask is on, and a blended model may have left it off.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0x1B, 0x1F, 0x4B, 0xFF);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Limits drawing to a rectangle of window pixels. False when none are left.</summary>
    private static bool TryClip(Rect clip)
    {
        var pixels = Rect.Between(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        if (pixels.IsEmpty)
        {
            return false;
        }

        Rlgl.EnableScissorTest();
        // OpenGL counts rows from the bottom: in a window 900 high, a clip whose lower edge is at
        // 300 starts at 600.
        Rlgl.Scissor((int)pixels.X, (int)(Screen.WindowSize.Y - pixels.Max.Y), (int)pixels.Width, (int)pixels.Height);
        return true;
    }
}
