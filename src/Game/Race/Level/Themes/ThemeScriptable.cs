namespace Zolt.Game;

/// <summary>The look of a level: its light, the materials and props of each terrain, its obstacles and its music.</summary>
public sealed class ThemeScriptable : BaseScriptable
{
    public RenderSettingsData EnvironmentLightingData { get; init; } = new();

    public IReadOnlyList<ChunkVisualData> VisualData { get; init; } = [];

    public IReadOnlyList<PathObjectVisualData> PathObjects { get; init; } = [];

    public IReadOnlyList<AudioClip> Music { get; init; } = [];

    public ChunkVisualData? GetVisualData(string type) => VisualData.FirstOrDefault(data => data.Type == type);

    public IReadOnlyList<Material>? GetMaterials(string type) => GetVisualData(type)?.Materials;

    public IReadOnlyList<Func<Node>>? GetPathObjects(string id) => PathObjects.FirstOrDefault(set => set.Id == id)?.Objects;
}
