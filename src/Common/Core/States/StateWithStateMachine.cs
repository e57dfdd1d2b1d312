namespace Tolvenak.Common.Runtime;

/// <summary>A state that runs sub-states on a stack of its own. Pausing it leaves them running; suspending it does not.</summary>
public abstract class StateWithStateMachine(string? id = null) : State(id), IStateMachine, IStateMachineInfo
{
    /// <summary>The nested machine, gone after disposal. <see cref="State.StateMachine"/> is still the owning one.</summary>
    protected new StateMachine? m_StateMachine = new();

    public virtual State? CurrentState => m_StateMachine?.CurrentState;

    public virtual int GetStateCount() => m_StateMachine?.GetStateCount() ?? 0;

    public virtual State? GetState(int index) => m_StateMachine?.GetState(index);

    public virtual bool Contains(State? state) => m_StateMachine?.Contains(state) ?? false;

    public virtual void Push(State? state, IStateMachine.ePushType pushType) => m_StateMachine?.Push(state, pushType);

    public virtual void Pop() => m_StateMachine?.Pop();

    public virtual void Pop(State? state) => m_StateMachine?.Pop(state);

    public virtual void Pop(string id) => m_StateMachine?.Pop(id);

    public virtual void PopWhile(IStateMachine.PopWhileDelegate action) => m_StateMachine?.PopWhile(action);

    public virtual void PopUntil(State? state) => m_StateMachine?.PopUntil(state);

    public virtual void PopUntil(string id) => m_StateMachine?.PopUntil(id);

    public virtual void PopAll() => m_StateMachine?.PopAll();

    // The nested machine goes first: sub-screens leave before their hub's panel hides, and hear the back key before it.
    protected override void OnSuspend()
    {
        m_StateMachine?.Suspend();
        base.OnSuspend();
    }

    protected override void OnResume()
    {
        m_StateMachine?.Resume();
        base.OnResume();
    }

    protected override void OnExit()
    {
        m_StateMachine?.PopAll();
        base.OnExit();
    }

    protected override void OnTick(float deltaTime)
    {
        m_StateMachine?.Tick(deltaTime);
        base.OnTick(deltaTime);
    }

    protected override void OnDispose(bool fromFinalise) => m_StateMachine = null;
}
