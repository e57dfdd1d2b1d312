/*
 * Plays the timing test as one timed sequence: a "Get Ready!" label, then a filling bar with
 * beats. SetupInteractionButton connects the press, StartInteraction resets the widgets and starts
 * the run, and GetInteractionScale reads how far the bar has come. SetInteractionText ends the run
 * early by killing the sequence, which leaves the bar where it stood.
 */
namespace Zolt.Game;

// The overlay of the test of timing: a bar fills, and the player presses as late as they dare.
public partial class Panel_Race
{
    private const float FillStart = 0.5f;
    private const int Beats = 3;

    private Sequence? m_InteractionSequence;

    public void SetupInteractionButton(Action onPressed) => m_BtnInteraction.AddAction(onPressed);

    public void StartInteraction(float duration, Action onComplete)
    {
        // The old run must stop before the reset, or it would go on moving the same widgets.
        m_InteractionSequence?.Kill();
        ShowInteractionSpeedOverlay(false);
        DisableInteraction();
        m_ImgInteractionFill.LocalScale = new Vector3(0, 1, 1);
        m_TxtInteractionText.Text = "";
        m_TxtInteractionGetReady.LocalScale = Vector3.Zero;
        m_InteractionGroup.TweenAlpha(1, 0.1f);

        m_InteractionSequence = new Sequence(this)
            .Insert(0, m_TxtInteractionGetReady.TweenScale(1, 0.15f).WithEase(Ease.OutBounce))
            .Insert(0.35f, m_TxtInteractionGetReady.TweenScale(0, 0.15f))
            .InsertCallback(0.495f, () => m_Interaction.Active = true)
            .Insert(FillStart, m_ImgInteractionFill.TweenScale(1, duration).WithEase(Ease.OutSine));
        for (var beat = 0; beat < Beats; beat++)
        {
            // For a duration of 1.5 the beats fall at 0.5, 1 and 1.5, with none at the end, 2.
            m_InteractionSequence.InsertCallback(FillStart + duration * beat / Beats, Beat);
        }

        m_InteractionSequence.OnComplete(onComplete);
    }

    public void ShowInteractionSpeedOverlay(bool show) => m_ImgInteractionSpeedOverlay.TweenAlpha(show ? 1 : 0, 0.25f);

    /// <summary>
    /// Eased, not the share of time: halfway through, OutSine has the bar at about 0.71.
    /// </summary>
    public float GetInteractionScale() => m_ImgInteractionFill.LocalScale.X;

    public void HideInteraction() => m_InteractionGroup.TweenAlpha(0, 0.1f);

    public void DisableInteraction() => m_Interaction.Active = false;

    public void SetInteractionText(string text)
    {
        m_InteractionSequence?.Kill();
        m_TxtInteractionText.Text = text;
        m_TxtInteractionText.LocalScale = Vector3.Zero;
        m_TxtInteractionText.TweenScale(1, 0.25f).WithEase(Ease.OutBounce);
    }

    private static void Beat()
    {
        GameServices.SFXManager.PlaySound(SFXManager.ButtonPressKey);
        Haptics.VibratePop();
    }
}
