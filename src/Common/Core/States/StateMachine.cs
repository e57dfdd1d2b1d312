/*
 * Runs a stack of states held in a list, bottom first, with the current state kept in a separate
 * field. Pushing appends a state, sets the former one aside and enters the new one. Removal goes
 * through Remove, which changes only the list, so callers then pick the new current state, usually
 * with MakeTopCurrent. While the machine is inactive, a state that becomes current is not resumed
 * until Resume is called.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>A stack of states. Hooks may push and pop while it works, so its loops read the stack afresh at each step.</summary>
public sealed class StateMachine : IStateMachine, IStateMachineInfo
{
    private readonly List<State> m_States = new(8);
    private State? m_CurrentState;
    private bool m_Active = true;

    /// <summary>Raised with the pushed state after a push, and with the removed state after a removal.</summary>
    public event Action<State>? OnStateTransitioned;

    /// <summary>An inactive machine keeps its current state suspended.</summary>
    public bool Active => m_Active;

    public State? CurrentState => m_CurrentState;

    public string GetId() => "";

    public int GetStateCount() => m_States.Count;

    /// <summary>
    /// Only the upper end is checked; a negative index throws.
    /// </summary>
    public State? GetState(int index) => index < m_States.Count ? m_States[index] : null;

    public bool Contains(State? state) => state != null && m_States.Contains(state);

    public void Push(State? state, IStateMachine.ePushType pushType)
    {
        if (state == null)
        {
            return;
        }
        state.SetStateMachine(this);
        m_States.Add(state);
        // Runs while m_CurrentState is still the former state, which is the one to set aside. With
        // Pop, pushing C on [A, B] gives [A, B, C] and then [A, C]; A is not resumed, and the
        // event reports B before C.
        SetCurrentAside(pushType);
        m_CurrentState = state;
        state.Enter();
        if (!m_Active)
        {
            // Uses the field, not the argument, because OnEnter may have pushed another state on
            // top.
            m_CurrentState?.Suspend();
        }
        OnStateTransitioned?.Invoke(state);
    }

    public void Pop()
    {
        if (m_States.Count > 0)
        {
            Remove(m_CurrentState);
            MakeTopCurrent();
        }
    }

    public void Pop(State? state)
    {
        if (state != null && state == m_CurrentState)
        {
            Pop();
        }
        else
        {
            // The current state is untouched here, so it gets no resume.
            Remove(state);
        }
    }

    public void Pop(string id)
    {
        if (m_CurrentState != null)
        {
            Pop(m_CurrentState.GetId() == id ? m_CurrentState : m_States.FindLast(state => state.GetId() == id));
        }
    }

    public void PopWhile(IStateMachine.PopWhileDelegate action)
    {
        for (var i = m_States.Count - 1; i >= 0; i--)
        {
            // GetState gives null when a hook has shortened the stack below this index, and the
            // walk then simply goes on downwards.
            if (GetState(i) is { } state && action(state))
            {
                Remove(state);
            }
        }
        MakeTopCurrent();
    }

    public void PopUntil(State? state) => PopDownTo(top => top == state);

    public void PopUntil(string id) => PopDownTo(top => top.GetId() == id);

    public void PopAll()
    {
        while (m_States.Count > 0)
        {
            // Index 0 is read anew each time, so states that hooks push meanwhile are removed too.
            Remove(m_States[0]);
        }
        m_CurrentState = null;
    }

    public void Suspend()
    {
        m_Active = false;
        m_CurrentState?.Suspend();
    }

    public void Resume()
    {
        m_Active = true;
        m_CurrentState?.Resume();
    }

    /// <summary>Ticks every state on the stack, bottom first, whether it is current or not.</summary>
    public void Tick(float deltaTime)
    {
        // A state pushed during this loop is reached in the same pass, but State.Tick skips its
        // first tick.
        for (var i = 0; i < m_States.Count; i++)
        {
            m_States[i].Tick(deltaTime);
        }
    }

    private void SetCurrentAside(IStateMachine.ePushType pushType)
    {
        switch (pushType)
        {
            case IStateMachine.ePushType.Suspend:
                m_CurrentState?.Suspend();
                break;
            case IStateMachine.ePushType.Pause:
                m_CurrentState?.Pause();
                break;
            case IStateMachine.ePushType.Pop:
                Remove(m_CurrentState);
                break;
        }
    }

    private void PopDownTo(Predicate<State> stays)
    {
        // Without a match the stack is emptied and the current state becomes null.
        while (m_States.Count > 0 && !stays(m_States[^1]))
        {
            Remove(m_States[^1]);
        }
        MakeTopCurrent();
    }

    private void Remove(State? state)
    {
        if (state == null)
        {
            return;
        }
        // The state is still on the stack during its exit and dispose hooks, so Contains finds it
        // there; listeners are told once it has left the list.
        state.Exit();
        state.Dispose();
        m_States.Remove(state);
        OnStateTransitioned?.Invoke(state);
    }

    private void MakeTopCurrent()
    {
        m_CurrentState = m_States.LastOrDefault();
        if (m_Active)
        {
            // Resume does nothing on a state that is already active, so calling this when nothing
            // was removed runs no hook.
            m_CurrentState?.Resume();
        }
    }
}
