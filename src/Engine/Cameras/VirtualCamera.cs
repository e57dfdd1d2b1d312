namespace Zolt.Engine;

/// <summary>A shot: where a camera would stand and look. A <see cref="CameraBrain"/> shows the one of highest priority.</summary>
public sealed class VirtualCamera(string? name = null) : Node(name)
{
    private Vector3? m_Aim;

    static VirtualCamera() => ProcessState.OnReset(Live.Clear);

    public int Priority { get; set; }

    /// <summary>What it rides on. Without one it stays where it is.</summary>
    public Node? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>What it keeps in the middle of the picture. Without one it keeps its rotation.</summary>
    public Node? LookAtTarget
    {
        get;
        set => (field, m_Aim) = (value, null);
    }

    /// <summary>The seconds by which its aim trails the target, which steadies the picture.</summary>
    public float AimLag { get; set; }

    public float FieldOfView { get; set; } = 60;

    /// <summary>The seconds that the change to this shot takes; 0 cuts.</summary>
    public float BlendSeconds { get; set; }

    /// <summary>With one, the offsets and the lag are not used.</summary>
    public ICameraRig? Rig { get; set; }

    internal static List<VirtualCamera> Live { get; } = [];

    internal void Track(bool snap, float deltaTime)
    {
        if (Rig != null && Exists(Follow) && Exists(LookAtTarget))
        {
            Rig.Place(this, Follow.Position, LookAtTarget.Position, snap, deltaTime);
            return;
        }

        if (Exists(Follow))
        {
            Position = Follow.Position + FollowOffset;
        }

        if (Exists(LookAtTarget))
        {
            var target = LookAtTarget.Position;
            m_Aim = m_Aim is { } aim && !snap && AimLag > 0 ? Vector3.Lerp(aim, target, Scalar.Damp(1 / AimLag, deltaTime)) : target;
            LookAt(m_Aim.Value);
        }
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
