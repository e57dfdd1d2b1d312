/*
 * Shows the sampler panel and, on entry, wires its back callback to pop the state machine.
 */
namespace Zolt.Game;

/// <summary>The developers' sampler of widgets.</summary>
public sealed class State_UISandbox : State_UI<Panel_UISandbox>
{
    public void OnBackPressed() => StateMachine.Pop();

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.OnBackPressed = OnBackPressed;
    }
}
