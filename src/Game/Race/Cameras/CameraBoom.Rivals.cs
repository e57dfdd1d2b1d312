namespace Zolt.Game;

/// <summary>The lift that keeps the runner in view over the heads of rivals between it and the shot.</summary>
public sealed partial class CameraBoom
{
    /// <summary>
    /// A rival this near the line from the shot to the runner, across it, stands in the way: two runners' widths, so that
    /// the rise begins before the rival covers the runner.
    /// </summary>
    private const float InTheWay = 1.6f;

    /// <summary>
    /// The sight line clears a rival's head at this height over its feet; a rival nearer the runner than this is beside it,
    /// not in front.
    /// </summary>
    private const float OverTheHead = 1.9f;
    private const float Alongside = 1;

    private const float HighestRivalLift = 2;
    private const float LiftRate = 6;

    /// <summary>It rises no steeper over the runner than this, in degrees, where the runner would look squat.</summary>
    private const float SteepestRise = 40;

    private Node[] m_Rivals = [];
    private float m_RivalLift;

    /// <summary>
    /// Swings up about the runner as far as lets it show down to its feet over any rival in the way, and settles back
    /// after. The arm keeps its length, so the runner stays as large.
    /// </summary>
    private Vector3 OverTheRivals(Vector3 shot, Vector3 runner, float deltaTime)
    {
        var needed = 0f;
        foreach (var rival in m_Rivals)
        {
            needed = Math.Max(needed, LiftOver(shot, runner, rival.Position));
        }

        var arm = shot - runner;
        var steepest = new Vector2(arm.X, arm.Z).Length() * MathF.Tan(float.DegreesToRadians(SteepestRise)) - arm.Y;
        var lift = Math.Max(0, Math.Min(needed, Math.Min(HighestRivalLift, steepest)));
        m_RivalLift = float.Lerp(m_RivalLift, lift, Scalar.Damp(LiftRate, deltaTime));
        return runner + Vector3.Normalize(arm + Vector3.UnitY * m_RivalLift) * arm.Length();
    }

    private static float LiftOver(Vector3 shot, Vector3 runner, Vector3 rival)
    {
        var (toRunner, toRival) = (new Vector2(runner.X - shot.X, runner.Z - shot.Z), new Vector2(rival.X - shot.X, rival.Z - shot.Z));
        var distance = toRunner.Length();
        var along = Vector2.Dot(toRival, toRunner) / distance;
        var across = Math.Abs(toRival.X * toRunner.Y - toRival.Y * toRunner.X) / distance;
        if (along <= 0 || along > distance - Alongside || across > InTheWay)
        {
            return 0;
        }

        // The line from the shot to the runner's feet passes over the rival's head at this height.
        var share = along / distance;
        var height = (rival.Y + OverTheHead - share * runner.Y) / (1 - share);
        return Math.Max(0, height - shot.Y);
    }
}
