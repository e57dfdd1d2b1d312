namespace Zolt.Benchmarks;

/// <summary>
/// The most that each figure may be, in a release build at 540×960 with software OpenGL. The ratios are the figures to
/// trust: absolute times on a shared machine vary by half from run to run. A figure not named here is there to be read.
/// </summary>
public static class Budgets
{
    private static readonly Dictionary<string, double> s_Limits = new()
    {
        ["race_frame_ratio"] = 1.3,
        ["menu_frame_ratio"] = 1.3,
        ["race_update_p99"] = 0.5,
        ["race_alloc"] = 1024,
        ["race_frame"] = 16,

        // The bare loop alone takes 16 to 30 ms at 1080×1920, so only the ratio holds the large frame to account.
        ["race_frame_1080_ratio"] = 1.3,
        ["menu_frame"] = 16,
        ["screen_open"] = 33,
        ["level_build"] = 50,
        ["script_action"] = 16,
        ["script_race"] = 50,
        ["launch_to_home"] = 2450,

        // The libraries alone take 1.24 × of the bare window's peak.
        ["peak_memory_ratio"] = 1.8,
        ["memory_managed_heap"] = 50,
        ["heap_growth"] = 5,

        // The bench's own checks beside the design's budgets: what the races leave behind at Home. Meshes may grow: the models of skins, gear and props are built when
        // first shown and then kept for good, so their number grows until each of them has been seen.
        ["live_objects_growth"] = 0,
        ["live_tweens_growth"] = 0,
        ["live_textures_growth"] = 0,
    };

    public static double? Of(string figure) => s_Limits.TryGetValue(figure, out var limit) ? limit : null;
}
