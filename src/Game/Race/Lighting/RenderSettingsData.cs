namespace Zolt.Game;

/// <summary>A lighting preset: sky, sun, ambient light and fog.</summary>
public sealed class RenderSettingsData
{
    public string? UniqueName { get; init; }

    /// <summary>The skybox.</summary>
    public Sky? Material { get; init; }

    public Color SunColour { get; init; } = Color.White;

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 SunDirection { get; init; }

    public float SunIntensity { get; init; } = 1;

    public Color ShadowColour { get; init; } = Color.Black;

    public float ShadowStrength { get; init; } = 1;

    public Color SkyColour { get; init; } = Color.White;

    public Color EquatorColour { get; init; } = Color.White;

    public Color GroundColour { get; init; } = Color.White;

    public bool HasFog { get; init; } = true;

    public Color FogColour { get; init; } = Color.Black;

    public FogMode FogMode { get; init; } = FogMode.Linear;

    /// <summary>Where linear fog starts, or the density of the other kinds.</summary>
    public float FogValue1 { get; init; }

    /// <summary>Where linear fog is complete.</summary>
    public float FogValue2 { get; init; } = 300;

    /// <summary>Holds the sun as its child "Sun", and whatever else comes and goes with this light.</summary>
    public Func<Node>? LightRig { get; init; }

    internal Ambient Ambient => new(SkyColour, EquatorColour, GroundColour);

    internal Fog Fog => new(HasFog, FogColour, FogMode, Start: FogValue1, End: FogValue2, Density: FogValue1);
}
