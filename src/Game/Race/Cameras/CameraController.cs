namespace Zolt.Game;

/// <summary>Drives the race camera: a cart that rolls along the level's camera paths, and jumps on when the runner outruns it.</summary>
public sealed class CameraController : Node
{
    private readonly VirtualCamera m_VirtualCamera;
    private IReadOnlyList<WaypointPath> m_Paths = [];
    private Node? m_FollowTarget;
    private int m_PathIndex;
    private bool m_Active;
    private float m_TeleportTimer;

    public CameraController(VirtualCamera virtualCamera)
    {
        m_VirtualCamera = virtualCamera;
        m_VirtualCamera.Rig = Boom;
    }

    public float CartSpeed { get; init; } = 0.5f;

    /// <summary>How far before a path's end the next one is taken.</summary>
    public float PathEndBuffer { get; init; } = 0.25f;

    public float ZDistanceUntilSnap { get; init; } = 12;

    public float YDistanceUntilSnap { get; init; } = 12;

    public int PathStepsForSearch { get; init; } = 10;

    /// <summary>How far beyond the runner the cart lands.</summary>
    public float ExtraDistanceAfterSnap { get; init; } = 20;

    /// <summary>The fewest seconds between two jumps or changes of path.</summary>
    public float TeleportCooldown { get; init; }

    public CameraBoom Boom { get; } = new();

    public DollyCart Cart => field ??= Add(new DollyCart("Cart"));

    public void Initialise(IReadOnlyList<WaypointPath> paths, Node followTarget, Node lookAtTarget)
    {
        (m_Paths, m_PathIndex, m_FollowTarget, m_TeleportTimer) = (paths, -1, followTarget, 0);
        Cart.Speed = 0;
        m_VirtualCamera.Follow = Cart;
        m_VirtualCamera.LookAtTarget = lookAtTarget;
        TryAndIncrementPath();
    }

    public void Begin() => SetRolling(true);

    public void Stop() => SetRolling(false);

    public void Tick(float deltaTime)
    {
        if (!m_Active || Cart.Path is not { } path || m_FollowTarget == null)
        {
            return;
        }

        if (m_TeleportTimer > 0)
        {
            m_TeleportTimer -= deltaTime;
        }

        var lead = m_FollowTarget.Position - Cart.Position;
        if (path.Length < Cart.Distance + PathEndBuffer)
        {
            TryAndIncrementPath();
        }
        else if (lead.Z > 0 && !CheckDistance(lead.Z, ZDistanceUntilSnap) && lead.Y > 0)
        {
            CheckDistance(lead.Y, YDistanceUntilSnap);
        }
    }

    public void TryAndIncrementPath()
    {
        if (m_PathIndex + 1 < m_Paths.Count && m_TeleportTimer <= 0)
        {
            Cart.Path = m_Paths[++m_PathIndex];
            Teleport(0);
        }
    }

    /// <summary>Jumps ahead of the runner if its lead calls for that, and says whether it did.</summary>
    public bool CheckDistance(float distance, float distanceToCheck)
    {
        if (distance < distanceToCheck || m_TeleportTimer > 0 || Cart.Path is not { } path || m_FollowTarget == null)
        {
            return false;
        }

        var landing = path.ClosestDistance(m_FollowTarget.Position, PathStepsForSearch) + ExtraDistanceAfterSnap;
        if (path.Length > landing)
        {
            Teleport(landing);
        }
        else
        {
            TryAndIncrementPath();
        }

        return true;
    }

    private void Teleport(float distance) => (Cart.Distance, m_TeleportTimer) = (distance, TeleportCooldown);

    private void SetRolling(bool rolling) => (m_TeleportTimer, m_Active, Cart.Speed) = (0, rolling, rolling ? CartSpeed : 0);
}
