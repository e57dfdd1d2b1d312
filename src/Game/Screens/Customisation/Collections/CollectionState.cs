/*
 * Drives a collection screen from a full item list and the ids the player owns. OnEnter and each
 * press of the filter button run ChangeFilter, which empties the panel, flips the grouping and
 * adds a header and a cell grid for each group. Derived states build the cells in CreateCellGroup
 * and extend ChangeFilter to restore their selection.
 */
namespace Zolt.Game;

/// <summary>Lists every skin or every emoji, grouped in turn by ownership and by rarity.</summary>
public abstract class CollectionState<TPanel, TItem> : State_UI<TPanel> where TPanel : CollectionPanel where TItem : CosmeticDefinition
{
    protected readonly RarityScriptable m_RarityData = GameBooter.Instance.Rarity;
    protected eFilterType m_FilterType;

    private readonly List<TItem> m_All;
    /// <summary>
    /// Copied from the inventory at construction, so ownership stays fixed for the life of this
    /// state.
    /// </summary>
    private readonly HashSet<string> m_OwnedIds;

    protected CollectionState(List<TItem> all, Inventory inventory) => (m_All, m_OwnedIds) = (all, [.. inventory.Items.Keys]);

    public enum eFilterType
    {
        None = 0,
        Owned = 1,
        Rarity = 2,
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.OnFilterPressed = ChangeFilter;
        m_Panel.SetCollectionText($"{m_All.Count(IsOwned)}/{m_All.Count} Collected");
        ChangeFilter();
    }

    protected bool IsOwned(TItem item) => m_OwnedIds.Contains(item.Id);

    /// <summary>Makes the list anew, in the other grouping.</summary>
    protected virtual void ChangeFilter()
    {
        // None, the starting value, leads to Owned, so the first list is by ownership. After that
        // the two groupings alternate.
        m_FilterType = m_FilterType == eFilterType.Owned ? eFilterType.Rarity : eFilterType.Owned;
        m_Panel.ClearCells();
        m_Panel.UIButtonReferences.SetText(m_FilterType.ToString());
        if (m_FilterType == eFilterType.Owned)
        {
            GroupByOwned();
        }
        else
        {
            GroupByRarity();
        }
    }

    /// <summary>Adds a grid with a cell for each of these to the list.</summary>
    protected abstract void CreateCellGroup(List<TItem> items);

    private static IEnumerable<TItem> SortByRarity(IEnumerable<TItem> items) =>
        items.OrderBy(item => item.Rarity).ThenBy(item => item.Id, StringComparer.InvariantCulture);

    /// <summary>
    /// The sort is stable, so rarity and id order survive within each half. Owned X of rarity 2,
    /// unowned Y of rarity 1 and owned Z of rarity 1 come out as Z, X, Y.
    /// </summary>
    private IEnumerable<TItem> SortByOwned(IEnumerable<TItem> items) => SortByRarity(items).OrderByDescending(IsOwned);

    private void GroupByOwned()
    {
        // GroupBy yields groups in order of first appearance, so the owned come first. With 3 of
        // 10 owned the headers read "Owned 3/10" and "Unowned 7/10"; an empty half gets no header.
        foreach (var group in SortByOwned(m_All).GroupBy(IsOwned))
        {
            AddGroup($"{(group.Key ? "Owned" : "Unowned")} {group.Count()}/{m_All.Count}", group, spaced: group.Key);
        }
    }

    private void GroupByRarity()
    {
        // Items without a rarity get no cell in this grouping, though the collected count includes
        // them.
        var groups = SortByOwned(m_All).Where(item => item.Rarity != eRarity.None).GroupBy(item => item.Rarity);
        foreach (var (index, group) in groups.OrderBy(group => group.Key).Index())
        {
            AddGroup(group.Key.ToString(), group, spaced: index > 0);
        }
    }

    private void AddGroup(string header, IEnumerable<TItem> items, bool spaced)
    {
        m_Panel.AddHeader().SetText(header);
        CreateCellGroup([.. items]);
        if (spaced)
        {
            m_Panel.AddSpacer();
        }
    }
}
