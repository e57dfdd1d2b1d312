namespace Zolt.Content;

/// <summary>What tells one chest from another.</summary>
/// <param name="Planks">The paint of the box and the lid.</param>
/// <param name="Groove">The paint between the planks, and inside.</param>
/// <param name="Metal">The paint of the straps and rims.</param>
/// <param name="Lock">Adds the lock around the origin, facing -z. It starts out painted like the metal.</param>
internal sealed record ChestLook(ColourPair Planks, Color Groove, ColourPair Metal, Action<MeshBuilder> Lock)
{
    /// <summary>Adds what stands on the top of the lid.</summary>
    public Action<MeshBuilder> Crest { get; init; } = _ => { };
}
