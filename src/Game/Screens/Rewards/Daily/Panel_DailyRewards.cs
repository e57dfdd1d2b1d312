/*
 * Fills the week's cells and switches the buttons and timer from values its owner passes in; it
 * keeps no reward state of its own. SetupRewards must run before SetupCompletion, which replaces
 * the neutral white with each day's colour.
 */
namespace Zolt.Game;

/// <summary>A week of daily rewards: past days blue and ticked, today green until it is claimed, later days yellow.</summary>
public sealed partial class Panel_DailyRewards : Panel
{
    public const int DaysShown = 7;

    private readonly Color m_Green = Tone.Green.Bottom;
    private readonly Color m_Blue = Tone.Blue.Bottom;
    private readonly Color m_Yellow = Tone.Yellow.Bottom;

    public override int Order => -6;

    public void SetupButtons(Action collect, Action close)
    {
        m_BtnCollect.SetAction(collect);
        m_BtnClose.SetAction(close);
    }

    /// <summary>Shows either Collect or Close.</summary>
    public void ShowCollect(bool state) => (m_BtnCollect.Active, m_BtnClose.Active) = (state, !state);

    public void SetupRewards(IReadOnlyList<DailyRewardPath.DayReward> rewards)
    {
        foreach (var (index, cell) in m_Rewards.Index())
        {
            // A week with fewer than seven days hides the cells left over.
            cell.Active = index < rewards.Count;
            if (cell.Active)
            {
                cell.SetTitle(rewards[index].Title);
                cell.SetBackgroundColour(Color.White);
                cell.SetRewards(rewards[index].Rewards);
            }
        }
    }

    /// <param name="day">The index of today's cell.</param>
    public void SetupCompletion(int day, DailyRewardPath.RewardState state)
    {
        foreach (var (index, cell) in m_Rewards.Index())
        {
            var isReady = index == day && state == DailyRewardPath.RewardState.Ready;
            // With day 2 and Ready, cells 0 and 1 are claimed, 2 is ready and the rest are yellow;
            // in any other state cell 2 counts as claimed too. A day of -1 leaves the whole week
            // yellow, and one past the last cell ticks them all.
            var isClaimed = index <= day && !isReady;
            cell.SetComplete(isClaimed);
            cell.SetReady(isReady);
            cell.SetBackgroundColour(isClaimed ? m_Blue : isReady ? m_Green : m_Yellow);
        }
    }

    public void ShowTimer(bool state) => m_TimerObj.Active = state;

    public void SetTimer(string time) => m_Timer.SetTime(time);
}
