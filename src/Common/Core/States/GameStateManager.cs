namespace Tolvenak.Common.Runtime;

/// <summary>Owns the root stack of states, ticks it each frame and reports where in the game the player is.</summary>
public sealed class GameStateManager : Component, IGameService, IStateMachine, IStateMachineInfo
{
    /// <summary>Called at most once a frame, when <see cref="GetStatePath"/> has changed.</summary>
    public Action? OnGameStateChanged;

    private StateMachine? m_StateMachine = new();
    private string? m_StatePath;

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
        if (m_StateMachine != null && !IsPathOf(m_StatePath, CurrentState))
        {
            m_StatePath = GetStatePath();
            OnGameStateChanged?.Invoke();
        }
    }

    protected override void OnDestroyed()
    {
        PopAll();
        m_StateMachine = null;
    }

    private static State? NestedIn(State? state) => (state as IStateMachineInfo)?.CurrentState;

    private static string NameOf(State? state) => state?.GetType().Name ?? "[null]";

    private static string PathOf(State? state) =>
        NestedIn(state) is { } nested ? $"{NameOf(state)}/{PathOf(nested)}" : NameOf(state);

    // Compared name by name, so that a frame in which nothing changed builds no text.
    private static bool IsPathOf(ReadOnlySpan<char> path, State? state)
    {
        var name = NameOf(state);
        if (!path.StartsWith(name))
        {
            return false;
        }

        var rest = path[name.Length..];
        return NestedIn(state) is { } nested ? rest.StartsWith('/') && IsPathOf(rest[1..], nested) : rest.IsEmpty;
    }
}
