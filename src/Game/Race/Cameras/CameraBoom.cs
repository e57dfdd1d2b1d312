namespace Zolt.Game;

/// <summary>
/// Carries the race camera on an arm around the runner. The cart says from which side to film, and whether from ahead;
/// the arm keeps the runner close, turns the cart's jumps into swings, and gets behind the runner in time for a wall.
/// </summary>
public sealed class CameraBoom : ICameraRig
{
    private const float Length = 6.4f;
    private const float SwingSeconds = 2f;
    private const float CrossingSeconds = 2.4f;
    private const float ShortestShotSeconds = 4;

    /// <summary>The open track needed to go round in front, and what is left when it is time to leave again.</summary>
    private const float RoomToLead = 28;
    private const float RoomToLeave = 12;

    /// <summary>From this far out the runner is filmed from ahead, to be met at the line.</summary>
    private const float HomeStraight = 20;
    private const float ArrivalDistance = 0.6f;
    private const float CelebrationSeconds = 0.9f;

    /// <summary>A cart nearer than this to the runner's lane is on neither side.</summary>
    private const float NarrowestSide = 3;

    /// <summary>Over the heads of the runners in between, but under the gates' banners.</summary>
    private const float HeightAlongside = 4.2f;
    private const float DeepestDip = 1.4f;
    private const float HighestLift = 2;
    private const float FollowRate = 6;
    private const float FramingRate = 2.6f;

    private static readonly Framing s_Racing = new(Side: 0.55f, Height: 3.4f, Reach: 1.05f, Aim: 1.6f);
    private static readonly Framing s_Climbing = new(Side: 0.7f, Height: 3.5f, Reach: 1.15f, Aim: 1.3f);
    private static readonly Framing s_Finishing = new(Side: 0.15f, Height: 2.2f, Reach: 1.3f, Aim: 2.4f);

    /// <summary>Puts the runner above the list of results.</summary>
    private static readonly Framing s_Results = new(Side: 0.15f, Height: 2.2f, Reach: 1.4f, Aim: -2.75f);

    private PathNode[] m_Route = [];
    private float[] m_Walls = [];
    private float m_Finish;
    private Vector3 m_Anchor;
    private Vector4 m_Framing;
    private Vector4 m_FramingLead;
    private bool m_InFront;
    private float m_Swing;
    private (float From, float To, float Progress) m_Side;
    private float m_ShotTime;
    private float m_TimeSinceArrival;

    /// <summary>Tells it how the runner's track rises and falls, and where it ends.</summary>
    public void Survey(Path route)
    {
        var climbs = route.Nodes.Where(node => node.Stat.Equals("Climb", StringComparison.OrdinalIgnoreCase));
        m_Walls = [.. climbs.Select(node => node.Position.Z).Distinct()];
        (m_Route, m_Finish) = (route.Nodes, route.GetLastNode().Position.Z);
    }

    public void Place(VirtualCamera shot, Vector3 follow, Vector3 lookAt, bool snap)
    {
        var toCart = follow - lookAt;
        if (snap)
        {
            Reset(toCart, lookAt);
        }

        var (toWall, toFinish) = (DistanceToWall(lookAt.Z), m_Finish - lookAt.Z);
        ChooseShot(toCart, toWall, toFinish);
        Move(lookAt, ChooseFraming(lookAt, toWall, toFinish));

        var framing = new Framing(m_Framing.X, m_Framing.Y, m_Framing.Z, m_Framing.W);
        var (abeam, behind) = float.SinCosPi(Ease.InOutSine.Apply(m_Swing));
        var side = float.Lerp(m_Side.From, m_Side.To, Ease.InOutSine.Apply(m_Side.Progress));

        var height = float.Lerp(framing.Height, HeightAlongside, abeam);
        shot.Position = m_Anchor + new Vector3(side * float.Lerp(framing.Side, 1, abeam), height, -behind * Length * framing.Reach);
        shot.LookAt(m_Anchor + new Vector3(0, framing.Aim, 0.6f * abeam));
    }

    private void Reset(Vector3 toCart, Vector3 runner)
    {
        // A cart beside the runner means an outer lane, and the room is on the other side.
        var side = Math.Abs(toCart.X) >= NarrowestSide ? toCart.X : -float.CopySign(NarrowestSide, toCart.X);
        (m_Anchor, m_InFront, m_Swing, m_Side) = (runner, true, 1, (side, side, 1));
        (m_ShotTime, m_TimeSinceArrival) = (0, 0);
        m_Framing = m_FramingLead = s_Racing.ToVector();
    }

    private void ChooseShot(Vector3 toCart, float toWall, float toFinish)
    {
        m_ShotTime += Time.Delta;
        var mayChange = m_ShotTime >= ShortestShotSeconds;
        var isHome = toFinish < HomeStraight && toWall > toFinish;
        var cartLeads = toCart.Z > 0;
        if (m_InFront)
        {
            var nearsHome = toFinish < 2 * HomeStraight && toWall > toFinish;
            SwingIf(toWall < RoomToLeave || (mayChange && !cartLeads && !nearsHome));
        }
        else if (!SwingIf(isHome || (mayChange && cartLeads && toWall > RoomToLead)) && mayChange && toFinish > 2 * HomeStraight
            && Math.Abs(toCart.X) >= NarrowestSide && toCart.X * m_Side.To < 0)
        {
            (m_Side, m_ShotTime) = ((m_Side.To, toCart.X, 0), 0);
        }
    }

    private bool SwingIf(bool due)
    {
        if (due)
        {
            (m_InFront, m_ShotTime) = (!m_InFront, 0);
        }

        return due;
    }

    private Framing ChooseFraming(Vector3 runner, float toWall, float toFinish)
    {
        m_TimeSinceArrival += toFinish < ArrivalDistance ? Time.Delta : 0;
        if (toFinish < HomeStraight / 2)
        {
            return m_TimeSinceArrival > CelebrationSeconds ? s_Results : s_Finishing;
        }

        // It keeps its height over the track below it, which in a dive lifts it clear of the runners behind.
        var atWall = toWall < ArrivalDistance;
        var rise = TrackHeight(runner.Z + (m_InFront ? Length : -Length)) - runner.Y;
        var framing = atWall ? s_Climbing : s_Racing;
        return framing with { Height = framing.Height + Math.Clamp(rise, atWall || m_InFront ? -DeepestDip : 0, HighestLift) };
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

    private void Move(Vector3 runner, Framing framing)
    {
        // Along the track the runner moves smoothly, and a lag there would let a runner who sets off towards the camera
        // run out of the bottom of the picture; across and up it may jump, as at the top of a wall.
        m_Anchor = Vector3.Lerp(m_Anchor, runner, Scalar.Damp(FollowRate, Time.Delta)) with { Z = runner.Z };
        m_Swing = Scalar.Clamp01(m_Swing + (m_InFront ? 1 : -1) * Time.Delta / SwingSeconds);
        m_Side.Progress = Scalar.Clamp01(m_Side.Progress + Time.Delta / CrossingSeconds);

        // Damped twice, so that a change of framing starts as gently as it ends.
        var step = Scalar.Damp(2 * FramingRate, Time.Delta);
        m_FramingLead = Vector4.Lerp(m_FramingLead, framing.ToVector(), step);
        m_Framing = Vector4.Lerp(m_Framing, m_FramingLead, step);
    }

    /// <summary>A wall counts until the runner has stepped off its top.</summary>
    private float DistanceToWall(float z)
    {
        foreach (var wall in m_Walls)
        {
            if (wall > z - ArrivalDistance)
            {
                return wall - z;
            }
        }

        return float.PositiveInfinity;
    }

    /// <summary>The shares of the way to the cart's side and of the arm's length; the heights of the camera and its aim.</summary>
    private readonly record struct Framing(float Side, float Height, float Reach, float Aim)
    {
        public Vector4 ToVector() => new(Side, Height, Reach, Aim);
    }
}
