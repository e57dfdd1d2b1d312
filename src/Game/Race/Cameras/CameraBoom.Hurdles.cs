namespace Zolt.Game;

/// <summary>The shots over a gap and past a gate.</summary>
public sealed partial class CameraBoom
{
    /// <summary>From this far before a gap the shot looks across it, and it rises to see over a landing this much higher.</summary>
    private const float RunUp = 4;
    private const float OverTheLedge = 1.5f;
    private const float HighestLedgeLift = 3;

    /// <summary>From looking out over a gap to the landing, as the runner takes off, to looking down past the runner's
    /// shoulder to the foot of the cliff below the landing, as it comes in.</summary>
    private static readonly Framing s_Flying = new(Side: 0.35f, Height: 4.6f, Reach: 1.05f, Aim: 0.4f, Ahead: 4);
    private static readonly Framing s_Landing = new(Side: 0.35f, Height: 4.4f, Reach: 0.65f, Aim: 0, Ahead: 2);

    /// <summary>
    /// Over a gap it looks down as far as keeps the ground this far past the landing's edge this far below the top of the
    /// picture, under the place badge, and the runner's head this far below it, in canvas units; and no further up than
    /// keeps the runner's feet this far above the bottom.
    /// </summary>
    private const float LandingSeenPast = 3;
    private const float LandingBelowTheTop = 380;
    private const float HeadBelowTheTop = 520;
    private const float HeadHeight = 1.6f;
    private const float FeetAboveTheBottom = 440;

    /// <summary>Near a gate, under its banner, which hangs from 4.9.</summary>
    private const float HeightUnderBanner = 4.3f;

    /// <summary>A gate's poles stand this far out from the outer lanes' middles; the shot keeps this far inside them.</summary>
    private const float PolesOutside = 1.65f;
    private const float ClearOfThePoles = 1.3f;

    /// <summary>The start gate stands this far ahead of the runners' marks, the finish gate this far short of where they
    /// stop; a swing this near either stays under its banner.</summary>
    private const float StartGateAhead = 2;
    private const float FinishGateBehind = 1.75f;
    private const float NearAGate = 2;

    /// <summary>
    /// Over a gap it draws in over the runner's shoulder as the runner crosses, and tips down as far as the landing and
    /// the runner allow, so that by the landing the drop shows down to the foot of its cliff.
    /// </summary>
    private static Framing FrameFlight(Vector3 runner, Flight flight, float fieldOfView)
    {
        // Above the far ledge, so that the gap and the landing show, and never the ledge's face.
        var lift = Math.Clamp(flight.Landing + OverTheLedge - runner.Y, 0, HighestLedgeLift);
        var across = Scalar.Clamp01((runner.Z - flight.From) / (flight.To - flight.From));
        var framing = Framing.Lerp(s_Flying, s_Landing, across);
        var (height, behind) = (framing.Height + lift, framing.Reach * Length);

        // Framed for a screen of 9:16: a taller one keeps the top where it is and shows more below.
        var focalLength = Screen.MinCanvasHeight / 2 / float.TanPi(fieldOfView / 360);
        var half = Screen.MinCanvasHeight / 2;
        var landing = MathF.Atan((height - (flight.Landing - runner.Y)) / (behind + flight.To + LandingSeenPast - runner.Z));
        var head = MathF.Atan((height - HeadHeight) / behind);
        var feet = MathF.Atan(height / behind);
        var pitch = Math.Max(
            feet - MathF.Atan((half - FeetAboveTheBottom) / focalLength),
            Math.Min(landing + MathF.Atan((half - LandingBelowTheTop) / focalLength), head + MathF.Atan((half - HeadBelowTheTop) / focalLength)));
        return framing with { Height = height, Aim = height - (behind + framing.Ahead) * MathF.Tan(pitch) };
    }

    private float StartGate => m_Route.Length > 0 ? m_Route[0].Position.Z + StartGateAhead : float.NegativeInfinity;

    /// <summary>Near a gate the shot keeps under its banner and between its poles, easing in as it comes nearer.</summary>
    private Vector3 ClearOfTheGates(Vector3 shot)
    {
        var (start, finish) = (StartGate, m_Finish - FinishGateBehind);
        var (gate, floor) = Math.Abs(shot.Z - start) < Math.Abs(shot.Z - finish)
            ? (start, m_Route[0].Position.Y)
            : (finish, m_Route[^1].Position.Y);
        var nearness = 1 - Ease.InOutSine.Apply(Scalar.Clamp01(Math.Abs(shot.Z - gate) / NearAGate));
        var highest = floor + HeightUnderBanner;
        var inside = Math.Clamp(shot.X, m_Middle - m_BetweenPoles, m_Middle + m_BetweenPoles);
        return new Vector3(float.Lerp(shot.X, inside, nearness), float.Lerp(shot.Y, Math.Min(shot.Y, highest), nearness), shot.Z);
    }

    /// <summary>The gap that the runner is about to fly over, or over which it is flying.</summary>
    private Flight? FlightAt(float z)
    {
        foreach (var flight in m_Flights)
        {
            if (flight.From - RunUp < z && z < flight.To)
            {
                return flight;
            }
        }

        return null;
    }

    /// <summary>The runner's flights, each from its take-off to the node where it lands.</summary>
    private static IEnumerable<Flight> FlightsOver(PathNode[] nodes)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            if (IsFlight(nodes[i]))
            {
                var takeOff = nodes[i].Position.Z;
                while (i + 1 < nodes.Length && IsFlight(nodes[i]))
                {
                    i++;
                }

                yield return new Flight(takeOff, nodes[i].Position.Z, nodes[i].Position.Y);
            }
        }
    }

    private static bool IsFlight(PathNode node) => node.Stat.Equals("Fly", StringComparison.OrdinalIgnoreCase);

    private readonly record struct Flight(float From, float To, float Landing);
}
