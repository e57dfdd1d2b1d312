namespace Zolt.Game;

/// <summary>The boot scene's one behaviour: it brings up the common services and the first state.</summary>
public sealed class Entrypoint : Component
{
    protected override void OnStart()
    {
        GameServices.InitializeCommonServices();
        GameServices.GameStateManager.Push(new State_Entrypoint(), IStateMachine.ePushType.Suspend);
    }
}
