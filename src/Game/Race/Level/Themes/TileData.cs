namespace Zolt.Game;

/// <summary>One tile of a slice. Its pivot is its top corner of least x and z; without a model it only takes up room.</summary>
public sealed class TileData(Mesh? model, Vector3 size, IReadOnlyList<int> subMeshToMaterialMap)
{
    public Mesh? Model { get; } = model;

    public Vector3 Size { get; private set; } = size;

    /// <summary>For each sub-mesh of the model, an index into the theme's materials.</summary>
    public IReadOnlyList<int> SubMeshToMaterialMap { get; } = subMeshToMaterialMap;

    public void GetSizeFromModelBounds() => Size = Model?.Bounds.Size ?? Size;
}
