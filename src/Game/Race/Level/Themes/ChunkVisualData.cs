namespace Zolt.Game;

/// <summary>How a theme dresses one type of terrain.</summary>
public sealed class ChunkVisualData
{
    /// <summary>The type that holds the materials of the layers under a chunk's top.</summary>
    public const string Side = "Side";

    public const int Unlimited = -1;

    public string Type { get; init; } = "";

    public IReadOnlyList<Material> Materials { get; init; } = [];

    /// <summary>The props to line both sides with. Each has a child "Parent", which is flipped on the far side.</summary>
    public IReadOnlyList<Func<Node>> Objects { get; init; } = [];

    public float StartOffset { get; init; }

    /// <summary>The smallest and largest gap between two props.</summary>
    public Vector2 GapDistance { get; init; }

    /// <summary>The chance, in percent, that a prop's place stays empty.</summary>
    public float SkipChance { get; init; }

    /// <summary>The most props on one side.</summary>
    public int MaxQuantity { get; init; } = Unlimited;

    public IReadOnlyList<CustomPropData> CustomProps { get; init; } = [];
}
