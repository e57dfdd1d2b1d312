/*
 * Plays out a wheel whose winning segment is known from the start. The constructor plans the stop
 * and spawns the segments; OnTick then drives the phases: blinking until Spin is pressed, turning
 * with the ticker, flashing the winner, and finally the rewards screen. Lights go through Light,
 * and the blinking and the flashing share m_Alternator. Another spin does not rewind this state
 * but replaces it with a new one that inherits m_OnFinished, so the callback waits until a wheel
 * is left through OnExitPressed.
 */
namespace Zolt.Game;

/// <summary>Stages a spin whose prize the backend has already drawn, reveals the prize, and may offer one more spin.</summary>
public sealed partial class State_SpinTheWheel : State_UI<Panel_SpinTheWheel>
{
    private const string RewardTitle = "Wheel Rewards!";
    private const string AdvertPlacement = "SpinTheWheel";
    private const float AttractSpeed = 0.5f;
    private const float EndFlareSpeed = 0.1f;

    private readonly WheelData m_WheelData;
    private readonly Action? m_OnFinished;
    /// <summary>
    /// Zero-based position in the wheel's segments; PlanSpin aims the wheel at it, and the final
    /// lights use it too.
    /// </summary>
    private readonly int m_RewardIndex;
    private readonly int m_SegmentCount;
    private WheelState m_WheelState = WheelState.attract;
    private float m_AttractTimer;
    /// <summary>
    /// Seconds of flashing left before the prize is revealed.
    /// </summary>
    private float m_EndTimer = 1;
    private float m_EndFlareTimer;
    private bool m_AlternatorLarge;
    private bool m_Alternator;
    /// <summary>
    /// While true, both Exit and Spin Again are ignored, so a request under way can be neither
    /// doubled nor abandoned from the buttons.
    /// </summary>
    private bool m_IsAskingAgain;

    public State_SpinTheWheel(WheelData wheelData, Action? onFinished)
    {
        (m_WheelData, m_OnFinished) = (wheelData, onFinished);
        (m_RewardIndex, m_SegmentCount) = (wheelData.ResultIdx, wheelData.Segments.Count);
        // Both operands are integers, so the size is in whole degrees: 8 segments give 45 each,
        // with an Offset of 22.5. An empty wheel gets 0 instead of a division by zero.
        m_SegmentSize = m_SegmentCount == 0 ? 0 : 360 / m_SegmentCount;

        m_Panel.ExitPressed = OnExitPressed;
        m_Panel.SpinAgainPressed = OnSpinAgainPressed;
        m_Panel.SpinPressed = OnSpinPressed;
        m_Panel.SetTitle(wheelData.Name);
        m_Panel.Setup();
        m_Panel.DisplayButtons(false);
        m_Panel.DisplaySpinAgainButton(wheelData.SpinAgainOption);
        // Needs the segment size and reward index set above. With 45-degree segments, reward 2 and
        // a stop 20 degrees into it, the end angle is 90 - 22.5 + 20 = 87.5. A distance of 750
        // then puts the start at -662.5, raised by two full turns to 57.5. SpawnSegment reads that
        // angle to set each prize upright.
        PlanSpin();
        foreach (var (index, reward) in wheelData.Segments.Index())
        {
            m_Panel.SpawnSegment(m_SegmentSize, Offset, reward, GameBooter.Instance.Rarity.GetPrimaryColour(reward.Rarity), index);
        }
    }

    /// <summary>
    /// The phases run strictly in this order. The Spin button starts the spinning, and ticks bring
    /// about the later changes.
    /// </summary>
    public enum WheelState
    {
        attract = 0,
        spinning = 1,
        flourish = 2,
        end = 3,
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        switch (m_WheelState)
        {
            case WheelState.attract:
                Attract(deltaTime);
                break;
            case WheelState.spinning:
                // The wheel moves first, so that the ticker is tested against this frame's angle.
                Turn(deltaTime);
                MoveTicker(deltaTime);
                break;
            case WheelState.flourish:
                Flourish(deltaTime);
                break;
        }
    }

    // The panel's flag says whether the segment is shaded.
    private void Light(int segment, bool lit) => m_Panel.ShowSegmentGradient(segment, !lit);

    /// <summary>
    /// Null matches no index, so it shades all the segments.
    /// </summary>
    private void LightOnly(int? lit)
    {
        for (var i = 0; i < m_SegmentCount; i++)
        {
            Light(i, i == lit);
        }
    }

    private void Attract(float deltaTime)
    {
        if (m_AttractTimer > 0)
        {
            m_AttractTimer -= deltaTime;
            return;
        }

        // With 8 segments, the first pass lights 0, 2, 4 and 6. The eight flips of m_Alternator
        // bring it back to where it began, so flipping m_AlternatorLarge makes the next pass light
        // 1, 3, 5 and 7.
        m_AlternatorLarge = !m_AlternatorLarge;
        for (var i = 0; i < m_SegmentCount; i++)
        {
            Light(i, m_AlternatorLarge ^ m_Alternator);
            m_Alternator = !m_Alternator;
        }

        m_AttractTimer = AttractSpeed;
    }

    private void Flourish(float deltaTime)
    {
        if (m_EndTimer <= 0)
        {
            // OnTick has no case for this phase, so the reveal below happens once. The flashing
            // may have stopped on a dark beat, hence the winner is lit again.
            m_WheelState = WheelState.end;
            Light(m_RewardIndex, true);
            WheelAnimationEnd();
            return;
        }

        if (m_EndFlareTimer > 0)
        {
            m_EndFlareTimer -= deltaTime;
        }
        else
        {
            m_EndFlareTimer = EndFlareSpeed;
            Light(m_RewardIndex, m_Alternator);
            m_Alternator = !m_Alternator;
        }

        m_EndTimer -= deltaTime;
    }

    private void WheelAnimationEnd()
    {
        GameServices.SFXManager.PlaySound("Wheel_Win");
        // Without a prize the list is empty, and the rewards screen is pushed all the same.
        List<RewardData> rewards = m_WheelData.Results is { } prize ? [prize] : [];
        if (m_WheelData.SpinAgainOption)
        {
            // No callback is passed, because the player returns to this wheel to choose between
            // Exit and Spin Again.
            StateMachine.Push(new State_Rewards(rewards, null, RewardTitle), IStateMachine.ePushType.Suspend);
            m_Panel.DisplayParticles(true);
            m_Panel.DisplayButtons(true);
        }
        else
        {
            StateMachine.Push(new State_Rewards(rewards, OnLastPrizeSeen, RewardTitle), IStateMachine.ePushType.Suspend);
        }
    }

    private void OnLastPrizeSeen()
    {
        // The rewards screen must go first, because OnExitPressed pops without naming a state.
        StateMachine.Pop(nameof(State_Rewards));
        OnExitPressed();
    }

    private void OnSpinPressed()
    {
        GameServices.SFXManager.PlaySound("Space_Wheel_Start");
        LightOnly(null);
        m_WheelState = WheelState.spinning;
        // Hiding the button keeps a second press from restarting the spinning phase.
        m_Panel.DisplaySpinButton(false);
    }

    private void OnExitPressed()
    {
        if (!m_IsAskingAgain)
        {
            StateMachine.Pop();
            m_OnFinished?.Invoke();
        }
    }

    private void OnSpinAgainPressed()
    {
        if (!m_IsAskingAgain)
        {
            SpinAgainAsync().Forget();
        }
    }

    private async Task SpinAgainAsync()
    {
        // Nothing covers the buttons while the advert loads.
        m_IsAskingAgain = true;

        // The request does not wait for the advert: whether a failed or unfinished advert costs the spin is for the
        // backend to say.
        GameServices.Advertising.ShowRewardedVideoAsync(AdvertPlacement).CompletesAsync().Forget();
        Panel_LoadingSpinner.TryShow();
        var request = GameServices.GameBackend.WheelSpinAsync(Mainline.Character.UUID, m_WheelData.SpinAgainToken);
        var granted = await request.CompletesAsync();
        Panel_LoadingSpinner.TryHide();
        // Cleared before the outcome is looked at, so that after a failure both buttons work
        // again.
        m_IsAskingAgain = false;

        if (!granted)
        {
            Sorry.Show(Sorry.eOperation.WheelSpin, request.Exception);
        }
        else if (StateMachine.Contains(this))
        {
            // Reached only if this wheel is still on the stack; a reply that comes later is
            // dropped. Popping it here directly, not through OnExitPressed, keeps m_OnFinished
            // from running before the new spin is over.
            StateMachine.Pop(this);
            StateMachine.Push(new State_SpinTheWheel(request.Result, m_OnFinished), IStateMachine.ePushType.Suspend);
        }
    }
}
