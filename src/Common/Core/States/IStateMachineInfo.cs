namespace Tolvenak.Common.Runtime;

/// <summary>A read-only view of a stack of states.</summary>
public interface IStateMachineInfo
{
    State? CurrentState { get; }

    string GetId();

    int GetStateCount();

    /// <summary>The state at an index counted from the bottom, or null past the top.</summary>
    State? GetState(int index);
}
