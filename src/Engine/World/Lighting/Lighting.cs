namespace Zolt.Engine;

/// <summary>The world's light and air. A face takes the ambient light in the shade, and the sun's where that reaches it.</summary>
public static class Lighting
{
    static Lighting()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    public static SunLight? Sun { get; set; }

    public static Sky? Sky { get; set; }

    public static Ambient Ambient { get; set; }

    public static Color ShadowColor { get; set; }

    public static Fog Fog { get; set; }

    internal static LightSetup Current => Sun is { } sun
        ? new LightSetup(-sun.Node.Forward, sun.Output, Ambient, ShadowColor.WithAlpha(sun.ShadowStrength), Fog)
        : new LightSetup(Vector3.Zero, Ambient.Sky, Ambient, ShadowColor, Fog);

    private static void Reset() =>
        (Sun, Sky, Ambient, ShadowColor, Fog) = (null, null, LightSetup.Studio.Ambient, LightSetup.Studio.Shadow, default);
}
