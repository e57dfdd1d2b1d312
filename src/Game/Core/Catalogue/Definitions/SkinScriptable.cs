namespace Zolt.Game;

/// <summary>How a skin looks: its icon, its character and the materials to dress that character in.</summary>
public sealed class SkinScriptable : BaseScriptable
{
    public required string Id { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>Makes the character.</summary>
    public Func<AgentController>? Controller { get; init; }

    public IReadOnlyList<GeoMaterialPair> GeoMaterialPairs { get; init; } = [];

    /// <summary>The materials of one named part of the character.</summary>
    public sealed class GeoMaterialPair(string geoName, params Material[] materials)
    {
        public string GeoName { get; private set; } = geoName;

        public Material[] Materials { get; } = materials;

        public void SetKey(string key) => GeoName = key;
    }
}
