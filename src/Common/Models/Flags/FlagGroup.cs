using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>The flags of one type, under one version.</summary>
public sealed class FlagGroup(string? typeName, int version)
{
    [JsonProperty("type_name")]
    public string? TypeName { get; set; } = typeName;

    [JsonProperty("version")]
    public int Version { get; set; } = version;

    [JsonProperty("complete")]
    public Dictionary<string, FlagEntry>? FlagEntryByName { get; set; } = [];

    /// <summary>Takes over the entries of a group of the same type and version.</summary>
    public void MergeWith(FlagGroup flagGroup)
    {
        if (TypeName != flagGroup.TypeName)
        {
            throw new ArgumentException("Cannot merge flag groups of different types");
        }
        if (Version != flagGroup.Version)
        {
            throw new ArgumentException("Cannot merge flag groups with a higher version");
        }
        FlagEntryByName ??= [];
        foreach (var (name, entry) in flagGroup.FlagEntryByName ?? [])
        {
            FlagEntryByName[name] = entry;
        }
    }
}
