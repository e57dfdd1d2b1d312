using System.Globalization;

namespace Tolvenak.Common.Runtime;

/// <summary>A whole number that counts its way to a new value.</summary>
public sealed class PexoValueCounter(PexoText text) : Widget
{
    private readonly PexoText m_Txt = text;
    private int m_StartValue;
    private int m_DesiredValue;
    private int m_Value;
    private float m_Duration;
    private float m_ElapsedDuration;
    private bool m_IsStepping;

    public void SetValue(int value)
    {
        m_IsStepping = false;
        m_StartValue = m_DesiredValue = value;
        Show(value);
    }

    public void SetValue(int value, float duration)
    {
        (m_StartValue, m_DesiredValue) = (m_Value, value);
        (m_Duration, m_ElapsedDuration) = (duration, 0);
        m_IsStepping = true;
    }

    protected override void OnUpdate()
    {
        if (m_IsStepping)
        {
            m_ElapsedDuration += Time.Delta;
            m_IsStepping = m_ElapsedDuration < m_Duration;
            Show(m_IsStepping ? (int)Scalar.Lerp(m_StartValue, m_DesiredValue, m_ElapsedDuration / m_Duration) : m_DesiredValue);
        }
    }

    private void Show(int value)
    {
        m_Value = value;
        m_Txt.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
