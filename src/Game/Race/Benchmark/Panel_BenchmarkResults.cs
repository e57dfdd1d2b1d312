/*
 * Shows benchmark figures in a dialog with an OK button. The constructor builds the rows and keeps
 * their value labels, which stay without figures until SetData is called. Pressing OK runs
 * whatever OnOk holds at that moment, so the owner can set it after the panel is built.
 */
using System.Globalization;
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A table of the screen, the graphics interface and the frame rates.</summary>
public sealed class Panel_BenchmarkResults : Panel
{
    /// <summary>
    /// The value labels are assigned through the out parameter of Figure while the constructor
    /// builds the rows.
    /// </summary>
    private readonly PexoText m_RenderResolutionValue_Label;
    private readonly PexoText m_GraphicsAPIValue_Label;
    private readonly PexoText m_AverageFPSValue_Label;
    private readonly PexoText m_MinFPSValue_Label;
    private readonly PexoText m_MaxFPSValue_Label;

    public Panel_BenchmarkResults()
    {
        PexoButton ok;
        this.With(
            new Backdrop(Tone.Navy),
            new Dialog("Results", Column(Gap.S,
                Figure("Resolution", out m_RenderResolutionValue_Label),
                Figure("Graphics API", out m_GraphicsAPIValue_Label),
                Figure("Average FPS", out m_AverageFPSValue_Label),
                Figure("Min FPS", out m_MinFPSValue_Label),
                Figure("Max FPS", out m_MaxFPSValue_Label),
                ok = MainButton("OK"))).Dismissable(false));
        ok.AddAction(OnBtnOk);
    }

    public Action? OnOk { get; set; }

    /// <summary>The current rate is not shown.</summary>
    public void SetData(float currentFPS, float averageFPS, float minFPS, float maxFPS)
    {
        // The casts drop any fraction: a viewport 1079.9 wide reads 1079.
        m_RenderResolutionValue_Label.Text = $"{(int)Screen.Viewport.Width}x{(int)Screen.Viewport.Height}";
        m_GraphicsAPIValue_Label.Text = Device.Profile.GraphicsDevice;
        m_AverageFPSValue_Label.Text = Rate(averageFPS);
        m_MinFPSValue_Label.Text = Rate(minFPS);
        m_MaxFPSValue_Label.Text = Rate(maxFPS);
    }

    public void OnBtnOk() => OnOk?.Invoke();

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every locale: 59.946 reads
    /// "59.95".
    /// </summary>
    private static string Rate(float framesPerSecond) => framesPerSecond.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>
    /// The label is assigned inside the argument list, so the widget placed in the row is the one
    /// handed back to the caller.
    /// </summary>
    private static Widget Figure(string name, out PexoText value) =>
        Well(Row(Gap.M, InkLabel(name).Aligned(Anchor.Left).Grow(), value = InkLabel()));
}
