namespace Zolt.Game;

/// <summary>How the features that flags unlock are shown.</summary>
public sealed class MetaScriptable : BaseScriptable
{
    public IReadOnlyList<FlagMetaData> Data { get; init; } = [];

    public FlagMetaData? GetData(string? id) => Data.FirstOrDefault(flag => flag.Id == id);
}
