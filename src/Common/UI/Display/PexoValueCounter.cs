/*
 * Shows a whole number, either at once or through a tween whose steps all pass through Show.
 */
using System.Globalization;

namespace Tolvenak.Common.Runtime;

/// <summary>A whole number that counts its way to a new value.</summary>
public sealed class PexoValueCounter(PexoText text) : Widget
{
    private readonly PexoText m_Txt = text;
    private Tween? m_Counting;
    private int m_Value;

    public void SetValue(int value)
    {
        m_Counting?.Kill();
        Show(value);
    }

    public void SetValue(int value, float duration)
    {
        m_Counting?.Kill();
        // Starts from m_Value, the number last shown, so a count cut short goes on from there.
        // Steps lose their fraction in the cast, and completion shows the exact target.
        m_Counting = Tween.Value(m_Value, value, duration, step => Show((int)step)).WithEase(Ease.Linear).WithTarget(this)
            .OnComplete(() => Show(value));
    }

    private void Show(int value)
    {
        m_Value = value;
        m_Txt.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
