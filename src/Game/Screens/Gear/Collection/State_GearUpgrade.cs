/*
 * Drives the gear tab by rebuilding the grouped list and keeping one cell chosen. RefreshUI resets
 * the filter and calls ChangeFilter, which destroys the old cells, makes new ones group by group
 * and restores the choice by gear name. Choosing a cell redraws the card, and the Upgrade and Info
 * buttons open a popup for that gear. The popup receives RefreshUI as a callback, through which
 * the collection is read afresh.
 */
namespace Zolt.Game;

/// <summary>The gear tab: every gear of the game in groups, with the chosen one shown large.</summary>
public sealed class State_GearUpgrade : State_UI<Panel_GearUpgrade>
{
    private const string PipType = "gear";

    private static readonly string[] s_TypeOrder = ["run", "smash", "climb", "fly"];

    private readonly List<GearDefinition> m_GearDefinitions = GameServices.GameBackend.GameConfiguration().ValidGearDefitions();
    private readonly RarityScriptable m_RarityData = GameBooter.Instance.Rarity;
    private readonly List<Cell_UpgradeGear> m_CellList = [];
    private eFilterType m_FilterType;
    private Cell_UpgradeGear? m_CurrentlySelected;

    public enum eFilterType
    {
        None = 0,
        Owned = 1,
        Type = 2,
        Rarity = 3,
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.OnFilterPressed = ChangeFilter;
        m_Panel.OnUpgradePressed = OnUpgradePressed;
        m_Panel.OnInfoPressed = OnInfoPressed;
        m_Panel.SetupButtons();
        RefreshUI();
    }

    private void RefreshUI()
    {
        // This also runs as the popup's callback, when the panel may no longer exist.
        if (!SceneObject.Exists(m_Panel))
        {
            return;
        }

        var owned = Mainline.Character.Gear().Count;
        m_Panel.SetCollectionText($"{owned}/{m_GearDefinitions.Count} Collected");
        // ChangeFilter steps to the next filter before drawing, so starting from None makes it
        // draw Owned.
        m_FilterType = eFilterType.None;
        ChangeFilter();
    }

    private void ChangeFilter()
    {
        // Taken before the cells are destroyed, since the new cells can be matched to the old
        // choice only by name.
        var selectedId = m_CurrentlySelected?.Gear.UniqueName;
        // Cycles Owned, Type, Rarity and back to Owned; None is only a starting point and is never
        // drawn.
        m_FilterType = m_FilterType == eFilterType.Rarity ? eFilterType.Owned : m_FilterType + 1;
        m_Panel.SetFilterText(m_FilterType.ToString());
        m_CellList.Clear();
        m_Panel.ClearCells();

        var collection = GearView.Collection(m_GearDefinitions);
        foreach (var (title, group) in GroupsOf(collection).Where(entry => entry.Group.Count > 0))
        {
            // Under Owned, each group is measured against the whole collection: 12 owned gears of
            // 40 read "12/40". Under the other filters it counts the gears above level 0 within
            // the group, such as "5/9".
            var tally = m_FilterType == eFilterType.Owned
                ? $"{group.Count}/{collection.Count}"
                : $"{group.Count(gear => gear.Level > 0)}/{group.Count}";
            AddGroup($"{title} {tally}", group);
        }

        SetSelected(selectedId);
    }

    private IEnumerable<(string Title, List<Gear> Group)> GroupsOf(List<Gear> collection) => m_FilterType switch
    {
        eFilterType.Type => s_TypeOrder
            .Select(stat => (GearView.Capitalised(stat), collection.FindAll(gear => gear.PrimaryStat == stat))),
        eFilterType.Rarity => Rarity.GetNames(includeNone: false)
            .Select(name => (name, collection.FindAll(gear => gear.Rarity.ToString() == name))),
        _ => [("Owned", collection.FindAll(gear => gear.IsOwned)), ("Unowned", collection.FindAll(gear => !gear.IsOwned))],
    };

    private void AddGroup(string header, List<Gear> group)
    {
        if (m_CellList.Count > 0)
        {
            m_Panel.AddSpacer();
        }

        m_Panel.AddHeader().SetText(header);
        // Sorted by rarity first, then by theme and name under the invariant culture, so the order
        // does not change with the player's language.
        var sorted = group.OrderBy(gear => gear.Rarity)
            .ThenBy(gear => gear.Theme, StringComparer.InvariantCulture)
            .ThenBy(gear => gear.UniqueName, StringComparer.InvariantCulture);
        // AddGear returns a new, empty grid, so SpawnCells gives exactly one cell for each gear in
        // the group.
        foreach (var (cell, gear) in m_Panel.AddGear().SpawnCells(group.Count).Zip(sorted))
        {
            cell.Show(gear, m_RarityData);
            cell.SetButton(OnCellPressed);
            cell.SetNew(GameServices.PipTracker.CheckItem(gear.UniqueName, PipType));
            m_CellList.Add(cell);
        }
    }

    /// <summary>Without an id, the first cell is chosen.</summary>
    private void SetSelected(string? gearId)
    {
        // Show sets each cell's Name to the gear's unique name, which is what the id is compared
        // with. An empty list finds nothing even without an id, and ends in the warning.
        if (m_CellList.Find(cell => gearId == null || cell.Name == gearId) is { } found)
        {
            SetSelected(found);
        }
        else
        {
            DebugLog.Warn("gear", "State_GearUpgrade:SetSelected, gearId not found");
        }
    }

    private void SetSelected(Cell_UpgradeGear cell)
    {
        // ClearCells may have destroyed the earlier cell while the field still refers to it, so
        // existence is checked before its marker is turned off.
        if (SceneObject.Exists(m_CurrentlySelected))
        {
            m_CurrentlySelected.SetSelected(false);
        }

        m_CurrentlySelected = cell;
        cell.SetSelected(true);
        m_Panel.UpdateInfo(cell.Gear, m_RarityData);
    }

    private void OnCellPressed(Cell_UpgradeGear cell)
    {
        GameServices.PipTracker.ItemsSeen(PipType, cell.Name);
        GameServices.PipTracker.PipStatusCheck(PipTracker.ESection.Gear);
        cell.SetNew(false);
        // Pressing the chosen cell again still clears its "New" mark, but neither redraws the card
        // nor sends the event.
        if (cell.Name != m_CurrentlySelected?.Name)
        {
            SetSelected(cell);
            cell.Gear.Report("button_gear_upgrade_gear");
        }
    }

    private void OnUpgradePressed() => OpenPopup("button_gear_upgrade_upgrade");

    private void OnInfoPressed() => OpenPopup("button_gear_upgrade_info");

    private void OpenPopup(string analyticsEvent)
    {
        if (m_CurrentlySelected?.Gear is { } gear)
        {
            gear.Report(analyticsEvent);
            GameServices.GameStateManager.Push(new State_GearPopup(gear, RefreshUI), IStateMachine.ePushType.Pause);
        }
    }
}
