namespace Zolt.Game;

/// <summary>A line of advice in a speech bubble, which a tap closes.</summary>
public sealed class State_HelperBubble(string text, Action? callback) : State_UI<Panel_HelperBubble>
{
    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.SetText(text);
        m_Panel.SetupButton(OnBtnPressed);
        m_Panel.Enter();
    }

    private void OnBtnPressed()
    {
        StateMachine.Pop(this);
        callback?.Invoke();
    }
}
