namespace Zolt.Content;

/// <summary>What makes one skin: its body, its colours from top to bottom, and what it wears.</summary>
internal sealed record Look(string Id, BodyShape Shape, Color Light, Color Deep)
{
    /// <summary>The headband, the cuffs and the soles.</summary>
    public Color Accent { get; init; } = Toy.Red;

    public Color Limbs { get; init; } = Deep;

    public Color Gloves { get; init; } = Toy.White;

    public Color Shoes { get; init; } = Toy.White;

    public Color Cheeks { get; init; } = Color.Lerp(Deep, Color.Hex(0xFF6F8E), 0.7f);

    public Color EyeWhites { get; init; } = Toy.White;

    /// <summary>The lines of the face.</summary>
    public Color Lines { get; init; } = Toy.Ink;

    public bool HasMouth { get; init; } = true;

    public Material Finish { get; init; } = Toy.Satin;

    /// <summary>Adds all that is rigid on the body.</summary>
    public required Action<MeshBuilder, Look> Costume { get; init; }

    /// <summary>What flutters behind, modelled about the point where it is tied on.</summary>
    public (float Height, Action<MeshBuilder, Look> Shapes)? Tail { get; init; }

    /// <summary>What is worn on the back, and has to give way to gear.</summary>
    public Action<MeshBuilder, Look>? BackPiece { get; init; }

    public Color SkinAt(Vector3 point) =>
        Color.Lerp(Deep, Light, Scalar.InverseLerp(Shape.Bottom + 0.15f, Shape.Top - 0.1f, point.Y));
}
