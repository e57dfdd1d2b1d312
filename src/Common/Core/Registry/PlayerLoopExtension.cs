namespace Tolvenak.Common.Runtime;

/// <summary>Adds systems to the engine's frame loop and removes them, by the type that tags them.</summary>
public static class PlayerLoopExtension
{
    private static IEnumerable<List<FrameEntry>> Phases => Enum.GetValues<FramePhase>().Select(FrameLoop.Entries);

    public static bool HasSubSystem(Type? type) => Phases.Any(entries => entries.Exists(entry => entry.Tag == type));

    /// <param name="position">The place among the phase's entries; a negative one means last.</param>
    public static bool AddSubSystem(Type? type, FramePhase target, Action? update, int position = -1)
    {
        if (type == null || update == null)
        {
            return false;
        }
        if (!Enum.IsDefined(target))
        {
            Log.Error($"Failed to add Player Loop System: {type.FullName} to: {target}");
            return false;
        }
        var entries = FrameLoop.Entries(target);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(position, entries.Count);
        entries.Insert(position < 0 ? entries.Count : position, new FrameEntry(type, update));
        return true;
    }

    public static bool RemoveSubSystems(Type? type) => Phases.Sum(entries => entries.RemoveAll(entry => entry.Tag == type)) > 0;
}
