/*
 * Counts frames and real time on each update, and rewrites its label once a sample is full.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The frame rate, averaged over half a second, in a corner of the screen.</summary>
public sealed class PerformanceOverlay : Widget
{
    private const float SampleSeconds = 0.5f;

    private readonly PexoText m_TxtRate;
    private float m_Seconds;
    private int m_Frames;

    public PerformanceOverlay() =>
        Add(Pill(Tone.Navy, m_TxtRate = Label("FPS"), 80).Width(300).At(Anchor.TopRight, -Gap.Margin, -Gap.Margin));

    protected override void OnUpdate()
    {
        m_Frames++;
        m_Seconds += Time.RealDelta;
        if (m_Seconds >= SampleSeconds)
        {
            // Divides by the time that really passed, not by the nominal half second: 31 frames in
            // 0.51 seconds give 60.8, shown as 61.
            m_TxtRate.Text = $"{(int)MathF.Round(m_Frames / m_Seconds)} FPS";
            (m_Frames, m_Seconds) = (0, 0);
        }
    }
}
