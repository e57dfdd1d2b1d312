namespace Tolvenak.Common.Runtime;

/// <summary>One screen, overlay or step of a flow, living on the stack of a state machine.</summary>
public abstract class State : IDisposable, IStateInfo
{
    public enum eInternalState
    {
        None = 0,
        Created = 1,
        Entering = 2,
        Active = 3,
        Paused = 4,
        Suspended = 5,
        Exiting = 6,
        ShuttingDown = 7,
    }

    protected readonly string m_Id;
    protected StateMachine? m_StateMachine;
    private readonly SynchronizationContext? m_FrameContext = App.FrameContext;
    private eInternalState m_InternalState;
    private bool m_FirstTick;
    private IStateCompanion? m_Companion;

    /// <param name="id">The name that <c>Pop(id)</c> goes by; the class name when none is given.</param>
    protected State(string? id = null)
    {
        m_Id = id ?? GetType().Name;
        ChangeState(eInternalState.Created);
    }

    // A state that was never pushed is never popped. The hooks are not thread-safe, so it is released in a frame.
    ~State() => m_FrameContext?.Post(_ => ShutDown(fromFinalise: true), null);

    /// <summary>The machine this state was last pushed on.</summary>
    public StateMachine StateMachine => m_StateMachine ?? throw new InvalidOperationException($"{m_Id} has not been pushed.");

    public virtual string GetId() => m_Id;

    public virtual eInternalState GetInternalState() => m_InternalState;

    public bool IsInternalState(eInternalState toCheck) => m_InternalState == toCheck;

    public void SetStateMachine(StateMachine machine) => m_StateMachine = machine;

    public void Enter() => ChangeState(eInternalState.Entering);

    public void Exit() => ChangeState(eInternalState.Exiting);

    public void Resume() => ChangeState(eInternalState.Active);

    public void Suspend() => ChangeState(eInternalState.Suspended);

    public void Pause() => ChangeState(eInternalState.Paused);

    /// <summary>The first tick is skipped, so a new state never sees the key press that opened it.</summary>
    public void Tick(float deltaTime)
    {
        if (m_FirstTick)
        {
            OnTick(deltaTime);
        }
        m_FirstTick = true;
    }

    public virtual void Dispose()
    {
        ShutDown(fromFinalise: false);
        GC.SuppressFinalize(this);
    }

    protected virtual void OnEnter() => m_Companion?.OnEnter();

    /// <summary>Runs again, like <see cref="OnDispose"/>, when a state that has already left is popped once more.</summary>
    protected virtual void OnExit() => m_Companion?.OnExit();

    protected virtual void OnResume() => m_Companion?.OnResume();

    protected virtual void OnSuspend() => m_Companion?.OnSuspend();

    protected virtual void OnPause()
    {
    }

    protected virtual void OnUnpause()
    {
    }

    /// <summary>Runs every frame while the state is on a stack, also when it is paused or suspended.</summary>
    protected virtual void OnTick(float deltaTime) => m_Companion?.OnTick();

    protected virtual void OnDispose(bool fromFinalise) => m_Companion?.OnDispose();

    /// <summary>Set once, on construction, by a base class that brings shared behaviour along.</summary>
    internal void Accompany(IStateCompanion companion) => m_Companion = companion;

    private void ShutDown(bool fromFinalise)
    {
        ChangeState(eInternalState.ShuttingDown);
        OnDispose(fromFinalise);
    }

    private void ChangeState(eInternalState state)
    {
        var previous = m_InternalState;
        if (state == previous || (state == eInternalState.Entering && previous != eInternalState.Created))
        {
            return;
        }
        m_InternalState = state == eInternalState.Entering ? eInternalState.Active : state;
        switch (state)
        {
            case eInternalState.Entering:
                OnEnter();
                break;
            case eInternalState.Active when previous == eInternalState.Paused:
                OnUnpause();
                break;
            case eInternalState.Active when previous == eInternalState.Suspended:
                OnResume();
                break;
            case eInternalState.Paused:
                OnPause();
                break;
            case eInternalState.Suspended:
                OnSuspend();
                break;
            case eInternalState.Exiting:
                OnExit();
                break;
        }
    }
}
