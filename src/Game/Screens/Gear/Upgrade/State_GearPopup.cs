/*
 * Shows one gear and upgrades it through the backend. A press on upgrade either swaps the popup
 * for the coin shop or starts UpgradeAsync, which on success pushes the reward screen, tells the
 * opener and closes the popup. On failure the popup stays open behind the error message.
 */
namespace Zolt.Game;

/// <summary>One gear in detail, and the place where it is upgraded.</summary>
public sealed class State_GearPopup(Gear selected, Action? onUpgraded) : State_UI<Panel_GearPopup>
{
    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.OnUpgradePressed = OnUpgradePressed;
        m_Panel.OnExitPressed = OnExitPressed;
        // Must follow the two assignments above, because SetupButtons passes on the upgrade
        // callback as it stands at that moment.
        m_Panel.SetupButtons();
        m_Panel.UpdateInfo(selected, GameBooter.Instance.Rarity);
    }

    private void OnExitPressed()
    {
        // The popup may already be closed when an upgrade finishes, so it is popped only if it is
        // still on the stack.
        if (StateMachine.Contains(this))
        {
            StateMachine.Pop(this);
        }
    }

    private void OnUpgradePressed()
    {
        selected.Report("button_upgrade_gear");
        if (GameServices.GameBackend.PlayerData().CoinValue < selected.UpgradeCost)
        {
            OnExitPressed();
            GameServices.GameStateManager.Push(new State_MiniShopPopUp("coin"), IStateMachine.ePushType.Pause);
            return;
        }

        UpgradeAsync().Forget();
    }

    private async Task UpgradeAsync()
    {
        Panel_LoadingSpinner.TryShow();
        var request = GameServices.GameBackend.GearUpgradeAsync(Mainline.Character.UUID, selected.UniqueName);
        // Needs both a completed call and a Success code; a call that completes with another code
        // counts as a failure.
        var upgraded = await request.CompletesAsync() && request.Result == IGameBackend.ResponseCode.Success;
        Panel_LoadingSpinner.TryHide();
        if (!upgraded)
        {
            DebugLog.Warn("gear", "State_GearUpgrade:OnUpgradePressed, failed to upgrade gear");
            Sorry.Show(Sorry.eOperation.GearUpgrade, request.Exception);
            return;
        }

        GameServices.GameStateManager.Push(new State_GearUpgradeReward(selected), IStateMachine.ePushType.Pause);
        GameServices.SFXManager.PlaySound("LevelUp");
        Haptics.VibratePop();
        GameServices.PipTracker.PipStatusCheck(PipTracker.ESection.Gear);
        onUpgraded?.Invoke();
        // The reward screen now lies above this popup, so the popup is removed by reference and
        // not as the top state.
        OnExitPressed();
    }
}
