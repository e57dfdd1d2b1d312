namespace Zolt.Game;

/// <summary>Lets a developer load and show adverts by hand. It can be made only once advertising has started.</summary>
public sealed class State_AdDebugUI : State_UI<Panel_AdDebugUI>
{
    public State_AdDebugUI() : this(GameServices.Advertising)
    {
    }

    // The service is looked up before the panel is spawned, so that a failure leaves no panel behind.
    private State_AdDebugUI(IAdvertisingSystem advertising) => m_Panel.AdManager = advertising as MediationAdvertisingSystem;

    public void OnButtonBack() => GameServices.GameStateManager.Pop(this);

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.OnButtonBack = OnButtonBack;
    }
}
