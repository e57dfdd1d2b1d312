using System.Collections.ObjectModel;

namespace Zolt.Engine;

/// <summary>How a sub-mesh is drawn. Its colour multiplies the mesh's own paint.</summary>
public sealed class Material(string name)
{
    /// <summary>Shows a mesh's paint as it is, lit.</summary>
    public static readonly Material Default = new("Default");

    public string Name { get; private set; } = name;

    public Color Color { get; set; } = Color.White;

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    /// <summary>The strength of the highlight under <see cref="Shading.Toon"/>, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>The width of the ink outline in the mesh's units. An outline doubles the triangles drawn.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x1B1F4B);

    public bool Fog { get; init; } = true;

    public bool DoubleSided { get; init; }

    public DepthTest DepthTest { get; set; }

    /// <summary>Multiplied in, projected onto each face along the nearest of the mesh's axes.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>Repeats of the texture to a unit of the mesh.</summary>
    public float Tiling { get; init; } = 1;

    /// <summary>Named numbers for a shader of the material's own. A copy of the material shares them until it is given its own.</summary>
    public IReadOnlyDictionary<string, float> Parameters { get; set; } = ReadOnlyDictionary<string, float>.Empty;

    public Material Copy(string newName)
    {
        var copy = (Material)MemberwiseClone();
        copy.Name = newName;
        return copy;
    }
}
