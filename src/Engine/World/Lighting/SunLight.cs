namespace Zolt.Engine;

/// <summary>Parallel light along its node's +z. It lights the world once it is <see cref="Lighting.Sun"/>.</summary>
public sealed class SunLight : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a face in full sun gets all of the sun's colour in place of the ambient light.</summary>
    public float Intensity { get; set; } = 1;

    public float ShadowStrength { get; set; } = 1;

    internal Color Output => Color.From(Color.ToVector() * Intensity);

    protected override void OnDestroyed() => Lighting.Sun = Lighting.Sun == this ? null : Lighting.Sun;
}
