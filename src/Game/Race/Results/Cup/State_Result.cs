/*
 * Drives the two result panels along one timeline. OnEnter sets the state from before the race,
 * then Play schedules the place, the stars, their flight into the bar, the reward screen and the
 * move to the following reward. The cup's rewards must be listed by rising star requirement,
 * because the search for the next one stops at the first that is out of reach. The star
 * requirement of the reward on display is shared by these steps, and ShowNextReward sets it.
 */
namespace Zolt.Game;

/// <summary>After a cup race: the place, the stars won, and their flight towards the cup's next reward.</summary>
/// <param name="index">The player's place; the winner's is 0.</param>
public sealed class State_Result(
    RaceContext context,
    int index,
    int previousCupStar,
    int endCupStars,
    int previousStars,
    int endStars,
    List<RewardData>? rewards,
    Action? onFinished) : State_UIWithMesh<Panel_Result, Panel_ResultMeshes>
{
    /// <summary>
    /// Kept between 0 and the final total, so the bar never starts beyond where the race ends: 7
    /// before and 5 after gives 5.
    /// </summary>
    private readonly int m_PreviousCupStars = Math.Max(0, Math.Min(previousCupStar, endCupStars));
    /// <summary>
    /// Empty without a cup or rewards, in which case Play leaves out the reward card and the
    /// flight.
    /// </summary>
    private readonly List<CupRewardDefinition> m_CupRewards = context.CupDefinition?.Rewards ?? [];
    private int m_NextRewardStars;

    /// <summary>The index of the reward to aim for with that many stars: the last once all are won, -1 in a cup with none.</summary>
    public int RewardsCollected(int stars) =>
        Math.Min(m_CupRewards.TakeWhile(reward => reward.Requirements.StarsRequired <= stars).Count(), m_CupRewards.Count - 1);

    /// <summary>
    /// Both paths end by enabling the button: at once if there is nothing to reveal, otherwise when
    /// the reveal reports that it is done.
    /// </summary>
    public void ShowRewards()
    {
        if (rewards is not { Count: > 0 })
        {
            m_Panel.EnableButton();
            return;
        }

        // Declared before it is assigned because OnRevealed, which is passed to the constructor,
        // needs the variable to pop that same state.
        State_Rewards? reveal = null;
        reveal = new State_Rewards(rewards, OnRevealed, "Cup Rewards!");
        StateMachine.Push(reveal, IStateMachine.ePushType.Suspend);

        void OnRevealed()
        {
            m_Panel.EnableButton();
            StateMachine.Pop(reveal);
        }
    }

    public void OnNextPressed() => onFinished?.Invoke();

    protected override void OnEnter()
    {
        base.OnEnter();
        m_MeshPanel.SetStars(0);
        m_Panel.SetPosition(index);
        ShowNextReward(m_PreviousCupStars);
        // Must follow ShowNextReward, which sets the requirement. With rewards at 5, 10 and 15
        // stars, 12 aims for 15 and shows no tick; only from 15 on, with all won, does the tick
        // stand from the start.
        if (m_CupRewards.Count > 0 && m_PreviousCupStars >= m_NextRewardStars)
        {
            m_Panel.ShowCollected(instant: true);
        }

        GameServices.RenderSettingsManager.RevertToDefault();
        m_MeshPanel.LoadCharacter(Mainline.Character.SkinPresentationAsset());
        m_Panel.SetupButton(OnNextPressed);
        Play();
    }

    private void Play()
    {
        var sequence = new Sequence(m_Panel)
            .InsertCallback(0.25f, m_Panel.ShowPosition)
            .InsertCallback(0.25f, m_MeshPanel.ShowStars)
            .InsertCallback(0.75f, () => m_MeshPanel.AnimateStars(endStars))
            .InsertCallback(0.75f, () => m_MeshPanel.PlayAnim(Runner.IsWinningPlace(index + 1) ? "Win" : "Lose"));

        // Waits for the stars to fill. With three, the last starts at 0.75 + 0.4 and takes 0.4,
        // ending at 1.55, and this gives 1.6.
        var time = endStars * Panel_ResultMeshes.SecondsPerStar + 1;
        if (m_CupRewards.Count > 0)
        {
            sequence.InsertCallback(time, m_Panel.ShowRewardArea);
            time += 0.5f;
            time = endStars > previousStars ? FlyNewStars(sequence, time) : time;
        }

        // The bar changes to the next reward 0.1 seconds after the reveal is due, so not before
        // the player has seen this one ticked.
        sequence.InsertCallback(time + 0.5f, ShowRewards).InsertCallback(time + 0.6f, MoveOnToNextReward);
    }

    /// <summary>Gives the time at which they have landed.</summary>
    private float FlyNewStars(Sequence sequence, float time)
    {
        var newStars = endStars - previousStars;
        // Only newly won stars fly: going from 1 to 3 launches the second and third. Launches are
        // 0.4 seconds apart, and the bar gains one 0.6 seconds after each launch.
        foreach (var gained in Enumerable.Range(1, newStars))
        {
            sequence.InsertCallback(time, () => m_Panel.MoveStar(previousStars + gained));
            time += 0.4f;
            sequence.InsertCallback(time + 0.2f, () => m_Panel.SetProgress(m_PreviousCupStars + gained, m_NextRewardStars));
        }

        time += (newStars - 1) * 0.3f;
        if (endCupStars >= m_NextRewardStars)
        {
            sequence.InsertCallback(time, () => m_Panel.ShowCollected(instant: false));
            time += 0.25f;
        }

        return time;
    }

    private void MoveOnToNextReward()
    {
        // Without a cup the comparison with null is false and nothing happens. Once every star of
        // the cup is won, the last reward stays on show with its tick.
        if (endCupStars < context.CupDefinition?.LevelCount * ICupDefinition.StarsPerLevel && endCupStars >= m_NextRewardStars)
        {
            ShowNextReward(endCupStars);
            m_Panel.HideCollected();
        }
    }

    private void ShowNextReward(int cupStars)
    {
        // An index of -1, in a cup without rewards, finds nothing, so the reward and its
        // requirement stay as they were.
        if (m_CupRewards.ElementAtOrDefault(RewardsCollected(cupStars)) is { } next)
        {
            m_NextRewardStars = next.Requirements.StarsRequired;
            m_Panel.SetReward(next.Reward);
        }

        m_Panel.SetProgress(cupStars, m_NextRewardStars);
    }
}
