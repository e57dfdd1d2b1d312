namespace Zolt.Game;

/// <summary>How the chests are shown.</summary>
public sealed class ChestScriptable : BaseScriptable
{
    public IReadOnlyList<ChestDisplay> Chests { get; init; } = [];

    /// <summary>An unknown id gives the first chest.</summary>
    public ChestDisplay? GetChest(string? id) => Chests.FirstOrDefault(chest => chest.Id == id) ?? Chests.FirstOrDefault();

    /// <summary>How one chest is shown.</summary>
    public sealed class ChestDisplay
    {
        public required string Id { get; init; }

        public Color PrimaryColour { get; init; } = Color.White;

        public Color SecondaryColour { get; init; } = Color.White;

        public string KeySingluar { get; init; } = "";

        public string KeyMultiple { get; init; } = "";

        public Sprite? Open { get; init; }

        public Sprite? Closed { get; init; }

        public Sprite? Preview { get; init; }

        /// <summary>Makes the 3D model. A chest without one is shown by its sprites.</summary>
        public Func<ChestController>? Chest { get; init; }
    }
}
