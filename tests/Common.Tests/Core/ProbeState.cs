namespace Zolt.Common.Tests;

/// <summary>A state that writes each of its hooks into a shared journal, as "id.Hook".</summary>
internal sealed class ProbeState(string id, List<string> journal) : State(id)
{
    public Action? Ticked { get; set; }

    protected override void OnEnter() => Note("Enter");

    protected override void OnExit() => Note("Exit");

    protected override void OnResume() => Note("Resume");

    protected override void OnSuspend() => Note("Suspend");

    protected override void OnPause() => Note("Pause");

    protected override void OnUnpause() => Note("Unpause");

    protected override void OnDispose(bool fromFinalise) => Note(fromFinalise ? "Finalise" : "Dispose");

    protected override void OnTick(float deltaTime)
    {
        Note("Tick");
        Ticked?.Invoke();
    }

    private void Note(string hook) => journal.Add($"{GetId()}.{hook}");
}

/// <summary>A state with a nested machine and nothing else.</summary>
internal sealed class HubState : StateWithStateMachine;
