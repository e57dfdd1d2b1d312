/*
 * Orders gear for the selection strip by how much of the track suits it. Each terrain met in the
 * chunks claims the gear with the matching primary stat, and what no terrain claims goes into a
 * last group.
 */
namespace Zolt.Game;

public partial class State_GearSelection
{
    private const string OtherTerrain = "Other";

    /// <summary>Groups the gear by the terrain that it is for, the terrain with the most track first.</summary>
    public static List<GearDistanceSorter> GroupByTerrain(IEnumerable<Gear> owned, IEnumerable<ChunkData> chunks)
    {
        var left = SortByRarity(owned);
        var groups = new Dictionary<string, GearDistanceSorter>();
        foreach (var chunk in chunks)
        {
            if (!groups.TryGetValue(chunk.ThemeType, out var group))
            {
                var stat = chunk.ThemeType.ToLowerInvariant();
                group = groups[chunk.ThemeType] = new GearDistanceSorter(0, left.FindAll(gear => gear.PrimaryStat == stat));
                // Claimed gear leaves the pool, so no gear lands in two groups.
                left.RemoveAll(group.Gear.Contains);
            }

            group.AddDistance(TerrainDisplay.SizeOf(chunk));
        }

        // Chunks of Run 30, Fly 50 and Run 40 give Run 70, Fly 50, and then this group, whose -1
        // places it below terrains that start from 0.
        groups[OtherTerrain] = new GearDistanceSorter(-1, left);
        return
        [
            .. groups.OrderByDescending(entry => entry.Value.Distance)
                .ThenBy(entry => entry.Key, StringComparer.InvariantCulture)
                .Select(entry => entry.Value),
        ];
    }

    public static List<Gear> SortByLevel(IEnumerable<Gear> gear) =>
        [.. gear.OrderByDescending(one => one.Level).ThenBy(one => one.UniqueName, StringComparer.InvariantCulture)];

    /// <summary>
    /// OrderByDescending is stable, so gears of equal rarity keep the order by level and name.
    /// </summary>
    private static List<Gear> SortByRarity(IEnumerable<Gear> gear) => [.. SortByLevel(gear).OrderByDescending(one => one.Rarity)];

    /// <summary>The gear for one terrain, and how much of the track that terrain covers.</summary>
    public sealed class GearDistanceSorter(float distance, List<Gear> gear)
    {
        public float Distance { get; private set; } = distance;

        public List<Gear> Gear { get; private set; } = gear;

        public void AddDistance(float length) => Distance += length;

        public void SetGear(List<Gear> list) => Gear = list;
    }
}
