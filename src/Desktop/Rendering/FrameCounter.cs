/*
 * Sums triangles, draw calls and texture switches until EndFrame publishes them in Last and zeroes
 * the sums for the next frame.
 */
namespace Zolt.Desktop;

/// <summary>Adds up a frame's <see cref="FrameCounts"/> while the renderer draws it.</summary>
internal sealed class FrameCounter
{
    private int m_Triangles;
    private int m_DrawCalls;
    private int m_TextureSwitches;

    /// <summary>
    /// Describes the last ended frame, not the one being drawn; all zeros before the first
    /// EndFrame.
    /// </summary>
    public FrameCounts Last { get; private set; }

    public void DrawCall(int triangles)
    {
        m_Triangles += triangles;
        m_DrawCalls++;
    }

    public void TextureSwitch() => m_TextureSwitches++;

    public void EndFrame()
    {
        Last = new FrameCounts(m_Triangles, m_DrawCalls, m_TextureSwitches);
        (m_Triangles, m_DrawCalls, m_TextureSwitches) = (0, 0, 0);
    }
}
