namespace Zolt.Engine;

/// <summary>
/// A corner of a mesh. <see cref="Glow"/> (0 to 1) is how far it ignores the light; <see cref="Ink"/> (0 to 1) scales the
/// material's outline here. A corner takes 24 bytes rather than the 36 that floats would: the colour is kept as the four
/// bytes that the card is given, the normal in 16 bits a component and the glow and ink in a byte each, all finer than a
/// picture can show. The game holds every model it may draw, so this is most of what its meshes weigh.
/// </summary>
public readonly record struct MeshVertex
{
    private readonly short m_NormalX;
    private readonly short m_NormalY;
    private readonly short m_NormalZ;
    private readonly byte m_Glow;
    private readonly byte m_Ink;

    public MeshVertex(Vector3 position, Vector3 normal, uint packedColor, float glow, float ink)
    {
        Position = position;
        Normal = normal;
        PackedColor = packedColor;
        Glow = glow;
        Ink = ink;
    }

    public MeshVertex(Vector3 position, Vector3 normal, Color color, float glow, float ink)
        : this(position, normal, color.Pack(), glow, ink)
    {
    }

    public Vector3 Position { get; init; }

    public Vector3 Normal
    {
        get => new Vector3(m_NormalX, m_NormalY, m_NormalZ) / short.MaxValue;
        init
        {
            // A longer one keeps its direction, which is all that is read of it.
            var unit = value.LengthSquared() > 1 ? Vector3.Normalize(value) : value;
            var packed = Vector3.Round(Vector3.Clamp(unit, -Vector3.One, Vector3.One) * short.MaxValue);
            (m_NormalX, m_NormalY, m_NormalZ) = ((short)packed.X, (short)packed.Y, (short)packed.Z);
        }
    }

    public uint PackedColor { get; init; }

    public float Glow
    {
        get => m_Glow / (float)byte.MaxValue;
        init => m_Glow = ToByte(value);
    }

    public float Ink
    {
        get => m_Ink / (float)byte.MaxValue;
        init => m_Ink = ToByte(value);
    }

    public Color Color => Color.Unpack(PackedColor);

    private static byte ToByte(float fraction) => (byte)MathF.Round(Math.Clamp(fraction, 0, 1) * byte.MaxValue);
}
