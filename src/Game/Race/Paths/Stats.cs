namespace Zolt.Game;

/// <summary>The ways a runner can move.</summary>
public static class Stats
{
    public const string Default = "Run";

    public static readonly IReadOnlyList<string> AllStats = ["None", "Default", "Run", "Climb", "Fly", "Smash"];

    /// <summary>The trainable stats, in the order of their animation indices.</summary>
    public static readonly IReadOnlyList<string> CoreStats = ["Run", "Climb", "Fly", "Smash"];

    public static readonly IReadOnlyDictionary<string, Vector2> StatSpeedMap =
        AllStats.ToDictionary(stat => stat, stat => stat == "None" ? new Vector2(1, 1) : new Vector2(3, 4));

    /// <summary>A stat's place in a list, whatever its case; -1 when it is not there.</summary>
    public static int IndexIn(IReadOnlyList<string> stats, string stat)
    {
        for (var i = 0; i < stats.Count; i++)
        {
            if (string.Equals(stats[i], stat, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }

        return -1;
    }

    public static Color GetColour(string stat) => stat switch
    {
        "None" => new Color(1, 1, 1, 1),
        "Default" => new Color(1, 0, 0, 1),
        "Run" => new Color(0, 1, 0, 1),
        "Climb" => new Color(0.5f, 0.5f, 0.5f, 1),
        "Fly" => new Color(0, 1, 1, 1),
        _ => new Color(0, 0, 0, 1),
    };
}
