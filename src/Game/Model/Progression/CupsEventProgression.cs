using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A character's stars in the cups of an event, in the event's order.</summary>
public sealed class CupsEventProgression(List<CupProgression>? cups) : EventProgression
{
    [JsonProperty("cups")]
    public List<CupProgression> Cups { get; } = cups ?? [];

    public CupProgression? FindCup(string cupId) => Cups.Find(cup => cup.CupId == cupId);

    public int IndexOfCup(string cupId) => Cups.FindIndex(cup => cup.CupId == cupId);

    public int LatestCupIndex() => Cups.Count - 1;

    public CupProgression? LatestCup() => Cups.LastOrDefault();

    public int TotalStars() => Cups.Sum(cup => cup.TotalStars());
}
