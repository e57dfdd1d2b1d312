namespace Zolt.Game;

/// <summary>Cubic Bézier curves, given by their four control points. Nothing in the game draws a curve with them yet.</summary>
public static class BezierCurve
{
    public static Vector3 EvaluateCurve(IReadOnlyList<Vector3> points, float t)
    {
        t = Scalar.Clamp01(t);
        var rest = 1 - t;
        return rest * rest * rest * points[0] + 3 * rest * rest * t * points[1] + 3 * rest * t * t * points[2] + t * t * t * points[3];
    }

    /// <summary>The parameters that cut the curve into pieces of equal length, its ends left out.</summary>
    public static float[] Subdivide(IReadOnlyList<Vector3> points, int divisionCount, int approximationSteps)
    {
        Vector3 Sample(int step) => EvaluateCurve(points, (float)step / approximationSteps);

        var lengths = new float[approximationSteps + 1];
        for (var i = 1; i < lengths.Length; i++)
        {
            lengths[i] = lengths[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
        }

        var divisions = new float[divisionCount];
        for (var i = 0; i < divisionCount; i++)
        {
            var target = lengths[^1] * (i + 1) / (divisionCount + 1);
            var after = Array.FindIndex(lengths, 1, length => length >= target);
            divisions[i] = (after - 1 + Scalar.InverseLerp(lengths[after - 1], lengths[after], target)) / approximationSteps;
        }

        return divisions;
    }

    public static float TotalLength(float[] divisions) => divisions.Sum();
}
