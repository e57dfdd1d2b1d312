/*
 * Hands a changed slider value to OnChange first and then writes it to the text as a percentage.
 */
using System.Globalization;

namespace Tolvenak.Common.Runtime;

/// <summary>A slider that shows its value as a percentage.</summary>
public sealed class PexoSlider : Slider
{
    private readonly PexoText m_PercentText;

    public PexoSlider(Widget fill, Widget handle, PexoText percentText) : base(fill, handle)
    {
        m_PercentText = percentText;
        ValueChanged += OnSliderChange;
    }

    public Action<float>? OnChange { get; set; }

    public void OnSliderChange(float value)
    {
        OnChange?.Invoke(value);
        // Rounded up to a whole number, with no percent sign: 0.421 gives 43.
        m_PercentText.Text = MathF.Ceiling(value * 100).ToString(CultureInfo.InvariantCulture);
    }
}
