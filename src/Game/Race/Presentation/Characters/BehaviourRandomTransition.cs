/*
 * Counts the time since its state was entered and, once per entry, sets the integer and then the
 * trigger when the wait drawn in OnStateEnter has passed.
 */
namespace Zolt.Game;

/// <summary>After a random number of loops of its state, draws the next state's number and fires a trigger. Ranges exclude their end.</summary>
public sealed class BehaviourRandomTransition(string nextStateTriggerParameter, string nextStateIntegerParameter) : StateBehaviour
{
    private const float Lead = 0.1f;

    private float m_TimePassed;
    private float m_TimeToWait;
    private bool m_TransitionQueued;

    public (int Min, int Max) NumberOfLoops { get; init; } = (1, 1);

    public (int Min, int Max) NextRandomRange { get; init; }

    public override void OnStateEnter(Animator animator)
    {
        // With a state of 2 seconds and loops of (1, 4), a draw of 3 waits 5.9 seconds, so the
        // trigger can fire just before the third loop ends.
        m_TimeToWait = animator.StateLength * Dice.Range(NumberOfLoops.Min, NumberOfLoops.Max) - Lead;
        m_TimePassed = 0;
        m_TransitionQueued = false;
    }

    public override void OnStateUpdate(Animator animator, float deltaTime)
    {
        m_TimePassed += deltaTime;
        if (!m_TransitionQueued && m_TimePassed > m_TimeToWait)
        {
            m_TransitionQueued = true;
            animator.SetInteger(nextStateIntegerParameter, Dice.Range(NextRandomRange.Min, NextRandomRange.Max));
            animator.SetTrigger(nextStateTriggerParameter);
        }
    }
}
