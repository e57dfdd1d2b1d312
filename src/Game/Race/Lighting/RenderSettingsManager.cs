/*
 * Makes one preset at a time the scene's lighting and can tell later whether the light still
 * matches it. Apply writes the preset to the shared Lighting state and remembers it.
 * HasBeenTamperedWith compares that state with the remembered preset, and returns false before the
 * first Apply.
 */
namespace Zolt.Game;

/// <summary>The service that switches between the menus' light and a level's. It owns the current preset's rig.</summary>
public sealed class RenderSettingsManager : Node, IGameService
{
    public const string TemplateKey = "Prefabs/RenderSettingsManager";

    public RenderSettingsManager(RenderSettingsAsset defaultRenderSettings)
    {
        DefaultRenderSettings = defaultRenderSettings;
        Persistent = true;
    }

    public RenderSettingsAsset DefaultRenderSettings { get; }

    public RenderSettingsData? CurrentRenderSettings { get; private set; }

    public void Setup()
    {
    }

    public void Shutdown()
    {
    }

    public void Apply(RenderSettingsData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // The old rig must go first: the new one is also made under this node, so clearing later
        // would destroy it too.
        DestroyChildren();
        data.Apply(this);
        CurrentRenderSettings = data;
    }

    public void RevertToDefault() => Apply(DefaultRenderSettings.Data);

    /// <summary>Whether something has changed the light since the current preset was applied.</summary>
    public bool HasBeenTamperedWith() => CurrentRenderSettings is { } preset && !(SunMatches(preset) && AirMatches(preset));

    /// <summary>
    /// No sun counts as a mismatch. The dot product is the cosine of half the angle between the
    /// rotations, so about 0.16 degrees of drift is tolerated.
    /// </summary>
    private static bool SunMatches(RenderSettingsData preset) =>
        Lighting.Sun is { } sun
        && Same(sun.Color, preset.SunColour)
        && Quaternion.Dot(sun.Node.Rotation, Rotations.Euler(preset.SunDirection)) > 0.999999f
        && sun.Intensity == preset.SunIntensity
        && sun.ShadowStrength == preset.ShadowStrength;

    private static bool AirMatches(RenderSettingsData preset) =>
        Lighting.Sky == preset.Material
        && Same(Lighting.ShadowColor, preset.ShadowColour)
        && Same(Lighting.Ambient.Sky, preset.SkyColour)
        && Same(Lighting.Ambient.Equator, preset.EquatorColour)
        && Same(Lighting.Ambient.Ground, preset.GroundColour)
        && Same(Lighting.Fog.Color, preset.FogColour)
        && Lighting.Fog with { Color = preset.FogColour } == preset.Fog;

    /// <summary>
    /// The limit is a squared distance, so colours match when less than about 0.00001 apart.
    /// </summary>
    private static bool Same(Color a, Color b) => Vector4.DistanceSquared(a.ToVector(), b.ToVector()) < 9.9999994e-11f;
}
