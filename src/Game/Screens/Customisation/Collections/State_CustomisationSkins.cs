/*
 * Lists the skins and previews the pressed one on the character through onSkinChanged.
 * OnCellPressed handles a tap and then calls SetSelected, which ChangeFilter also uses to mark the
 * current skin after a rebuild. Equipping sends a request at once, waits under a spinner and then
 * closes the collection.
 */
namespace Zolt.Game;

/// <summary>The skin collection. Any skin can be tried on, and an owned one equipped.</summary>
/// <param name="onBottomBarChange">Takes whether to offer the Equip button, and what that does.</param>
public sealed class State_CustomisationSkins(Action<SkinDefinition> onSkinChanged, Action<bool, Action> onBottomBarChange, Action onClose)
    : CollectionState<Panel_CustomisationSkins, SkinDefinition>(
        GameServices.GameBackend.GameConfiguration().ValidSkinDefinitions(), GameServices.GameBackend.PlayerData().SkinInventory)
{
    private const string PipType = "skin";

    private readonly List<Cell_Skin> m_CellList = [];
    private Cell_Skin? m_SelectedSkinCell;
    /// <summary>
    /// Starts as the skin the character wears and then follows each tap, so a skin being tried on
    /// stays selected when the grouping changes.
    /// </summary>
    private SkinDefinition? m_SelectedSkin = Mainline.Character.Skin();

    /// <summary>
    /// Reports how the purchase of a skin ended.
    /// It answered an earlier way of buying skins; nothing calls it now.
    /// </summary>
    public void OnGameBackendResponse(IGameBackend.ResponseCode code)
    {
        if (code == 0)
        {
            Inform("Buying skin...", "You just bought a new skin!");
            RefreshUI();
        }
        else
        {
            Log.Warning("State_CustomisationSkins:OnSkinBuyPressed, failed to buy skin.");
            Inform("Buy skin - Failed", "Failed to buy skin");
        }
    }

    protected override void ChangeFilter()
    {
        m_CellList.Clear();
        // The base call destroys the old cells, so this reference is dropped first. Otherwise
        // SetSelected would try to deselect a destroyed cell.
        m_SelectedSkinCell = null;
        base.ChangeFilter();

        // A portrait is rendered when it is first drawn, so this also spreads that work over many frames.
        m_CellList.PopInOneByOne();
        // Only the mark, name and bar are restored; the character and the lock already match the
        // skin. If the rarity grouping leaves the skin out, m_SelectedSkin is kept, and the next
        // grouping can find it again.
        if (m_CellList.Find(cell => cell.SkinDefinition == m_SelectedSkin) is { } selected)
        {
            SetSelected(selected);
        }
        else
        {
            Log.Warning("State_CustomisationSkins:SetSelected, skinId not found");
        }
    }

    protected override void CreateCellGroup(List<SkinDefinition> items)
    {
        foreach (var (cell, skin) in m_Panel.CreateSkinGrid().SpawnCells(items.Count).Zip(items))
        {
            cell.Name = skin.Id;
            cell.Initialise(skin);
            cell.SetIcon(skin.PresentationAsset()?.Icon);
            cell.SetButton(OnCellPressed);
            cell.SetBgColour(m_RarityData.GetPrimaryColour(skin.Rarity));
            cell.SetLock(!IsOwned(skin));
            cell.SetNewDot(GameServices.PipTracker.CheckItem(skin.Id, PipType));
            m_CellList.Add(cell);
        }
    }

    private static void Inform(string title, string body) =>
        GameServices.GameStateManager.Push(PopUpFactory.Info(title, body, showClose: true), IStateMachine.ePushType.Pause);

    private void RefreshUI()
    {
        // From None, ChangeFilter goes to Owned, so a refresh ends in the ownership grouping
        // whichever one was showing.
        m_FilterType = eFilterType.None;
        ChangeFilter();
    }

    private void SetSelected(Cell_Skin cell)
    {
        var skin = cell.SkinDefinition;
        // The old cell is deselected before the new one is selected, so pressing the same cell
        // twice keeps it marked.
        m_SelectedSkinCell?.SetSelected(false);
        (m_SelectedSkinCell, m_SelectedSkin) = (cell, skin);
        cell.SetSelected(true);
        cell.SetNewDot(GameServices.PipTracker.CheckItem(skin.Id, PipType));
        m_Panel.SetCurrentSkinName(skin.LocalizedName);
        onBottomBarChange(IsOwned(skin), () => OnEquipSkinPressed(skin));
    }

    private void OnCellPressed(Cell_Skin cell)
    {
        var skin = cell.SkinDefinition;
        var owned = IsOwned(skin);
        if (owned)
        {
            // Comes before SetSelected, which asks the tracker again whether to show the dot. An
            // unowned skin is not marked as seen by trying it on.
            GameServices.PipTracker.ItemsSeen(PipType, skin.Id);
        }

        onSkinChanged(skin);
        SetSelected(cell);
        // Trying on an unowned skin shows the lock over the preview, and choosing an owned one
        // hides it again.
        m_Panel.TogglePreviewLock(!owned);
        GameServices.Analytics.CustomEvent("button_skin", "id", skin.Id, "owned", owned ? 1 : 0);
        GameServices.PipTracker.PipStatusCheck(PipTracker.ESection.Edit);
    }

    private void OnEquipSkinPressed(SkinDefinition skin)
    {
        GameServices.Analytics.CustomEvent("button_equip_skin", "id", skin.Id);
        if (IsOwned(skin))
        {
            // Not awaited, so the button handler returns at once while the request runs.
            WaitForSkinEquip(skin).Forget();
        }
    }

    private async Task WaitForSkinEquip(SkinDefinition skin)
    {
        var request = GameServices.GameBackend.EquipSkinAsync(Mainline.Character.UUID, skin.Id);
        var equipped = await Panel_LoadingSpinner.While(request.CompletesAsync);
        // The state may have been left during the wait. Closing then could pop a different state,
        // so it happens only while this one is still in the machine.
        if (StateMachine.Contains(this))
        {
            onClose();
        }

        // The collection closes on failure too, and the apology is shown only after that.
        if (!equipped)
        {
            Sorry.Show(Sorry.eOperation.SkinEquip, request.Exception);
        }
    }
}
