/*
 * Shows one coach in whichever of three forms fits: ready to start, in training, or blocked by
 * another coach. Initialise() wires the buttons to the callbacks, Initialise(CoachData) picks the
 * form and may be called again when the coach's data changes, and OnUpdate then keeps the
 * countdown and price current. The panel decides nothing about the training itself; presses and
 * the end of the countdown go out through the callbacks.
 */
namespace Zolt.Game;

/// <summary>A coach's card, with what the training gives and how long it takes or has left.</summary>
public sealed partial class Panel_TrainingMenu : Panel
{
    private const float CoachInset = 16;

    private CoachData? m_Coach;

    public override int Order => -6;

    public Action? OnBackPressed { get; set; }

    public Action? OnTrainingStartPressed { get; set; }

    public Action? OnAdSpeedUpPressed { get; set; }

    public Action? OnPayToCompletePressed { get; set; }

    public override void Initialise()
    {
        base.Initialise();
        // Each lambda reads its property at the click, so the callbacks may be assigned or
        // replaced after this has run.
        m_BtnStart.AddAction(() => OnTrainingStartPressed?.Invoke());
        m_BtnVideo.AddAction(() => OnAdSpeedUpPressed?.Invoke());
        m_BtnFinish.AddAction(() => OnPayToCompletePressed?.Invoke());
        m_Dialog.OnDismissed(() => OnBackPressed?.Invoke());
    }

    public void Initialise(CoachData coach)
    {
        m_Coach = coach;
        var isActive = coach.State == eCoachState.Active;
        var mustWait = !isActive && Mainline.Character.ActiveCoach() != null;
        m_AlreadyCoaching.Active = mustWait;
        // A finished coach with no other at work skips this block, so the sections and the timer
        // stay as they were.
        if (mustWait || coach.State != eCoachState.Finished)
        {
            (m_Idle.Active, m_Active.Active) = (!isActive && !mustWait, isActive);
            // An active coach shows the time left, or zero if there is none; otherwise the full
            // duration is shown.
            m_Timer.SetTime(isActive ? coach.TimeRemaining.GetValueOrDefault() : coach.TotalDuration);
        }
    }

    public void SetCoach(Color rarityColour, Sprite? coachSprite)
    {
        m_TrainingCell.SetIcon(coachSprite);
        m_TrainingCell.SetBgColour(rarityColour);
        m_TrainingCell.FitToSize(CoachInset, CoachInset, CoachInset, CoachInset);
        m_TrainingCell.SetAmount("");
    }

    public void SetReward(Sprite? statIcon, string text) => (m_ImgStat.Sprite, m_TxtReward.Text) = (statIcon, text);

    /// <summary>Shows the advert charges left on the video button. Nothing counts them yet, so the count stays hidden.</summary>
    public void AdChargeUpdate(int value, int max) => (m_TxtAdCharges.Active, m_TxtAdCharges.Text) = (true, $"{value}/{max}");

    protected override void OnUpdate()
    {
        if (!m_Active.Active || m_Coach is not { State: eCoachState.Active, TimeRemaining: { } remaining })
        {
            return;
        }

        m_Timer.SetTime(remaining);
        m_TxtCost.Text = $"{m_Coach.CostToFinishNow()}";
        // This can hold for several frames running, so the callback must bear repeated calls.
        if (remaining < TimeSpan.Zero && m_Coach.EndTime < Time.UtcNow)
        {
            OnBackPressed?.Invoke();
        }
    }
}
