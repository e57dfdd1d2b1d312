/*
 * Runs from the camera's flight to the moment the race may start. OnEnter either begins the
 * flight, which calls StartCountdown when the move reaches its event time, or starts counting at
 * once. From then on OnTick lowers a timer, announces each new number through the panel, sound and
 * vibration, and finally calls the completion callback once.
 */
namespace Zolt.Game;

/// <summary>The camera's flight to the start line, and the countdown.</summary>
public sealed class State_RaceIntro : State_UI<Panel_RaceIntro>
{
    private const int FirstNumber = 3;
    /// <summary>
    /// Just under 3.5, so that rounding gives 3 from the first tick and not 4. The numbers then
    /// change near 2.5, 1.5 and 0.5 seconds left.
    /// </summary>
    private const float CountdownSeconds = 3.49f;
    /// <summary>
    /// The word for 0 appears at about 0.5 seconds left, so it is on screen for some 0.45 seconds
    /// before the race is handed over.
    /// </summary>
    private const float StartAt = 0.05f;

    private readonly Action m_OnIntroComplete;
    private readonly bool m_ImmediateCountdown;
    private readonly RaceIntroCamera m_IntroCameraPath = RaceCameraDrivers.Intro;
    private readonly SFXManager m_SFX = GameServices.SFXManager;
    private bool m_IsCountingDown;
    private float m_Timer;
    private int m_LastCountdownNumber;
    private Node? m_StartGate;

    /// <param name="immediateCountDown">For a flight that is already under way.</param>
    public State_RaceIntro(Action onIntroComplete, bool immediateCountDown)
    {
        (m_OnIntroComplete, m_ImmediateCountdown) = (onIntroComplete, immediateCountDown);
        GameServices.CameraManager.ChangeCamera(CameraManager.eCameraMode.RaceIntro);
    }

    public void StartCountdown()
    {
        (m_IsCountingDown, m_Timer, m_LastCountdownNumber) = (true, CountdownSeconds, FirstNumber + 1);
        // Looked up once and kept, because the camera moves on during the countdown and another
        // gate could become the nearer one.
        m_StartGate = NearestGate();
        m_SFX.PlaySound("Start1");
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        // Begin would restart a flight that is already under way, so this case leaves the camera
        // alone.
        if (m_ImmediateCountdown)
        {
            StartCountdown();
        }
        else
        {
            m_IntroCameraPath.Begin(StartCountdown);
        }
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        if (!m_IsCountingDown)
        {
            return;
        }

        m_Timer -= deltaTime;
        var number = (int)MathF.Round(m_Timer);
        // Announces a number only when it is lower than the last, which is why the count starts
        // from FirstNumber + 1. A long frame skips numbers instead of queueing them.
        if (number >= 0 && number < m_LastCountdownNumber)
        {
            Announce(m_LastCountdownNumber = number);
        }

        if (m_Timer <= StartAt)
        {
            // Cleared before the callback, so that a further tick cannot complete the intro twice.
            m_IsCountingDown = false;
            m_OnIntroComplete();
        }
    }

    protected override void OnExit()
    {
        base.OnExit();
        // Also drops the callback, so the flight cannot start a countdown on a state that has been
        // left.
        m_IntroCameraPath.Stop();
    }

    private void Announce(int number)
    {
        if (number > 0)
        {
            m_SFX.PlaySound("Start1");
            Haptics.VibratePop();
        }
        else
        {
            m_SFX.PlaySound("RaceStartCannon");
            m_SFX.PlaySound("Start3");
            Haptics.Vibrate();
        }

        m_Panel.SetCounter(number, BannerBottomOnScreen());
    }

    /// <summary>The start's gate, of the two the one nearer the camera as the countdown begins.</summary>
    private static Node? NearestGate() => Camera.Main is { } camera
        ? Scene.Root.FindAll<Node>().Where(node => node.Name == "Gate")
            .MinBy(node => Vector3.DistanceSquared(node.Position, camera.Node.Position))
        : null;

    /// <summary>
    /// Projected anew for each number, since the banner moves on screen as the camera flies. Null,
    /// for a lost gate or a point that is not in front of the camera, lets the panel use its
    /// resting height.
    /// </summary>
    private float? BannerBottomOnScreen()
    {
        if (m_StartGate is not { IsDestroyed: false } || Camera.Main is not { } camera)
        {
            return null;
        }

        var seen = camera.WorldToCanvas(m_StartGate.Position + Vector3.UnitY * LevelData.GateBannerBottom);
        return seen.Z > 0 ? seen.Y : null;
    }
}
