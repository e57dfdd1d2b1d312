namespace Zolt.Game;

/// <summary>
/// Fits a dripping material to its model's scale, which is far larger on a canvas than in the world.
/// For models that carry a dripping material; none of the game's models does yet.
/// </summary>
public sealed class DripShaderFixer(MeshRenderer renderer, IReadOnlyList<DripShaderFixer.Profile> profiles) : Component
{
    private const float SmallestCanvasSize = 5;

    public enum Usage
    {
        meshcanvas = 0,
        normal = 1,
    }

    protected override void OnStart()
    {
        Usage usage = renderer.Bounds.Size.Length() < SmallestCanvasSize ? Usage.normal : Usage.meshcanvas;
        if (profiles.FirstOrDefault(candidate => candidate.usageProfile == usage) is not { } profile)
        {
            return;
        }

        // The material may be shared with models of the other scale.
        Material material = renderer.Materials[0].Copy(renderer.Materials[0].Name);
        material.Parameters = new Dictionary<string, float>(material.Parameters)
        {
            ["_Cutoff_Height"] = profile.cutoffHeight,
            ["_Noise_Scale"] = profile.noiseScale,
            ["_Drip_Speed"] = profile.dripSpeed,
            ["_Noise_Strength"] = profile.noiseStrength,
        };
        renderer.Materials = [material, .. renderer.Materials.Skip(1)];
    }

    public sealed record Profile(Usage usageProfile, float cutoffHeight, float noiseScale, float dripSpeed, float noiseStrength);
}
