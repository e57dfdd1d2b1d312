namespace Zolt.Game;

/// <summary>Puts a lighting preset into effect.</summary>
public static class RenderSettingsExtension
{
    public const string SunName = "Sun";

    /// <summary>The preset's rig is made under <paramref name="container"/>; without one the scene keeps its sun.</summary>
    public static void Apply(this RenderSettingsData data, Node container)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.LightRig != null)
        {
            Node rig = container.Add(data.LightRig().Named("LightRig_" + data.UniqueName));
            Lighting.Sun = rig.Find(SunName)?.Get<SunLight>();
        }

        Lighting.Sky = data.Material;
        if (Lighting.Sun is { } sun)
        {
            sun.Color = data.SunColour;
            sun.Node.Rotation = Rotations.Euler(data.SunDirection);
            sun.Intensity = data.SunIntensity;
            sun.ShadowStrength = data.ShadowStrength;
        }
        else
        {
            Log.Error("Sun was null");
        }

        Lighting.ShadowColor = data.ShadowColour;
        Lighting.Ambient = data.Ambient;
        Lighting.Fog = data.Fog;
    }
}
