namespace Zolt.Engine;

/// <summary>A transform prepared for geometry: it knows what becomes of normals and of the winding.</summary>
public readonly struct Placement
{
    private readonly Matrix4x4 m_NormalMatrix;

    public Placement(Matrix4x4 matrix)
    {
        Matrix = matrix;
        var x = new Vector3(matrix.M11, matrix.M12, matrix.M13);
        var y = new Vector3(matrix.M21, matrix.M22, matrix.M23);
        var z = new Vector3(matrix.M31, matrix.M32, matrix.M33);
        Mirrors = Vector3.Dot(Vector3.Cross(x, y), z) < 0;

        // Cofactors, unlike an inverse, also exist for a transform that flattens.
        float sign = Mirrors ? -1 : 1;
        (x, y, z) = (Vector3.Cross(y, z) * sign, Vector3.Cross(z, x) * sign, Vector3.Cross(x, y) * sign);
        m_NormalMatrix = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
    }

    public Matrix4x4 Matrix { get; }

    /// <summary>True when triangles must be turned over to keep facing outwards.</summary>
    public bool Mirrors { get; }

    public Vector3 Point(Vector3 point) => Vector3.Transform(point, Matrix);

    public Vector3 Normal(Vector3 normal)
    {
        Vector3 turned = Vector3.TransformNormal(normal, m_NormalMatrix);
        return turned == Vector3.Zero ? normal : Vector3.Normalize(turned);
    }
}
