namespace Zolt.Engine;

/// <summary>One sub-mesh of a mesh, placed for <see cref="Mesh.Combine"/>.</summary>
public readonly record struct MeshPiece(Mesh Mesh, Matrix4x4 Transform, int SubMesh = 0);
