namespace Zolt.Engine;

/// <summary>The systems that run each frame, phase by phase.</summary>
public static class FrameLoop
{
    private static readonly List<FrameEntry>[] s_Phases = [[], [], []];

    static FrameLoop() => ProcessState.OnReset(() => Array.ForEach(s_Phases, entries => entries.Clear()));

    /// <summary>The live, ordered list of a phase.</summary>
    public static List<FrameEntry> Entries(FramePhase phase) => s_Phases[(int)phase];

    internal static void Run(FramePhase phase)
    {
        var entries = Entries(phase);
        for (var i = 0; i < entries.Count; i++)
        {
            Guard.Run(entries[i].Update);
        }
    }
}
