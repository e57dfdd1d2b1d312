namespace Zolt.Engine;

/// <summary>The light that comes from above, from the sides and from below. Alone, it is the colour of the shade.</summary>
public readonly record struct Ambient(Color Sky, Color Equator, Color Ground);
