/*
 * Starts the intro flight without a countdown and brings in the two hints one after the other
 * while it runs. The tap area stays dead until both have appeared, after which a tap calls the
 * completion callback. The class does not stop the flight when it is left, so the next state can
 * take it over in mid-move.
 */
namespace Zolt.Game;

/// <summary>Before the first race: two hints over the intro flight, and a tap to go on.</summary>
public sealed class State_RaceTutorial : State_UI<Panel_RaceTutorial>
{
    private const float PauseSeconds = 1;
    private const float PopSeconds = 0.4f;

    private readonly Action m_OnComplete;
    private readonly RaceIntroCamera m_IntroCameraPath = RaceCameraDrivers.Intro;

    public State_RaceTutorial(Action onComplete)
    {
        m_OnComplete = onComplete;
        GameServices.CameraManager.ChangeCamera(CameraManager.eCameraMode.RaceIntro);
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.BtnFullScreen.SetAction(m_OnComplete);
        m_Panel.BtnFullScreen.Interactable = false;
        // Hidden by scale before the sequence starts, as the tweens below only grow the hints to 1
        // and would otherwise have nothing to show.
        m_Panel.InfoBlob.LocalScale = m_Panel.TxtTapToWatch.LocalScale = Vector3.Zero;
        m_IntroCameraPath.Begin(null);

        // Two pauses of 1 second and two pops of 0.4 make 2.8 seconds before a tap is accepted.
        new Sequence(m_Panel)
            .AppendInterval(PauseSeconds)
            .Append(m_Panel.InfoBlob.TweenScale(1, PopSeconds).WithEase(Ease.OutBack))
            .AppendInterval(PauseSeconds)
            .Append(m_Panel.TxtTapToWatch.TweenScale(1, PopSeconds).WithEase(Ease.OutBack))
            .OnComplete(() => m_Panel.BtnFullScreen.Interactable = true);
    }
}
