/*
 * Collects mesh pieces through one AddLayer call for each layer, after which Merge turns them into
 * a single renderer. Each row consists of a left edge tile, one centre tile for each lane and a
 * right edge tile. The position of a tile follows from the sizes of those laid before it, so
 * layers, rows and columns must be added in order.
 */
namespace Zolt.Game;

/// <summary>Lays the tiles of one chunk, layer by layer, and gathers their pieces by material.</summary>
internal sealed class SliceLayout(string sliceName, ChunkData chunk, int width, ThemeScriptable? theme)
{
    // A turn of -90 degrees about x, written out so that a wall's bounds come out exact.
    private static readonly Matrix4x4 s_Upright = new(1, 0, 0, 0, 0, 0, -1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
    private static readonly Material[] s_PlainMaterials = [Material.Default, Material.Default, Material.Default];

    /// <summary>
    /// The order of insertion is relied upon: BuildMerged stacks the sub-meshes in it and Merge
    /// lists the materials in it, which is how each sub-mesh meets its material.
    /// </summary>
    private readonly OrderedDictionary<Material, List<MeshPiece>> m_MaterialMeshMap = [];
    private Vector3 m_LastTileSize;
    private float m_Layer;

    public void AddLayer(IReadOnlyList<TileData?> tiles)
    {
        // The first layer wears the chunk's own theme type and the deeper ones the side materials.
        // If the theme has none for the type, the list is empty and each sub-mesh logs an error
        // instead of being added.
        IReadOnlyList<Material> materials = theme == null
            ? s_PlainMaterials
            : theme.GetMaterials(m_Layer == 0 ? chunk.ThemeType : ChunkVisualData.Side) ?? [];

        float row = 0;
        foreach (int first in Rows())
        {
            float x = 0;
            for (int column = 0; column < width + 2; column++)
            {
                // Each row type takes three entries: left, centre, right. With a width of 3,
                // columns 0 to 4 read offsets 0, 1, 1, 1, 2.
                int index = first + (column == 0 ? 0 : column <= width ? 1 : 2);
                AddTile(tiles.ElementAtOrDefault(index), x, row, materials);
                x += m_LastTileSize.X;
            }

            // The right edge tile alone sets the step to the next row, just as the layer's last
            // tile sets the step to the next layer.
            row += m_LastTileSize.Z;
        }

        m_Layer += m_LastTileSize.Y;
    }

    /// <summary>One mesh with a sub-mesh for each material, in the order of first use. Only the window reads it.</summary>
    public MeshRenderer Merge() => new(BuildMerged().ForWindowOnly(BuildMerged), [.. m_MaterialMeshMap.Keys]);

    private Mesh BuildMerged()
    {
        List<Mesh> parts = [.. m_MaterialMeshMap.Select(entry => Mesh.Combine("Mesh_" + entry.Key.Name, entry.Value))];
        Mesh merged = Mesh.Stack("MergedMesh", parts);
        parts.ForEach(part => part.Dispose());
        return merged;
    }

    private IEnumerable<int> Rows()
    {
        if (chunk.HasFrontCap)
        {
            yield return SliceScriptable.FrontCapRow;
        }

        for (int i = 0; i < chunk.Depth; i++)
        {
            yield return SliceScriptable.MiddleRow;
        }

        if (chunk.HasBackCap)
        {
            // A negative depth lays no middle rows and closes the chunk with the front cap's
            // tiles.
            yield return chunk.Depth < 0 ? SliceScriptable.FrontCapRow : SliceScriptable.BackCapRow;
        }
    }

    private void AddTile(TileData? tile, float x, float row, IReadOnlyList<Material> materials)
    {
        // A missing tile keeps the size of the one before it, so it leaves a gap and the tiles
        // after it do not slide together.
        m_LastTileSize = tile?.Size ?? m_LastTileSize;
        if (tile?.Model is not { } model)
        {
            return;
        }

        Matrix4x4 transform = chunk.ApplyRotation ? s_Upright : Matrix4x4.Identity;
        // Horizontal chunks stack their layers downwards from y = 0 and run their rows along z;
        // walls run their rows up y and their layers along z.
        transform.Translation = chunk.IsHorizontal ? new Vector3(x, -m_Layer, row) : new Vector3(x, row, m_Layer);
        for (int subMesh = 0; subMesh < model.SubMeshCount; subMesh++)
        {
            if (subMesh >= tile.SubMeshToMaterialMap.Count)
            {
                Log.Error("MORE SUBMESHES THAN LINKS IN MAP : " + sliceName);
            }
            else if (materials.ElementAtOrDefault(tile.SubMeshToMaterialMap[subMesh]) is not { } material)
            {
                Log.Error("INDEX MAP OUT OF SYNC WITH MATERIAL MAP : " + sliceName);
            }
            else
            {
                m_MaterialMeshMap.TryAdd(material, []);
                m_MaterialMeshMap[material].Add(new MeshPiece(model, transform, subMesh));
            }
        }
    }
}
