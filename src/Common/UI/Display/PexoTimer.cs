/*
 * Shows a countdown in its text widget, either formatted from a time span or given as ready text.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>Shows the time left until something.</summary>
public sealed class PexoTimer(PexoText timeText) : Widget
{
    private readonly PexoText m_TxtTime = timeText;

    public void SetTime(TimeSpan time) => SetTime(TimeHelpers.CountdownTimeToString(time, "Finished"));

    public void SetTime(string text) => m_TxtTime.Text = text;
}
