/*
 * Turns total experience into a bar per level and steps through the levels gained. OnEnter sets
 * the start values and, once the panel has entered, calls IncreaseExp, which calls itself for the
 * next level until one is not completed or the last is reached. OnExpFinished then pushes the
 * reward reveal, or enables the button straight away when there are no rewards. With levels
 * beginning at 0, 100 and 250, going from 60 to 130 fills 60 to 100 of 100, then 0 to 30 of 150.
 */
namespace Zolt.Game;

/// <summary>Fills the experience bar level by level, then reveals the rewards of the levels reached.</summary>
public sealed class State_ExpReward : State_UI<Panel_ExpReward>
{
    private const float FillSeconds = 0.5f;
    private const float RestSeconds = 1;

    private readonly int m_BeginningExp;
    private readonly int m_FinalExp;
    private readonly int m_StartExp;
    private readonly int m_EndExp;
    private readonly int m_StartLevel;
    private readonly int m_EndLevel;
    private readonly List<RewardData>? m_Rewards;
    private readonly Action? m_OnFinished;

    /// <summary>Entry n is the total experience at which level n + 1 begins.</summary>
    private readonly List<int> m_LevelRanges = [0, .. GameServices.GameBackend.GameConfiguration().LevelingDefinition.XpForLevel];

    /// <param name="onFinished">Must remove this state. Without it, the state removes itself.</param>
    public State_ExpReward(int startExp, int nextExp, int startLevel, int endLevel, List<RewardData>? rewards, Action? onFinished)
    {
        (m_BeginningExp, m_FinalExp, m_StartLevel, m_EndLevel) = (startExp, nextExp, startLevel, endLevel);
        (m_Rewards, m_OnFinished) = (rewards, onFinished);
        // Totals become amounts within a level, which are what the bar shows. A total of 130 in
        // level 2, which begins at 100, gives 30.
        m_StartExp = startExp - m_LevelRanges[startLevel - 1];
        m_EndExp = nextExp - m_LevelRanges[endLevel - 1];
    }

    /// <summary>
    /// The index is clamped because the last level has no entry for its end. With three entries and
    /// an end level of 3, the start is compared with entry 2, where level 3 begins.
    /// </summary>
    private bool StartsBelowMax => m_BeginningExp < m_LevelRanges[Math.Min(m_EndLevel, m_LevelRanges.Count - 1)];

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.SetNextButton(OnNextPressed);
        if (StartsBelowMax)
        {
            m_Panel.SetStartExp(m_StartExp, LengthOf(m_StartLevel));
        }
        else
        {
            ShowMax();
        }

        m_Panel.SetLevel(m_StartLevel);
        m_Panel.SetExpEarned($"+{m_FinalExp - m_BeginningExp} EXP");
        m_Panel.Enter(() => IncreaseExp(m_StartLevel));
    }

    /// <summary>
    /// Valid from level 1 up to one below the number of entries, as the last level has no upper
    /// end.
    /// </summary>
    private int LengthOf(int level) => m_LevelRanges[level] - m_LevelRanges[level - 1];

    private void ShowMax() => m_Panel.SetBarToMax(1, 1, "Max");

    private void IncreaseExp(int level)
    {
        // Reached when the player was already at the last level. Going on would read past the end
        // of the list.
        if (level >= m_LevelRanges.Count)
        {
            ShowMax();
            OnExpFinished();
            return;
        }

        var completesLevel = m_FinalExp >= m_LevelRanges[level];
        var sequence = new Sequence(m_Panel);
        if (StartsBelowMax)
        {
            sequence.AppendCallback(() => FillBar(LengthOf(level), completesLevel));
        }

        if (!completesLevel)
        {
            sequence.AppendInterval(RestSeconds).OnComplete(OnExpFinished);
        }
        else if (level + 1 < m_LevelRanges.Count)
        {
            Haptics.VibratePop();
            // The fill runs on a tween of its own, so the level change is placed at FillSeconds to
            // wait for the full bar. BeginLevel empties the bar before the next IncreaseExp fills
            // it again.
            sequence.InsertCallback(FillSeconds, () => BeginLevel(level + 1)).OnComplete(() => IncreaseExp(level + 1));
        }
        else
        {
            sequence.InsertCallback(FillSeconds, ShowMax).AppendInterval(RestSeconds).OnComplete(OnExpFinished);
        }
    }

    private void FillBar(int cap, bool completesLevel)
    {
        if (!completesLevel && m_EndExp == cap)
        {
            m_Panel.SetStartExp(0, cap);
        }
        else
        {
            m_Panel.IncreaseProgress(completesLevel ? cap : m_EndExp, cap, FillSeconds);
        }
    }

    private void BeginLevel(int level)
    {
        m_Panel.IncreaseLevel(level, FillSeconds);
        m_Panel.SetStartExp(0, LengthOf(level));
    }

    private void OnExpFinished()
    {
        if (m_Rewards is not { Count: > 0 })
        {
            m_Panel.EnableButton();
            return;
        }

        // Declared before it is assigned because OnRevealed captures it, and OnRevealed is itself
        // an argument of the constructor.
        State_Rewards? reveal = null;
        reveal = new State_Rewards(m_Rewards, OnRevealed, "Level Up Rewards!");
        StateMachine.Push(reveal, IStateMachine.ePushType.Suspend);

        void OnRevealed()
        {
            // The reveal was given a callback, so it does not remove itself and is popped here.
            // The button is enabled first, ready for the return to this screen.
            m_Panel.EnableButton();
            StateMachine.Pop(reveal);
        }
    }

    private void OnNextPressed()
    {
        if (m_OnFinished != null)
        {
            m_OnFinished();
        }
        else
        {
            StateMachine.Pop(this);
        }
    }
}
