namespace Tolvenak.Common.Runtime;

/// <summary>A stack of states of which the top one is current. A state that leaves it is exited and disposed.</summary>
public interface IStateMachine
{
    /// <summary>What a push does to the current state.</summary>
    public enum ePushType
    {
        Suspend = 0,
        Pop = 1,
        Pause = 2,
    }

    public delegate bool PopWhileDelegate(State state);

    void Push(State? state, ePushType pushType);

    void Pop();

    /// <summary>Removes a state wherever it stands; the states above it stay.</summary>
    void Pop(State? state);

    /// <summary>Removes the topmost state with that id, if there is one.</summary>
    void Pop(string id);

    /// <summary>Removes every state that matches, from the top down. A state that does not match is passed over.</summary>
    void PopWhile(PopWhileDelegate action);

    /// <summary>Removes the states above the given one, or all of them when it is not on the stack.</summary>
    void PopUntil(State? state);

    void PopUntil(string id);

    /// <summary>Removes every state, bottom first.</summary>
    void PopAll();

    bool Contains(State? state);
}
