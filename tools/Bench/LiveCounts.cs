namespace Zolt.Benchmarks;

/// <summary>What the engine holds at one moment: the scene's nodes and components, and the tweens, meshes and textures.</summary>
public readonly record struct LiveCounts(int Objects, int Tweens, int Meshes, int Textures)
{
    /// <summary>The atlas is a cache with a limit of its own, so its textures are left out.</summary>
    public static LiveCounts Take() =>
        new(Scene.ObjectCount, Engine.Tweens.LiveCount, Mesh.LiveCount, Texture.LiveCount - Atlas.Textures.Count);

    /// <summary>One figure for each count.</summary>
    public IEnumerable<Figure> GrowthSince(LiveCounts earlier) =>
    [
        new("live_objects_growth", Objects - earlier.Objects, "objects"),
        new("live_tweens_growth", Tweens - earlier.Tweens, "tweens"),
        new("live_meshes_growth", Meshes - earlier.Meshes, "meshes"),
        new("live_textures_growth", Textures - earlier.Textures, "textures"),
    ];
}
