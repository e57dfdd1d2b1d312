namespace Tolvenak.Common.Runtime;

/// <summary>What can be seen of a state from outside.</summary>
public interface IStateInfo
{
    string GetId();

    State.eInternalState GetInternalState();
}
