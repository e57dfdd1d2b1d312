namespace Zolt.Engine;

/// <summary>
/// A corner of a mesh. <paramref name="Glow"/> (0 to 1) is how far it ignores the light; <paramref name="Ink"/> scales the
/// material's outline here.
/// </summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Glow, float Ink);
