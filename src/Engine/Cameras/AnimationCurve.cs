namespace Zolt.Engine;

/// <summary>
/// A number over time that passes smoothly through its keys without overshooting them. It eases away from the first
/// key and into the last, and holds their values outside.
/// </summary>
public sealed class AnimationCurve(params (float Time, float Value)[] keys)
{
    private readonly (float Time, float Value)[] m_Keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The time of the last key.</summary>
    public float Duration => m_Keys.Length == 0 ? 0 : m_Keys[^1].Time;

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < m_Keys.Length && m_Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == m_Keys.Length)
        {
            return m_Keys.Length == 0 ? 0 : m_Keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (m_Keys[next - 1], m_Keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next)) * span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the slopes on either side is never steep enough to overshoot.
    private float SlopeAt(int key)
    {
        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) => key < 0 || key + 1 == m_Keys.Length || m_Keys[key + 1].Time == m_Keys[key].Time
        ? 0
        : (m_Keys[key + 1].Value - m_Keys[key].Value) / (m_Keys[key + 1].Time - m_Keys[key].Time);
}
