/*
 * Builds a track function from keyframes by cubic interpolation. Smooth works out one slope per
 * key up front, and the function it returns finds the two keys around a time and blends their
 * values and slopes.
 */
namespace Zolt.Engine;

/// <summary>Turns keyframes, listed in time order, into a clip's track.</summary>
public static class Keys
{
    /// <summary>A curve that flows through the keys, eases at the ends and at every turning point, and never overshoots.</summary>
    public static Func<float, Vector3> Smooth(params (float Time, Vector3 Value)[] keys)
    {
        // The returned function goes on reading the keys array, so the caller must not alter it
        // afterwards.
        Vector3[] slopes = [.. keys.Select((_, i) => Slope(keys, i))];
        return time =>
        {
            int next = 0;
            while (next < keys.Length && keys[next].Time <= time)
            {
                next++;
            }

            // Outside the keys the nearest end value holds; a single key gives a constant. At
            // least one key is required.
            if (next == 0 || next == keys.Length)
            {
                return keys[Math.Max(next - 1, 0)].Value;
            }

            (float start, Vector3 from) = keys[next - 1];
            float span = keys[next].Time - start;
            float t = (time - start) / span;
            // A cubic Hermite segment: the slope term vanishes at t = 0 and t = 1, so the curve
            // meets both keys exactly.
            return Vector3.Lerp(from, keys[next].Value, t * t * (3 - 2 * t))
                + (slopes[next - 1] * (1 - t) - slopes[next] * t) * (span * t * (1 - t));
        };
    }

    private static Vector3 Slope((float Time, Vector3 Value)[] keys, int i)
    {
        Vector3 slope = Vector3.Zero;
        if (i > 0 && i < keys.Length - 1)
        {
            Vector3 before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
            Vector3 after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
            for (int axis = 0; axis < 3; axis++)
            {
                float product = before[axis] * after[axis];
                // The harmonic mean leans to the gentler side: 1 and 3 give 1.5. Opposite signs or
                // a flat side give 0, which prevents overshoot.
                slope[axis] = product > 0 ? 2 * product / (before[axis] + after[axis]) : 0;
            }
        }

        return slope;
    }
}
