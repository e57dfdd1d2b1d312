namespace Zolt.Engine;

/// <summary>All the light of one pass. The alpha of <paramref name="Shadow"/> is its strength.</summary>
public readonly record struct LightSetup(Vector3 ToSun, Color Sun, Ambient Ambient, Color Shadow, Fog Fog = default)
{
    /// <summary>For models on the canvas: a warm key light from the upper left, and cool shade.</summary>
    public static readonly LightSetup Studio = new(
        Vector3.Normalize(new Vector3(-0.5f, 0.62f, -0.6f)),
        new Color(1.02f, 1.01f, 0.99f),
        new Ambient(new Color(0.88f, 0.88f, 0.98f), new Color(0.85f, 0.82f, 0.97f), new Color(0.86f, 0.78f, 0.96f)),
        Color.Hex(0x1B1F4B));
}
