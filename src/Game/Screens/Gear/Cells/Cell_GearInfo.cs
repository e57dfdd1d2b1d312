using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>
/// A title and a value on a coloured strip.
/// Kept with the gear cells; the gear screens explain a gear with GearInfoPanel instead.
/// </summary>
public sealed class Cell_GearInfo : Widget
{
    private readonly PexoImage m_ImgColour;
    private readonly PexoText m_TxtTitle;
    private readonly PexoText m_TxtValue;

    public Cell_GearInfo() =>
        Add(m_ImgColour = Well(Row(Gap.S, m_TxtTitle = InkLabel().Aligned(Anchor.Left).Grow(), m_TxtValue = InkLabel())));

    public void SetImageColour(Color colour) => m_ImgColour.Color = colour;

    public void SetTitle(string text, Color colour) => (m_TxtTitle.Text, m_TxtTitle.Color) = (text, colour);

    public void SetValue(string text, Color colour) => (m_TxtValue.Text, m_TxtValue.Color) = (text, colour);
}
