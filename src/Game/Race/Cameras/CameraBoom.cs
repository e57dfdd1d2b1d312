namespace Zolt.Game;

/// <summary>
/// Carries the race camera on an arm around the runner. The cart says from which side to film, and whether from ahead;
/// the arm keeps the runner close, turns the cart's jumps into swings, and gets behind the runner in time for a wall or a
/// gap, which it looks down into and across.
/// </summary>
public sealed partial class CameraBoom : ICameraRig
{
    private const float Length = 6.4f;
    private const float SwingSeconds = 2.2f;
    private const float CrossingSeconds = 2.4f;
    private const float ShortestShotSeconds = 4;

    /// <summary>The open track needed to go round in front, and what is left when it is time to leave again.</summary>
    private const float RoomToLead = 28;
    private const float RoomToLeave = 12;

    /// <summary>From this far out the runner is filmed from ahead, to be met at the line.</summary>
    private const float HomeStraight = 20;
    private const float ArrivalDistance = 0.6f;

    /// <summary>The race lists the results a second after the player's finish; the finishers are framed for the list.</summary>
    private const float CelebrationSeconds = 1.3f;

    /// <summary>A cart nearer than this to the runner's lane is on neither side.</summary>
    private const float NarrowestSide = 3;

    /// <summary>Over the heads of the runners in between.</summary>
    private const float HeightAlongside = 5.4f;
    private const float DeepestDip = 1.4f;
    private const float HighestLift = 2;
    private const float FrontDip = 0.8f;
    private const float FollowRate = 6;
    private const float FramingRate = 2.6f;

    private static readonly Framing s_Racing = new(Side: 0.55f, Height: 3.4f, Reach: 1.05f, Aim: 1.6f);
    private static readonly Framing s_Climbing = new(Side: 0.7f, Height: 3.5f, Reach: 1.15f, Aim: 1.3f);

    private PathNode[] m_Route = [];
    private Node[] m_Finishers = [];
    private Runner? m_JustAhead;
    private float m_Middle;
    private float m_BetweenPoles;
    private float[] m_Walls = [];
    private Flight[] m_Flights = [];
    private float m_Finish;
    private Vector3 m_Anchor;
    private Framing m_Framing;
    private Framing m_FramingLead;
    private bool m_InFront;
    private float m_Swing;
    private (float From, float To, float Progress) m_Side;
    private float m_ShotTime;
    private float m_TimeSinceArrival;

    /// <summary>
    /// Tells it how the player's track rises and falls, where it ends, and who will stand beside the player in the list
    /// of results.
    /// </summary>
    public void Survey(Runner player, IReadOnlyList<Runner> field)
    {
        var places = field.OrderBy(runner => runner.GetPathDuration()).ToList();
        var first = Math.Clamp(places.IndexOf(player) - 1, 0, Math.Max(0, places.Count - Neighbours));
        m_Finishers = [.. places.Skip(first).Take(Neighbours).Select(runner => runner.Controller)];
        m_JustAhead = places.ElementAtOrDefault(places.IndexOf(player) - 1);
        m_Rivals = [.. field.Where(runner => runner != player).Select(runner => runner.Controller)];
        m_OutOfSight.Clear();
        var lanes = field.Select(runner => runner.Controller.Position.X).ToArray();
        m_Middle = lanes.Length > 0 ? (lanes.Min() + lanes.Max()) / 2 : player.Controller.Position.X;
        m_BetweenPoles = lanes.Length > 0 ? (lanes.Max() - lanes.Min()) / 2 + PolesOutside - ClearOfThePoles : 0;

        var route = player.RuntimePath;
        var climbs = route.Nodes.Where(node => node.Stat.Equals("Climb", StringComparison.OrdinalIgnoreCase));
        m_Walls = [.. climbs.Select(node => node.Position.Z).Distinct()];
        m_Flights = [.. FlightsOver(route.Nodes)];
        (m_Route, m_Finish) = (route.Nodes, route.GetLastNode().Position.Z);
    }

    public void Place(VirtualCamera shot, Vector3 follow, Vector3 lookAt, bool snap, float deltaTime)
    {
        var toCart = follow - lookAt;
        if (snap)
        {
            Reset(toCart, lookAt);
        }

        var (toWall, toFinish) = (DistanceToHurdle(lookAt.Z), m_Finish - lookAt.Z);
        ChooseShot(toCart, toWall, toFinish, deltaTime);
        m_TimeSinceArrival += toFinish < ArrivalDistance ? deltaTime : 0;
        var celebrating = m_TimeSinceArrival > CelebrationSeconds && m_Finishers.Length > 0;
        var (target, chosen) = celebrating
            ? FrameFinishers(lookAt, shot.FieldOfView)
            : ChooseFraming(lookAt, toWall, toFinish, shot.FieldOfView);
        Move(target, chosen, deltaTime);

        var framing = m_Framing;
        var (abeam, behind) = float.SinCosPi(Ease.InOutSine.Apply(m_Swing));
        var height = float.Lerp(framing.Height, HeightAlongside, abeam);
        var position = m_Anchor + new Vector3(SideOffset(), height, -behind * Length * framing.Reach);
        shot.Position = ClearOfTheGates(OverTheRivals(position, lookAt, deltaTime));
        // From ahead it looks a little lower, so that the track still to come, between it and the runner, shows too.
        var dip = FrontDip * Math.Max(0, -behind);
        shot.LookAt(m_Anchor + new Vector3(0, framing.Aim - dip, 0.6f * abeam + framing.Ahead));
        ClearTheLens(shot, lookAt, racing: !celebrating);
    }

    private void Reset(Vector3 toCart, Vector3 runner)
    {
        // A cart beside the runner means an outer lane, and the room is on the other side.
        var side = Math.Abs(toCart.X) >= NarrowestSide ? toCart.X : -float.CopySign(NarrowestSide, toCart.X);
        (m_Anchor, m_InFront, m_Swing, m_Side) = (runner, true, 1, (side, side, 1));
        (m_ShotTime, m_TimeSinceArrival, m_RivalLift) = (0, 0, 0);
        m_Framing = m_FramingLead = s_Racing;
    }

    private void ChooseShot(Vector3 toCart, float toWall, float toFinish, float deltaTime)
    {
        m_ShotTime += deltaTime;

        var mayChange = m_ShotTime >= ShortestShotSeconds;
        var cartLeads = toCart.Z > 0;
        if (m_InFront)
        {
            var nearsHome = toFinish < 2 * HomeStraight && toWall > toFinish;
            if (toWall < RoomToLeave || (mayChange && !cartLeads && !nearsHome))
            {
                Swing();
            }

            return;
        }

        var isHome = toFinish < HomeStraight * (m_JustAhead != null ? LongerHomeStraight : 1) && toWall > toFinish;
        var crossesOver = Math.Abs(toCart.X) >= NarrowestSide && toCart.X * m_Side.To < 0;
        if (isHome || (mayChange && cartLeads && toWall > RoomToLead))
        {
            Swing();
        }
        else if (mayChange && toFinish > 2 * HomeStraight && crossesOver)
        {
            (m_Side, m_ShotTime) = ((m_Side.To, toCart.X, 0), 0);
        }
    }

    /// <summary>Goes round to the runner's other end, in front or behind.</summary>
    private void Swing() => (m_InFront, m_ShotTime) = (!m_InFront, 0);

    /// <summary>The point to film about, which is the runner unless others are to be filmed too, and the framing.</summary>
    private (Vector3 Target, Framing Framing) ChooseFraming(Vector3 runner, float toWall, float toFinish, float fieldOfView)
    {
        if (toFinish < HomeStraight / 2)
        {
            return FrameArrival(runner);
        }

        if (FlightAt(runner.Z) is { } flight)
        {
            return (runner, FrameFlight(runner, flight, fieldOfView));
        }

        // Company at the line needs the longer shot sooner, for the framing to settle on it in time.
        if (toFinish < HomeStraight && toWall > toFinish && m_JustAhead != null && m_InFront && m_Swing > 0.9f)
        {
            return FrameArrival(runner);
        }

        // It keeps its height over the track below it, which in a dive lifts it clear of the runners behind.
        var atWall = toWall < ArrivalDistance;
        var rise = TrackHeight(runner.Z + (m_InFront ? Length : -Length)) - runner.Y;
        var framing = atWall ? s_Climbing : s_Racing;
        return (runner, framing with { Height = framing.Height + Math.Clamp(rise, atWall || m_InFront ? -DeepestDip : 0, HighestLift) });
    }

    /// <summary>How far to the side of the point that it films the shot stands.</summary>
    private float SideOffset()
    {
        var abeam = float.SinPi(Ease.InOutSine.Apply(m_Swing));
        var side = float.Lerp(m_Side.From, m_Side.To, Ease.InOutSine.Apply(m_Side.Progress));
        return side * float.Lerp(m_Framing.Side, 1, abeam);
    }

    private float TrackHeight(float z)
    {
        var index = 0;
        while (index + 1 < m_Route.Length && m_Route[index + 1].Position.Z <= z)
        {
            index++;
        }

        return m_Route[index].Position.Y;
    }

    private void Move(Vector3 runner, Framing framing, float deltaTime)
    {
        // Along the track the runner moves smoothly, and a lag there would let a runner who sets off towards the camera
        // run out of the bottom of the picture; across and up it may jump, as at the top of a wall.
        m_Anchor = Vector3.Lerp(m_Anchor, runner, Scalar.Damp(FollowRate, deltaTime)) with { Z = runner.Z };
        m_Swing = Scalar.Clamp01(m_Swing + (m_InFront ? 1 : -1) * deltaTime / SwingSeconds);
        m_Side.Progress = Scalar.Clamp01(m_Side.Progress + deltaTime / CrossingSeconds);

        // Damped twice, so that a change of framing starts as gently as it ends.
        var step = Scalar.Damp(2 * FramingRate, deltaTime);
        m_FramingLead = Framing.Lerp(m_FramingLead, framing, step);
        m_Framing = Framing.Lerp(m_Framing, m_FramingLead, step);
    }

    /// <summary>How far it is to the next wall or gap. A wall counts until the runner has stepped off its top, a gap until
    /// the runner has landed.</summary>
    private float DistanceToHurdle(float z)
    {
        var nearest = float.PositiveInfinity;
        foreach (var wall in m_Walls)
        {
            if (wall > z - ArrivalDistance)
            {
                nearest = wall - z;
                break;
            }
        }

        foreach (var flight in m_Flights)
        {
            if (flight.To > z)
            {
                return Math.Min(nearest, Math.Max(0, flight.From - z));
            }
        }

        return nearest;
    }

    /// <summary>
    /// The shares of the way to the cart's side and of the arm's length; the heights of the camera and its aim, and how far
    /// ahead of the runner it looks.
    /// </summary>
    private readonly record struct Framing(float Side, float Height, float Reach, float Aim, float Ahead = 0)
    {
        public static Framing Lerp(Framing from, Framing to, float share) => new(
            float.Lerp(from.Side, to.Side, share),
            float.Lerp(from.Height, to.Height, share),
            float.Lerp(from.Reach, to.Reach, share),
            float.Lerp(from.Aim, to.Aim, share),
            float.Lerp(from.Ahead, to.Ahead, share));
    }
}
