namespace Zolt.Game;

/// <summary>The puff that hides a change of gear or skin.</summary>
public sealed class PoofData
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public required Func<Node> PoofParticles { get; init; }

    public eRarity Rarity { get; init; } = eRarity.Common;

    public Sprite? Icon { get; init; }

    public Color BackgroundColor { get; init; } = Color.White;
}
