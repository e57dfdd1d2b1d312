namespace Zolt.Game;

/// <summary>The event that a race belongs to, handed from the menus through the race to its results.</summary>
public sealed class RaceContext
{
    public string Id { get; set; } = "";

    public string Title { get; set; } = "";

    public Sprite? Icon { get; set; }

    public EventType Type { get; set; }

    public string Category { get; set; } = "";

    /// <summary>The segment of a ladder race; otherwise 0.</summary>
    public int Index { get; set; }

    public EventDefinition? EventDefinition { get; set; }

    public EventCostDefinition? Cost { get; set; }

    public ICupDefinition? CupDefinition { get; set; }

    public bool IsMainline => Category == "mainline";

    /// <summary>What analytics events call a race of this event.</summary>
    public string AnalyticsName(RaceData race) => $"{Id}-{race.Level.LevelName}";
}
