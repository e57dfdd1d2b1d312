/*
 * Draws the coach slots of Home and handles presses on them. UpdateCoachCells rebuilds the cells
 * from the character's coaches and notes which slot is counting down; UpdateActiveCoachCell then
 * refreshes that slot on each tick and rebuilds when its training is no longer active. A press
 * leads to a tooltip, a claim, a notice or the training menu, depending on the coach. Claims and
 * the menu both end in OnTrainingFinish, which shows the rewards and refreshes the screen.
 */
namespace Zolt.Game;

// The four coach slots.
public partial class State_Frontend
{
    /// <summary>
    /// Four cells are drawn however many coaches there are: with two coaches, slots 2 and 3 are
    /// empty.
    /// </summary>
    private const int SlotCount = 4;

    private static readonly Color s_IdleTint = new(1, 1, 1, 0.2f);
    private static readonly Color s_ActiveTint = new(0.35f, 0.96f, 0.26f, 0.8f);
    private static readonly Color s_FinishedTint = new(0.96f, 1, 0);

    /// <summary>The slot whose timer is running, or -1.</summary>
    private int m_ActiveCellIndex = -1;

    private static List<CoachData> Coaches => Mainline.Character.Coaches;

    /// <summary>The coach that is training, or waiting to be collected.</summary>
    private static CoachData? BusyCoach =>
        Coaches.Find(coach => coach?.EvaluateState() is eCoachState.Active or eCoachState.Finished);

    /// <summary>
    /// Looks at the stored State, while BusyCoach calls EvaluateState. A null entry counts as not
    /// started.
    /// </summary>
    private static bool IsStarted(CoachData? coach) => coach?.State is eCoachState.Active or eCoachState.Finished;

    private void OnCoachesChanged()
    {
        UpdateCoachCells();
        UpdateTrainingAnim();
    }

    private void UpdateCoachCells()
    {
        m_Panel.ClearCells();
        var busy = BusyCoach;
        // A finished coach is busy but has no running timer, so it gives -1 just as no busy coach
        // does, and the tick then has nothing to refresh.
        m_ActiveCellIndex = busy?.EvaluateState() == eCoachState.Active ? Coaches.IndexOf(busy) : -1;
        for (var index = 0; index < SlotCount; index++)
        {
            // Slots past the end of the list read as null and become empty cells. While any coach
            // is busy, canStart is false and idle cells lose their header.
            SpawnCell(index, Coaches.ElementAtOrDefault(index), canStart: busy == null);
        }
    }

    private void SpawnCell(int index, CoachData? coach, bool canStart)
    {
        var icon = coach == null ? null : GameBooter.Instance.GetCoach(coach.Stat.ToLowerInvariant()).GetIcon(coach.Rarity);
        if (coach == null)
        {
            m_Panel.SpawnEmptyCoachCell(index);
        }
        else if (coach.IsFinished())
        {
            // Finished is tested before the stored State, so a coach that is finished but still
            // marked Active gets the complete cell and not a countdown.
            m_Panel.SpawnCompleteCoachCell(index, s_FinishedTint, icon);
        }
        else if (coach.State == eCoachState.Active)
        {
            m_Panel.SpawnActiveCoachCell(index, s_ActiveTint, icon);
            // Must follow the spawn, since the time is written to the cell at this index in the
            // panel's list.
            ShowTimeLeft(index, coach);
        }
        else
        {
            m_Panel.SpawnIdleCoachCell(index, s_IdleTint, icon, canStart, coach.TotalDuration);
        }
    }

    private void UpdateTrainingAnim()
    {
        if (BusyCoach is { } coach)
        {
            // A coach waiting to be collected counts as busy too, so the runner keeps training
            // until the claim.
            m_MeshPanel.StartTrainingAnims(coach.Stat);
        }
        else
        {
            m_MeshPanel.StopTrainingAnims();
        }
    }

    private void UpdateActiveCoachCell()
    {
        if (m_ActiveCellIndex == -1 || Coaches.Count == 0)
        {
            return;
        }

        // The list can shrink after the index was noted. Rebuilding finds the index again before
        // it is used to read a coach.
        if (m_ActiveCellIndex >= Coaches.Count)
        {
            DebugLog.Error(DebugChannel, "Coach index out of range.");
            OnCoachesChanged();
        }
        else if (Coaches[m_ActiveCellIndex] is { } coach && coach.EvaluateState() == eCoachState.Active)
        {
            ShowTimeLeft(m_ActiveCellIndex, coach);
        }
        else
        {
            // The timer has run out or the slot has changed. The rebuild sets the index anew, to
            // -1 if the coach is finished, so this does not repeat on each tick.
            UpdateCoachCells();
        }
    }

    private void ShowTimeLeft(int index, CoachData coach) =>
        m_Panel.UpdateActiveCell(index, coach.TimeRemaining ?? TimeSpan.Zero, coach.CostToFinishNow());

    private void OnCoachPressed(int index, Vector3 position)
    {
        if (Coaches.ElementAtOrDefault(index) is not { } coach)
        {
            ShowTooltip("A free training slot, Do a race to earn a trainer and fill this space", position, offset: 0);
            return;
        }

        GameServices.Analytics.CustomEvent("button_training", "rarity", coach.Rarity.ToString(), "state", coach.State.ToString());
        if (coach.IsFinished())
        {
            // Not awaited: the method catches its own exceptions and reports them to the player.
            WaitForTrainingFinish(coach.Id).Forget();
            return;
        }

        // The notice is for an idle coach while another has started. With coach 0 active, pressing
        // 1 gives the notice, but pressing 0 still opens its menu.
        State overlay = !IsStarted(coach) && Coaches.Exists(IsStarted)
            ? PopUpFactory.Info("Already Training", "You're already having a training session", showClose: true)
            : new State_TrainingMenu(coach, OnCoachesChanged, OnTrainingFinish, () => { });
        GameServices.GameStateManager.Push(overlay, IStateMachine.ePushType.Pause);
    }

    private async Task WaitForTrainingFinish(string coachId)
    {
        try
        {
            var response = await Panel_LoadingSpinner.While(
                () => GameServices.GameBackend.TrainingFinishAsync(Mainline.Character.UUID, coachId, payToFinish: false));
            if (response.IsSuccessful)
            {
                // Runs inside the try, so an exception while showing the rewards is also reported
                // as a failed claim. Missing data counts as no rewards.
                OnTrainingFinish(response.Data ?? []);
                return;
            }
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
            Sorry.Show(Sorry.eOperation.TrainingClaim, exception);
            return;
        }

        // Reached when the backend answered without success; the other outcomes have returned by
        // now.
        Sorry.Show(Sorry.eOperation.TrainingClaim);
    }

    private void OnTrainingFinish(List<RewardData> rewards)
    {
        List<RewardDataContainer> chest = [new(rewards, "chest", "coach")];
        GameServices.GameStateManager.Push(new State_Rewards(chest, null, "Training Rewards"), IStateMachine.ePushType.Suspend);
        // The character is read again here, so the panel shows its stats as they stand after the
        // training.
        m_Panel.SetStats(Mainline.Character.Stats);
        UpdateCoachCells();
        m_MeshPanel.StopTrainingAnims();
    }
}
