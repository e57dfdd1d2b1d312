namespace Zolt.Engine;

/// <summary>
/// A corner of a mesh. <paramref name="Glow"/> (0 to 1) is how far it ignores the light; <paramref name="Ink"/> scales the
/// material's outline here. The colour is kept as the four bytes that the card is given, which makes the vertices of the
/// models that the game holds a quarter smaller.
/// </summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint PackedColor, float Glow, float Ink)
{
    public MeshVertex(Vector3 position, Vector3 normal, Color color, float glow, float ink)
        : this(position, normal, color.Pack(), glow, ink)
    {
    }

    public Color Color => Color.Unpack(PackedColor);
}
