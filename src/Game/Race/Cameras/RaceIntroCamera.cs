/*
 * Moves two carts along two smoothed paths, one that the virtual camera follows and one that it
 * looks at. Initialise has to come first for each race: it measures the start line, picks a move
 * and turns its formulas into waypoints. Begin then starts the clock, OnUpdate reads both curves
 * at that time and fires the countdown callback once on the way, and Stop puts the carts back to
 * the start.
 */
namespace Zolt.Game;

/// <summary>Flies the shot before the countdown: one of the authored moves, fitted to the measures of the start line.</summary>
public sealed class RaceIntroCamera : Node
{
    private readonly WaypointPath m_Path = new("Path") { Smooth = true };
    private readonly WaypointPath m_LookAt = new("LookAt") { Smooth = true };
    private readonly DollyCart m_PathCart = new("PathCart");
    private readonly DollyCart m_LookAtCart = new("LookAtCart");
    private readonly List<CameraData> m_CameraPaths;
    private readonly CameraData m_FallbackCameraPath;
    private float m_Time;
    private bool m_IsActive;
    private bool m_CountdownShown;
    /// <summary>
    /// Held from Begin to Stop; null when the flight has no countdown to start.
    /// </summary>
    private Action? m_CountdownAction;

    public RaceIntroCamera(VirtualCamera virtualCamera, IEnumerable<CameraData> cameraPaths, CameraData fallbackCameraPath)
    {
        // A list of its own, because Choose shuffles it in place and the caller's sequence must
        // keep its order.
        m_CameraPaths = [.. cameraPaths];
        // Starting with the fallback keeps CurrentPath from being null before the first
        // Initialise.
        CurrentPath = m_FallbackCameraPath = fallbackCameraPath;
        this.With(m_Path, m_LookAt, m_PathCart, m_LookAtCart);
        virtualCamera.Follow = m_PathCart;
        virtualCamera.LookAtTarget = m_LookAtCart;
    }

    /// <summary>The move to use always; -1 to choose one for each race.</summary>
    public int ForcedIndex { get; set; } = -1;

    public CameraData CurrentPath { get; private set; }

    /// <summary>The moves to choose from, in the order that <see cref="ForcedIndex"/> counts them.</summary>
    public IReadOnlyList<CameraData> CameraPaths => m_CameraPaths;

    public static Vector3[] GeneratePaths(IEnumerable<CameraPoint> points, IReadOnlyDictionary<string, float> sizeMap) =>
    [
        .. points.Select(point => new Vector3(
            Expression.ParseSplit(point.X, sizeMap), Expression.ParseSplit(point.Y, sizeMap), Expression.ParseSplit(point.Z, sizeMap))),
    ];

    public void Initialise(RaceData raceData)
    {
        var chunks = raceData.Level.Chunks?.FindAll(chunk => chunk != null) ?? [];
        var sizeMap = Measure(chunks.FirstOrDefault()?.Slice, raceData.LaneCount);
        // The second chunk counts only when at least one more follows it. With one or two chunks
        // the theme is null, which rules out no move.
        CurrentPath = Choose(raceData.LaneCount, chunks.Count > 2 ? chunks[1].ThemeType : null);
        m_Path.Waypoints = GeneratePaths(CurrentPath.Path.Points, sizeMap);
        m_LookAt.Waypoints = GeneratePaths(CurrentPath.LookAt.Points, sizeMap);
        (m_PathCart.Path, m_LookAtCart.Path) = (m_Path, m_LookAt);
    }

    /// <summary>
    /// Resets the clock as well, so calling this during a flight starts the move again from its
    /// first point.
    /// </summary>
    public void Begin(Action? countdownStart) =>
        (m_CountdownAction, m_CountdownShown, m_Time, m_IsActive) = (countdownStart, false, 0, true);

    public void Stop() => (m_IsActive, m_CountdownAction, m_PathCart.Distance, m_LookAtCart.Distance) = (false, null, 0, 0);

    protected override void OnUpdate()
    {
        if (!m_IsActive)
        {
            return;
        }

        // Frames rarely hit the exact second, hence the comparison with "at least" and a flag to
        // keep it to one call. The flag is set before the call, so that a callback which calls
        // Begin does not have its fresh state overwritten.
        if (!m_CountdownShown && m_Time >= CurrentPath.CountdownEventTime)
        {
            m_CountdownShown = true;
            m_CountdownAction?.Invoke();
        }

        m_PathCart.Progress = CurrentPath.Path.Curve.Evaluate(m_Time);
        m_LookAtCart.Progress = CurrentPath.LookAt.Curve.Evaluate(m_Time);
        // Time advances after the curves are read, so the first frame shows the move at second 0.
        m_Time += Time.Delta;
    }

    /// <summary>
    /// Supplies the names that the formulas may use. With a Left of 2, a Width of 1.5 and 4 lanes,
    /// Middle is 2 + 4 * 1.5 * 0.5 = 5 and Right is 2 + 4 * 1.5 = 8. Without a slice the depths are
    /// 0 and the widths come from LevelData.
    /// </summary>
    private static Dictionary<string, float> Measure(SliceScriptable? slice, int lanes)
    {
        var (left, width) = (slice?.LeftWidth ?? LevelData.EdgeWidth, slice?.CenterWidth ?? LevelData.PlayerWidth);
        return new()
        {
            ["FrontCap"] = slice?.FrontCapDepth ?? 0,
            ["Depth"] = slice?.MiddleDepth ?? 0,
            ["BackCap"] = slice?.BackCapDepth ?? 0,
            ["Left"] = left,
            ["Width"] = width,
            ["Lanes"] = lanes,
            ["Middle"] = left + lanes * width * 0.5f,
            ["Right"] = left + lanes * width,
        };
    }

    private CameraData Choose(int lanes, string? secondChunk)
    {
        // A forced move skips the test of lanes and chunks, and its index must lie within the
        // list.
        if (ForcedIndex >= 0)
        {
            return m_CameraPaths[ForcedIndex];
        }

        // Taking the first match after a shuffle makes a random choice among the moves that suit,
        // without collecting them first.
        Utilities.Shuffle(m_CameraPaths);
        return m_CameraPaths.Find(move => move.Suits(lanes, secondChunk)) ?? m_FallbackCameraPath;
    }

    /// <summary>One move: where the camera goes, where it looks, and the races that it suits.</summary>
    public sealed class CameraData
    {
        public string Id { get; init; } = "";

        public float CountdownEventTime { get; init; } = 3;

        public required CameraPath Path { get; init; }

        public required CameraPath LookAt { get; init; }

        /// <summary>
        /// Both ends are included, so a move that leaves this at its default serves only races with
        /// a single lane.
        /// </summary>
        public (int Min, int Max) AvailableForLanes { get; init; } = (1, 1);

        public IReadOnlyList<string> DisallowedSecondChunks { get; init; } = [];

        public bool Suits(int lanes, string? secondChunk) =>
            lanes >= AvailableForLanes.Min && lanes <= AvailableForLanes.Max && !DisallowedSecondChunks.Contains(secondChunk);
    }

    /// <summary>The curve gives the share of the way through the points, from 0 to 1, at each second.</summary>
    public sealed record CameraPath(AnimationCurve Curve, params CameraPoint[] Points)
    {
        public float Duration => Curve.Duration;
    }

    /// <summary>Each coordinate is an <see cref="Expression"/> over the measures of the start line.</summary>
    public sealed record CameraPoint(string X = "", string Y = "", string Z = "");
}
