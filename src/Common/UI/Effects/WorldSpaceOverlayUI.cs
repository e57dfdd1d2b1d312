/*
 * On start, replaces the materials of the listed renderers with copies that use
 * DesiredUIComparison for their depth test.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>Has pieces of interface that stand in the world drawn over its geometry, through copies of their materials.</summary>
public sealed class WorldSpaceOverlayUI(params MeshRenderer[] uiElementsToApplyTo) : Component
{
    private readonly MeshRenderer[] m_UIElementsToApplyTo = uiElementsToApplyTo;
    /// <summary>
    /// From a source material to its copy, so that renderers sharing a material go on sharing one
    /// copy.
    /// </summary>
    private readonly Dictionary<Material, Material> materialMappings = [];

    public DepthTest DesiredUIComparison { get; init; } = DepthTest.Always;

    protected override void OnStart()
    {
        foreach (var graphic in m_UIElementsToApplyTo)
        {
            if (graphic.Materials.Length == 0)
            {
                Log.Error($"WorldSpaceOverlayUI: skipping target without material {graphic.Node.Name}.{graphic.GetType().Name}");
                continue;
            }

            // Assigns a whole new array in the same order, so each copy takes the slot of its
            // source.
            graphic.Materials = Array.ConvertAll(graphic.Materials, OverrideOf);
        }
    }

    private Material OverrideOf(Material source)
    {
        if (!materialMappings.TryGetValue(source, out var copy))
        {
            materialMappings[source] = copy = source.Copy(source.Name);
        }

        // Set on the copy alone, which leaves other users of the source material with their own
        // depth test.
        copy.DepthTest = DesiredUIComparison;
        return copy;
    }
}
