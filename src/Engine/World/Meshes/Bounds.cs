namespace Zolt.Engine;

/// <summary>An axis-aligned box. The default one is a point at the origin.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size * 0.5f;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 min = matrix.Translation;
        Vector3 max = min;
        for (int axis = 0; axis < 3; axis++)
        {
            var direction = new Vector3(matrix[axis, 0], matrix[axis, 1], matrix[axis, 2]);
            Vector3 low = direction * Min[axis];
            Vector3 high = direction * Max[axis];
            min += Vector3.Min(low, high);
            max += Vector3.Max(low, high);
        }

        return new Bounds(min, max);
    }
}
