namespace Zolt.Engine;

/// <summary>Moves a real camera to the live <see cref="VirtualCamera"/> of highest priority, blending when that changes.</summary>
public sealed class CameraBrain(Camera camera) : Component
{
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) m_From;
    private float m_BlendTime;

    /// <summary>The shot on screen, or being blended to. It stays on against others of equal priority.</summary>
    public VirtualCamera? Current { get; private set; }

    protected override void OnLateUpdate()
    {
        if (Choose() is not { } shot)
        {
            return;
        }

        shot.Track(snap: shot != Current, Time.Delta);
        if (shot != Current)
        {
            m_From = (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);
            m_BlendTime = Current == null ? shot.BlendSeconds : 0;
            Current = shot;
        }

        m_BlendTime += Time.Delta;
        Show(shot, m_BlendTime >= shot.BlendSeconds ? 1 : Ease.InOutSine.Apply(m_BlendTime / shot.BlendSeconds));
    }

    private VirtualCamera? Choose()
    {
        var best = Current is { IsLive: true } ? Current : null;
        foreach (var shot in VirtualCamera.Live)
        {
            if (best == null || shot.Priority > best.Priority)
            {
                best = shot;
            }
        }

        return best;
    }

    private void Show(VirtualCamera shot, float weight)
    {
        camera.Node.Position = Vector3.Lerp(m_From.Position, shot.Position, weight);
        camera.FieldOfView = float.Lerp(m_From.FieldOfView, shot.FieldOfView, weight);

        // Blending the directions, not the rotations, keeps the horizon level on the way.
        var forward = Vector3.Transform(Vector3.UnitZ, Quaternion.Slerp(m_From.Rotation, shot.Rotation, weight));
        camera.Node.Rotation = weight < 1 ? Rotations.Look(forward) : shot.Rotation;
    }
}
