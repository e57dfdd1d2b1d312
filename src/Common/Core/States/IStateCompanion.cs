namespace Tolvenak.Common.Runtime;

/// <summary>
/// Behaviour that several kinds of state share without sharing a base class. The hooks of <see cref="State"/> call it,
/// so it acts where a derived state calls <c>base</c>: after what the state's own bases do, before the derived code.
/// </summary>
internal interface IStateCompanion
{
    void OnEnter();

    void OnExit();

    void OnResume();

    void OnSuspend();

    void OnTick();

    void OnDispose();
}
