using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>The server's named switches on a player or a character, grouped by type ("FTUE", "feature").</summary>
public sealed class FlagTable
{
    public FlagTable() : this([])
    {
    }

    [JsonConstructor]
    private FlagTable(Dictionary<string, FlagGroup>? types)
    {
        FlagGroupByType = types;
    }

    [JsonProperty("types")]
    public Dictionary<string, FlagGroup>? FlagGroupByType { get; set; }

    /// <summary>Whether the flag is present and complete.</summary>
    public bool HasFlag(string typeName, string flagName) => GetFlag(typeName, flagName) is { Complete: true };

    public FlagEntry? GetFlag(string typeName, string flagName)
    {
        return FlagGroupByType?.GetValueOrDefault(typeName)?.FlagEntryByName?.GetValueOrDefault(flagName);
    }

    /// <summary>A new table with the flags of all the given ones; for a flag in several, the last table wins.</summary>
    public static FlagTable Merge(params FlagTable?[] flagTables)
    {
        var groups = new Dictionary<string, FlagGroup>();
        // The server may send a type with no group under it; like a missing table, it adds nothing.
        foreach (var (type, group) in flagTables.SelectMany(table => table?.FlagGroupByType ?? []).Where(pair => pair.Value != null))
        {
            groups.TryAdd(type, new FlagGroup(group.TypeName, group.Version));
            groups[type].MergeWith(group);
        }
        return new FlagTable(groups);
    }
}
