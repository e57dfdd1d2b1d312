namespace Zolt.Engine;

/// <summary>Lets everything static be put back as it was at launch, so that one process can run the game many times.</summary>
public static class ProcessState
{
    private static readonly List<Action> s_Resets = [];

    /// <summary>Call from a static constructor, with an action that restores that type's mutable statics.</summary>
    public static void OnReset(Action reset)
    {
        lock (s_Resets)
        {
            s_Resets.Add(reset);
        }
    }

    public static void Reset()
    {
        Action[] resets;
        lock (s_Resets)
        {
            resets = [.. s_Resets];
        }

        foreach (var reset in resets)
        {
            reset();
        }
    }
}
