namespace Zolt.Game;

/// <summary>Points at one widget and blocks the rest of the screen, until that widget is pressed.</summary>
public sealed class State_DabbyHand : State_UI<Panel_DabbyHand>
{
    private const float Margin = 20;
    private const float SmallestHole = 200;

    private readonly string m_TargetName;
    private readonly Vector2 m_Offset;
    private readonly Action? m_OnPressed;

    public State_DabbyHand(string targetName, float xOffset, float yOffset, Action? onPressed)
    {
        (m_TargetName, m_Offset, m_OnPressed) = (targetName, new Vector2(xOffset, yOffset), onPressed);
        GameServices.CoroutineRunner.StartRoutine(FindTargetOnceLaidOut());
    }

    private bool IsShown => m_StateMachine?.Contains(this) ?? false;

    private System.Collections.IEnumerator FindTargetOnceLaidOut()
    {
        yield return null;
        if (!IsShown)
        {
            yield break;
        }

        if (OnboardingHelpers.FindWidget(m_TargetName) is { } target)
        {
            HookPress(target);
            FromTargetRectSetPosition(target);
        }
        else
        {
            // With nothing to press, the player would be shut in.
            DebugLog.Warn(OnboardingManager.DebugChannel, $"There is no widget named {m_TargetName} to point at");
            OnTargetPressed();
        }
    }

    private void HookPress(Widget target)
    {
        if (target is PexoButton pexoButton)
        {
            pexoButton.InsertAction(OnTargetPressed, 0);
        }
        else if (target is Button button)
        {
            button.Clicked += OnTargetPressed;
        }
    }

    private void FromTargetRectSetPosition(Widget target)
    {
        var pivot = GameServices.UIManager.CanvasRect.WorldToLocal(target.Position);
        m_Panel.SetPosition(pivot + new Vector3(m_Offset / 2 + target.Rect.Center, 0));
        m_Panel.SetSize(Vector2.Max(target.Size + new Vector2(2 * Margin) + m_Offset, new Vector2(SmallestHole)));
        m_Panel.SetBackgroundPositions();
    }

    // The hook stays on the button, doing nothing: taking it off during a press would skip the button's own action.
    private void OnTargetPressed()
    {
        if (IsShown)
        {
            m_OnPressed?.Invoke();
            StateMachine.Pop(this);
        }
    }
}
