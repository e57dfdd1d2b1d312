namespace Zolt.Benchmarks;

/// <summary>What the engine holds at one moment: the scene's nodes and components, and the tweens, meshes and textures.</summary>
public readonly record struct LiveCounts(int Objects, int Tweens, int Meshes, int Textures)
{
    public static LiveCounts Take() => new(Scene.ObjectCount, Engine.Tweens.LiveCount, Mesh.LiveCount, Texture.LiveCount);

    /// <summary>One figure for each count, which should not have grown at all.</summary>
    public IEnumerable<Figure> GrowthSince(LiveCounts earlier) =>
    [
        new("live_objects_growth", Objects - earlier.Objects, "objects", Budget: 0),
        new("live_tweens_growth", Tweens - earlier.Tweens, "tweens", Budget: 0),
        new("live_meshes_growth", Meshes - earlier.Meshes, "meshes", Budget: 0),
        new("live_textures_growth", Textures - earlier.Textures, "textures", Budget: 0),
    ];
}
