/*
 * Shows what a ladder race earned and then waits for a tap. OnEnter fills the panel completely
 * before PlayEntrance starts, since ShowTraining decides which training row the entrance pops in.
 * The button is enabled near the end, together with the tutorial check, and pressing it hands
 * control to onFinished.
 */
namespace Zolt.Game;

/// <summary>The results of a race on the main ladder: the place, the points won or lost, and the training earned.</summary>
/// <param name="position">0 is first place.</param>
/// <param name="training">Null when the race offers no training; empty when there was no room for it.</param>
public sealed class State_LadderResults(int position, int points, List<RewardData>? training, Action? onFinished)
    : State_UIWithMesh<Panel_LadderResult, Panel_LadderResultMeshes>
{
    private static readonly Color s_Red = new(0.92f, 0.25f, 0.2f);

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.SetPosition(position);
        m_MeshPanel.LoadCharacter(Mainline.Character.SkinPresentationAsset());
        m_Panel.SetupButton(OnNextPressed);
        var hasTraining = ShowTraining();
        // The format gives "+12 PTS", "-5 PTS" and, for zero, "+0 PTS". Zero is written in white,
        // yet the character cheers only above zero.
        m_Panel.SetPoints(FormattableString.Invariant($"{points:+0;-0} PTS"), points < 0 ? s_Red : Color.White);
        m_MeshPanel.PlayAnim(points > 0 ? "Win" : "Lose");
        PlayEntrance(hasTraining);
    }

    private static void ShowTutorial()
    {
        var step = GameServices.Onboarding.Get([OnboardingManager.MainStepVictoryPoint]);
        if (step != null)
        {
            GameServices.Analytics.CustomEvent("show_tutorial", "id", step.Id);
        }

        // Called with null too when no step is found, so the helper has to accept that.
        OnboardingHelpers.HandleOnboardingScreenModifications(step);
    }

    private bool ShowTraining()
    {
        // A null list hides both training rows, an empty one shows the full-slots row, and a list
        // without a "coach" reward hides both.
        var reward = training?.Find(reward => reward.Type == "coach");
        m_Panel.ShowTraining(reward != null);
        m_Panel.ShowTrainingFull(training is []);
        if (reward != null)
        {
            var coach = GameBooter.Instance.GetCoach(reward.Id);
            m_Panel.SetTraining(coach.KeySingluar, coach.GetIcon(reward.Rarity));
        }

        return reward != null;
    }

    private void PlayEntrance(bool hasTraining)
    {
        // An appended callback goes at the end of the sequence as built so far. The first sound
        // therefore falls at 1.45, when the points' 0.25 second pop ends, and must be added before
        // the training row; the second falls at 1.65. With a null list TrainingFull is popped as
        // well, but it is inactive and stays unseen.
        var entrance = new Sequence(m_Panel)
            .Insert(0.25f, Panel_Placing.PopIn(m_Panel.PositionDisplay))
            .Insert(1, Panel_Placing.PopIn(m_Panel.TxtRewards))
            .Insert(1.2f, Panel_Placing.PopIn(m_Panel.Points))
            .AppendCallback(() => GameServices.SFXManager.PlaySound("star_b_01"))
            .Insert(1.4f, Panel_Placing.PopIn(hasTraining ? m_Panel.Training : m_Panel.TrainingFull));
        if (hasTraining)
        {
            entrance.AppendCallback(() => GameServices.SFXManager.PlaySound("star_b_02"));
        }

        entrance.InsertCallback(2, m_Panel.EnableButton).InsertCallback(2, ShowTutorial);
    }

    private void OnNextPressed()
    {
        GameServices.Analytics.CustomEvent("button_ladder_results");
        onFinished?.Invoke();
    }
}
