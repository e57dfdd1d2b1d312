using System.Globalization;

namespace Zolt.Game;

/// <summary>What the gear screens read of a gear and of the player's collection.</summary>
public static class GearView
{
    extension(Gear gear)
    {
        public string UniqueName => gear.Definition?.UniqueName ?? "";

        public string PrimaryStat => gear.Definition?.PrimaryStat ?? "";

        public string Theme => gear.Definition?.Theme ?? "";

        public eRarity Rarity => gear.Definition?.Rarity ?? eRarity.None;

        public Sprite? Icon => gear.Definition.PresentationAsset()?.Icon;

        public bool IsOwned => gear.TotalShardCount > 0;

        public bool IsAtTopLevel => gear.Level > 0 && gear.ShardCountToNextLevel == 0;

        /// <summary>The coins that the next level takes; null at the last one.</summary>
        public int? UpgradeCost => gear.Definition?.Leveling.ElementAtOrDefault(gear.Level)?.Cost;

        /// <summary>Sends an analytics event about this gear.</summary>
        public void Report(string eventName) =>
            GameServices.Analytics.CustomEvent(eventName, "id", gear.UniqueName, "level", gear.Level);
    }

    /// <summary>One gear for each definition: the mainline character's own as it is now, or else a locked one.</summary>
    public static List<Gear> Collection(IEnumerable<GearDefinition> definitions)
    {
        var owned = Mainline.Character.Gear();
        return [.. definitions.Select(type => owned.Find(gear => gear.UniqueName == type.UniqueName) ?? new Gear(type, 0, 0))];
    }

    public static string Capitalised(string id) => id.Length == 0 ? id : char.ToUpperInvariant(id[0]) + id[1..];

    public static string StatIcon(string stat) => "icon_stat_" + stat;

    public static string SignedPercent(float percent, string format) =>
        (percent >= 0 ? "+" : "") + percent.ToString(format, CultureInfo.InvariantCulture) + "%";
}
