namespace Tolvenak.Common.Runtime;

/// <summary>Owns the root stack of states, ticks it each frame and reports where in the game the player is.</summary>
public sealed class GameStateManager : Component, IGameService, IStateMachine, IStateMachineInfo
{
    /// <summary>Called at most once a frame, when <see cref="GetStatePath"/> has changed.</summary>
    public Action? OnGameStateChanged;

    private readonly List<Type?> m_ReportedPath = [];
    private StateMachine? m_StateMachine = new();

    public State? CurrentState => m_StateMachine?.CurrentState;

    public void Setup() => throw new NotImplementedException();

    public void Shutdown() => throw new NotImplementedException();

    public string GetId() => "Game State Manager";

    public void Push(State? state, IStateMachine.ePushType pushType) => m_StateMachine?.Push(state, pushType);

    public void Pop() => m_StateMachine?.Pop();

    public void Pop(State? state) => m_StateMachine?.Pop(state);

    public void Pop(string id) => m_StateMachine?.Pop(id);

    public void PopWhile(IStateMachine.PopWhileDelegate action) => m_StateMachine?.PopWhile(action);

    public void PopUntil(State? state) => m_StateMachine?.PopUntil(state);

    public void PopUntil(string id) => m_StateMachine?.PopUntil(id);

    public void PopAll() => m_StateMachine?.PopAll();

    public bool Contains(State? state) => m_StateMachine?.Contains(state) ?? false;

    public int GetStateCount() => m_StateMachine?.GetStateCount() ?? 0;

    public State? GetState(int index) => m_StateMachine?.GetState(index);

    /// <summary>The current state and the current states nested in it, such as "State_MainMenu/State_Frontend".</summary>
    public string GetStatePath() => m_StateMachine == null ? "" : PathOf(CurrentState);

    protected override void OnUpdate()
    {
        m_StateMachine?.Tick(Time.Delta);
        if (m_StateMachine != null && !IsReported(CurrentState, 0))
        {
            m_ReportedPath.Clear();
            Remember(CurrentState);
            OnGameStateChanged?.Invoke();
        }
    }

    protected override void OnDestroyed()
    {
        PopAll();
        m_StateMachine = null;
    }

    private static State? NestedIn(State? state) => (state as IStateMachineInfo)?.CurrentState;

    private static string PathOf(State? state)
    {
        var name = state?.GetType().Name ?? "[null]";
        return NestedIn(state) is { } nested ? $"{name}/{PathOf(nested)}" : name;
    }

    // The path is compared as types, so that a frame in which nothing changed builds no text.
    private bool IsReported(State? state, int depth)
    {
        return depth < m_ReportedPath.Count
            && m_ReportedPath[depth] == state?.GetType()
            && (NestedIn(state) is { } nested ? IsReported(nested, depth + 1) : depth == m_ReportedPath.Count - 1);
    }

    private void Remember(State? state)
    {
        m_ReportedPath.Add(state?.GetType());
        if (NestedIn(state) is { } nested)
        {
            Remember(nested);
        }
    }
}
