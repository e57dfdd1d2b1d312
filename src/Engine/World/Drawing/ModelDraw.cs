namespace Zolt.Engine;

/// <summary>One sub-mesh to draw. <paramref name="Outline"/> is the ink's width in world units, 0 for none.</summary>
public readonly record struct ModelDraw(
    Mesh Mesh, int SubMesh, Material Material, Matrix4x4 Matrix, Color Color, float Outline, bool Mirrored);
