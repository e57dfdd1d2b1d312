namespace Zolt.Engine;

/// <summary>
/// Where a rasterised picture lies in a texture, in fractions from the texture's top left. <paramref name="Solid"/> is the
/// part of it, in the same fractions, where every sample that filtering may take is fully opaque; empty where none is.
/// </summary>
public readonly record struct Patch(Texture Texture, Rect UV, Rect Solid = default)
{
    /// <summary>The texture coordinates of a point of the picture, given in fractions from its lower left.</summary>
    public Vector2 At(Vector2 fraction) => UV.At(new Vector2(fraction.X, 1 - fraction.Y));
}
