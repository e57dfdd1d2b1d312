/*
 * Judges a press by the scale of the interaction and steps through the display that follows. A
 * press shows its verdict for 0.8 seconds and then moves to Active, which ends after 1 second by
 * hiding the speed overlay; a failure shows its verdict and goes straight to Inactive. State_Race
 * calls TickInteraction on every tick, and each change of state goes through ChangeInteraction.
 */
namespace Zolt.Game;

// A test of timing before a boost. It is switched off: nothing sets it waiting for a press.
public partial class State_Race
{
    private const float GoodTiming = 0.8f;
    private const float VerdictSeconds = 0.8f;
    private const float SpeedOverlaySeconds = 1;

    private eInteractionState m_InteractionState;
    /// <summary>
    /// Seconds since the last change of state, not a countdown.
    /// </summary>
    private float m_InteractionCloseDelay;

    public enum eInteractionState
    {
        Inactive = 0,
        Waiting = 1,
        HideInteractionSuccess = 2,
        HideInteractionFailure = 3,
        Active = 4,
    }

    public void StartInteraction()
    {
    }

    public void OnInteractionPressed()
    {
        if (m_InteractionState != eInteractionState.Waiting)
        {
            return;
        }

        var timing = m_Panel.GetInteractionScale();
        // Each bound belongs to the verdict above it: 0.79 is "Close", 0.8 is "Great!" and 0.95 is
        // already "Perfect!".
        m_Panel.SetInteractionText(timing switch
        {
            < 0.5f => "Too Soon",
            < GoodTiming => "Close",
            < 0.9f => "Great!",
            < 0.95f => "Super!",
            _ => "Perfect!",
        });
        // Shares its limit with the verdicts, so the overlay and the sound come exactly with
        // "Great!" and better.
        if (timing >= GoodTiming)
        {
            m_Panel.ShowInteractionSpeedOverlay(true);
            GameServices.SFXManager.PlaySound(SFXManager.LevelUpKey);
        }

        // A press takes this way whatever its timing; the failure state is entered from
        // OnInteractionFail.
        ChangeInteraction(eInteractionState.HideInteractionSuccess);
    }

    public void OnInteractionFail()
    {
        m_Panel.SetInteractionText("Too Slow");
        ChangeInteraction(eInteractionState.HideInteractionFailure);
    }

    private void TickInteraction(float deltaTime)
    {
        // Runs on in every state, but a state without a case below ignores it. What counts is that
        // ChangeInteraction sets it back to 0.
        m_InteractionCloseDelay += deltaTime;
        switch (m_InteractionState)
        {
            case eInteractionState.Active when m_InteractionCloseDelay >= SpeedOverlaySeconds:
                m_Panel.ShowInteractionSpeedOverlay(false);
                ChangeInteraction(eInteractionState.Inactive);
                break;
            case eInteractionState.HideInteractionFailure when m_InteractionCloseDelay >= VerdictSeconds:
                m_Panel.HideInteraction();
                ChangeInteraction(eInteractionState.Inactive);
                break;
            case eInteractionState.HideInteractionSuccess when m_InteractionCloseDelay >= VerdictSeconds:
                m_Panel.HideInteraction();
                ChangeInteraction(eInteractionState.Active);
                break;
        }
    }

    private void ChangeInteraction(eInteractionState state) => (m_InteractionState, m_InteractionCloseDelay) = (state, 0);
}
