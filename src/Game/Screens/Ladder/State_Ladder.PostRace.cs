/*
 * Plays the result of a race as one timeline: particles fly to the pointer, the bar rises, the
 * passed segment is completed, and the rewards are revealed. PlayPostRace schedules it all at
 * fixed times, and the other methods are its steps. Scrolling and the continue button are enabled
 * only when the timeline completes.
 */
namespace Zolt.Game;

// What a race changed, played out on a timeline that runs on behind the reward screen.
public partial class State_Ladder
{
    private const int PointsPerParticle = 5;
    private const float ParticleInterval = 0.01f;
    private const float StartDelay = 0.5f;
    private const float ParticleSeconds = 2;
    private const float CountSeconds = 1;

    private Panel_Particles? m_ParticlePanel;

    private void PlayPostRace()
    {
        ReportLeague();
        var timeline = new Sequence(m_Panel);
        var earned = m_NextProgressValue - m_ProgressValue;
        // With points earned the bar starts at 2.5 seconds, otherwise at 0.5.
        var barTime = earned > 0 ? StartDelay + ParticleSeconds : StartDelay;
        if (earned > 0)
        {
            // Whole division: 23 points throw 4 particles, and fewer than 5 points throw none.
            timeline.InsertCallback(StartDelay, () => ThrowParticles(earned / PointsPerParticle));
        }

        // The continue button waits for the bar, even when nothing comes after it.
        timeline.InsertCallback(barTime, CountUp).AppendInterval(CountSeconds);
        if (m_Rewards is { Count: > 0 } rewards)
        {
            // With points earned these run at 3.25, 4.45 and 4.55 seconds. The map snaps to the
            // next segment after the reward screen is pushed, so that the jump happens behind it.
            timeline
                .InsertCallback(barTime + 0.75f, AdvanceSegment)
                .InsertCallback(barTime + 1.95f, () => Reveal(rewards))
                .InsertCallback(barTime + 2.05f, () => SnapToPos(m_NextIndex));
        }

        timeline.OnComplete(() =>
        {
            m_Panel.ShowFullScreen(true);
            m_CanScroll = true;
        });
    }

    private void ReportLeague()
    {
        // An index outside the list gives a default segment instead of throwing.
        var segment = m_Segments.ElementAtOrDefault(m_CurrentIndex);
        if (segment.Type is SegmentDisplayType.League or SegmentDisplayType.SubLeague)
        {
            var power = Mainline.Character.Stats.PowerLevel;
            GameServices.Analytics.CustomEvent("ladder_league", "power", power, "league", segment.LeagueType);
        }
    }

    private void ThrowParticles(int count)
    {
        // Both points lie in the map panel, so they are converted to the canvas space in which the
        // particle panel flies its icons.
        var canvas = GameServices.UIManager.CanvasRect;
        var from = canvas.WorldToLocal(m_MeshPanel.ParticleSpawnPos.Position);
        var to = canvas.WorldToLocal(m_MeshPanel.ValuePointer.Position);
        m_ParticlePanel = GameServices.UIManager.Push<Panel_Particles>();
        m_ParticlePanel?.Create("Victory", from, to, count, ParticleInterval, null);
        GameServices.SFXManager.PlaySound("BuildUp");
    }

    private void CountUp()
    {
        MoveBar(CountSeconds);
        GameServices.SFXManager.PlaySound("CountUp");
    }

    private void MoveBar(float seconds)
    {
        var height = GetBarPositions(m_NextIndex, m_NextProgressValue).Height;
        m_MeshPanel.BottomBar.TweenHeight(height, seconds).WithEase(Ease.OutSine);
        // The pointer stops at the foot line's height, while the bar itself may end lower. The
        // number changes at once and does not count along.
        m_MeshPanel.ValuePointer.TweenAnchoredY(Math.Max(height, MinLineHeight), seconds).WithEase(Ease.OutSine);
        m_MeshPanel.SetValue(m_NextProgressValue);
    }

    private void AdvanceSegment()
    {
        // At the foot of the ladder there is no race segment below the one that was passed.
        var passed = m_ActiveSegments.Count == 2 ? 0 : 1;
        // Race segments were spawned from the lowest up, so with three of them the passed one is
        // at 1 and the next at 2. With a single one there is nothing to advance to, and only the
        // sound plays.
        if (passed + 1 < m_ActiveSegments.Count)
        {
            m_ActiveSegments[passed].Uncurrent();
            m_ActiveSegments[passed].Complete();
            m_ActiveSegments[passed].Celebrate();
            m_ActiveSegments[passed + 1].Current();
        }

        GameServices.SFXManager.PlaySound("Win_Sound");
    }

    private void Reveal(List<RewardData> rewards) =>
        StateMachine.Push(new State_Rewards(rewards, null, "Rewards!"), IStateMachine.ePushType.Suspend);
}
