namespace Zolt.Engine;

/// <summary>Where a rasterised picture lies in a texture, in fractions from the texture's top left.</summary>
public readonly record struct Patch(Texture Texture, Rect UV)
{
    /// <summary>The texture coordinates of a point of the picture, given in fractions from its lower left.</summary>
    public Vector2 At(Vector2 fraction) => UV.At(new Vector2(fraction.X, 1 - fraction.Y));
}
