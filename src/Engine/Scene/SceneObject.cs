using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zolt.Engine;

/// <summary>What nodes and components share: an identity, life-cycle hooks and routines.</summary>
public abstract class SceneObject
{
    private static int s_LastId;

    private bool m_Created;
    private bool m_Started;

    public int InstanceId { get; } = Interlocked.Increment(ref s_LastId);

    public bool IsDestroyed { get; private set; }

    /// <summary>In the scene and switched on, as is everything above it.</summary>
    public bool IsLive { get; private set; }

    public static bool Exists([NotNullWhen(true)] SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <summary>Runs the steps up to their first yield now. They stop when this object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Destroys at once. Safe inside any hook or callback, and harmless when repeated.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        SetLive(false);
        Dismantle();
        if (m_Created)
        {
            Guard.Run(static self => self.OnDestroyed(), this);
        }
    }

    internal void SetLive(bool live)
    {
        if (live == IsLive || (live && IsDestroyed))
        {
            return;
        }

        IsLive = live;
        if (!live)
        {
            StopAllRoutines();
            Guard.Run(static self => self.OnDisabled(), this);
            return;
        }

        if (!m_Created)
        {
            m_Created = true;
            Guard.Run(static self => self.OnCreated(), this);
        }

        if (IsLive)
        {
            Guard.Run(static self => self.OnEnabled(), this);
        }
    }

    internal void Start()
    {
        if (IsLive && !m_Started)
        {
            m_Started = true;
            OnStart();
        }
    }

    internal void Update()
    {
        if (IsLive && m_Started)
        {
            OnUpdate();
        }
    }

    internal void LateUpdate()
    {
        if (IsLive && m_Started)
        {
            OnLateUpdate();
        }
    }

    private protected abstract void Dismantle();

    /// <summary>Once, on first becoming live.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update, routine, tween and animation of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for an object that has been live.</summary>
    protected virtual void OnDestroyed() { }
}
