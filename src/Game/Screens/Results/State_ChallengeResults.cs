/*
 * Plays a challenge's results as one timed sequence. OnEnter fills the track first, because that
 * fixes its scroll position and finds the stamp to animate. The place then pops in, the stamp
 * lands and any rewards are pushed on top. The button is wired at the start but enabled only when
 * the sequence completes, and pressing it hands control to onFinished.
 */
namespace Zolt.Game;

/// <summary>The results of a challenge race: the place, and the track of rewards with the one just reached being stamped.</summary>
/// <param name="position">0 is first place.</param>
public sealed class State_ChallengeResults(
    int position, LadderEventDefinition? ladderDef, int furthestBefore, int furthestAfter,
    Action? onFinished, List<RewardData>? rewards)
    : State_UIWithMesh<Panel_ChallengeResult, Panel_ChallengeResultMeshes>
{
    protected override void OnEnter()
    {
        base.OnEnter();
        m_MeshPanel.LoadCharacter(Mainline.Character.SkinPresentationAsset());
        // The sound for the first three places plays here at once, a second before the place is
        // seen.
        m_Panel.SetPosition(position);
        m_Panel.SetupButton(OnNextPressed);
        // The mood follows progress, not place: a winner who gets no further than before still
        // sulks.
        m_MeshPanel.PlayAnim(furthestBefore < furthestAfter ? "Win" : "Lose");
        var newStamp = FillTrack(ladderDef?.SegmentDefinitions ?? []);
        new Sequence(m_Panel)
            .InsertCallback(1, m_Panel.ShowPosition)
            .InsertCallback(1.7f, () => Stamp(newStamp))
            .InsertCallback(3.5f, RevealRewards)
            .OnComplete(m_Panel.EnableButton);
    }

    private static void Stamp(Node? stamp)
    {
        // Does nothing when no new segment was reached. The stamp itself appears at full size and
        // only its first child grows, so that child is shrunk to zero before the tween starts.
        if (stamp is { Children: [var graphic, ..] })
        {
            (stamp.LocalScale, stamp.Active) = (Vector3.One, true);
            graphic.LocalScale = Vector3.Zero;
            graphic.TweenScale(1, 0.35f).WithEase(Ease.OutBack);
            GameServices.SFXManager.PlaySound("LevelUp");
        }
    }

    /// <summary>Gives the stamp of the first segment that this race reached, still hidden.</summary>
    private Node? FillTrack(List<SegmentDefinition> segments)
    {
        Node? newStamp = null;
        var stamped = 0;
        foreach (var (segment, cell) in segments.Zip(m_Panel.SpawnRewards(segments.Count)))
        {
            // Only the first reward is pictured. A segment without rewards keeps its blank cell,
            // so cells and segments stay in step.
            if (segment.Rewards is [var reward, ..])
            {
                Cell_Reward.UpdateCellFromReward(cell, reward, null);
            }

            var stamp = cell.Find(Panel_ChallengeResult.StampName);
            if (furthestBefore >= segment.VictoryPoints.Max)
            {
                stamp?.Active = true;
                stamped++;
            }
            else if (newStamp == null && furthestAfter >= segment.VictoryPoints.Max)
            {
                newStamp = stamp;
                stamped++;
            }
        }

        // The length of the track up to the last counted stamp. Two stamps give 32 + 560 = 592,
        // equal to TrackLead, so the track stays put. Three give 64 + 840 = 904, moving it left by
        // 312, one cell and one gap. With none the length is 0.
        var length = Math.Max(0, stamped - 1) * Panel_ChallengeResult.CellGap + stamped * Panel_ChallengeResult.CellWidth;
        m_Panel.SetRewardOffset(-Math.Max(0, length - Panel_ChallengeResult.TrackLead));
        return newStamp;
    }

    private void RevealRewards()
    {
        if (rewards is { Count: > 0 })
        {
            StateMachine.Push(new State_Rewards(rewards, null, "Rewards!"), IStateMachine.ePushType.Suspend);
        }
    }

    private void OnNextPressed()
    {
        GameServices.Analytics.CustomEvent("button_challenge_results");
        onFinished?.Invoke();
    }
}
