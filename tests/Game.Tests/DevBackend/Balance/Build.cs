namespace Zolt.Game.Tests;

/// <summary>What a player has built: the level of each stat, the gear they own and its level, and the ladder's segments
/// where a player of that build races.</summary>
public sealed record Build(int Stat, string[] Gear, int GearLevel, int[] Segments)
{
    private static readonly string[] s_Basic = ["trail_boots", "ice_picks", "leaf_glider", "oak_mallet"];

    private static readonly string[] s_Bronze = [.. s_Basic, "magnet_gloves", "hover_board", "power_drill"];

    private static readonly string[] s_All =
        [.. s_Bronze, "comet_skates", "jet_pack", "prism_claws", "geode_gauntlets", "aurora_wings"];

    /// <summary>Fresh from the tutorial, in the bootcamp.</summary>
    public static Build New { get; } = new(10, s_Basic, 1, Range(2, 10));

    /// <summary>In the silver and gold leagues.</summary>
    public static Build Mid { get; } = new(30, s_Bronze, 4, Range(23, 46));

    /// <summary>From the diamond league to the summit.</summary>
    public static Build Advanced { get; } = new(60, s_All, 7, Range(47, 65));

    /// <summary>The tutorial's two races, with the gear a new player has.</summary>
    public static Build Tutorial { get; } = new(10, ["trail_boots"], 1, Range(0, 1));

    /// <summary>Every gear, all at one level.</summary>
    public static Build Collector(int stat, int gearLevel, int[] segments) => new(stat, s_All, gearLevel, segments);

    public static int[] Range(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];
}
