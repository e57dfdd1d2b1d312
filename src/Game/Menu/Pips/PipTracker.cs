/*
 * Keeps two lists of item ids per type, new and seen, and stores them as one text in the
 * preferences. AddItem puts an unknown id among the new ones, and ItemsSeen moves ids to the seen
 * ones, each saving after a change. LoadData replaces both lists with the stored text, and
 * CheckType supplies the counts that the badges are made from.
 */
namespace Zolt.Game;

/// <summary>Remembers which items the player has not looked at yet, and works out the badges of the main menu's tabs.</summary>
public sealed partial class PipTracker : IGameService
{
    private const string ItemsPreference = "ItemTrackerData";
    /// <summary>
    /// Both markers are part of the saved format: each heads its list, and LoadData switches lists
    /// on meeting the second.
    /// </summary>
    private const string NewMarker = "new";
    private const string SeenMarker = "seen";

    private readonly Dictionary<string, List<string>> m_NewItems = [];
    private readonly Dictionary<string, List<string>> m_SeenItems = [];
    /// <summary>
    /// Not part of the saved text and not cleared by LoadData, so it has to be filled through
    /// AddOwnedGear in each session.
    /// </summary>
    private readonly List<string> m_OwnedGear = [];

    public void Setup() => throw new NotImplementedException();

    public void Shutdown() => throw new NotImplementedException();

    /// <summary>More shards of this gear will not count as new.</summary>
    public void AddOwnedGear(string id) => m_OwnedGear.Add(id);

    public void AddItem(string itemId, string itemType)
    {
        // Matches by substring: once "jet_pack" is owned, an item "jet_pack_shard" is passed over.
        if (itemType == "gear" && m_OwnedGear.Exists(itemId.Contains))
        {
            return;
        }

        var unseen = ListOf(m_NewItems, itemType);
        // An id already seen does not become new again. Comparing with true makes a type without a
        // seen list count as not seen.
        if (!unseen.Contains(itemId) && m_SeenItems.GetValueOrDefault(itemType)?.Contains(itemId) != true)
        {
            unseen.Add(itemId);
            SaveData();
        }
    }

    /// <summary>Marks one new item as seen or, without an id, every new item of the type.</summary>
    public void ItemsSeen(string itemType, string? itemId = null)
    {
        var seen = ListOf(m_SeenItems, itemType);
        var unseen = m_NewItems.GetValueOrDefault(itemType) ?? [];
        // Copies before removing, as the ids could no longer be found afterwards. A type without
        // new items works on a temporary empty list, so nothing is saved.
        seen.AddRange(unseen.FindAll(Matches));
        if (unseen.RemoveAll(Matches) > 0)
        {
            SaveData();
        }

        bool Matches(string id) => itemId == null || id == itemId;
    }

    /// <summary>The number of new items of a type.</summary>
    public int CheckType(string itemType) => m_NewItems.GetValueOrDefault(itemType)?.Count ?? 0;

    public bool CheckItem(string itemId, string itemType) => m_NewItems.GetValueOrDefault(itemType)?.Contains(itemId) ?? false;

    /// <summary>Writes a text such as "new,skin/red_ovri,seen,gear/jet_pack,".</summary>
    public void SaveData() => Preferences.SetString(ItemsPreference, Write(NewMarker, m_NewItems) + Write(SeenMarker, m_SeenItems));

    public void LoadData()
    {
        m_NewItems.Clear();
        m_SeenItems.Clear();
        // Text that does not begin with the "new" marker is ignored, leaving both lists empty.
        if (Preferences.Read(ItemsPreference, ReadItemList, "").Split(',') is not [NewMarker, .. var parts])
        {
            return;
        }

        var items = m_NewItems;
        // The saved text ends in a comma, so splitting leaves an empty last part, and reading
        // stops there.
        foreach (var part in parts.TakeWhile(part => part.Length > 0))
        {
            if (part == SeenMarker)
            {
                items = m_SeenItems;
            }
            else if (part.Split('/') is [var type, var id, ..])
            {
                ListOf(m_SeenItems, type);
                ListOf(items, type).Add(id);
            }
        }
    }

    /// <summary>
    /// Applies the same test on the first marker as LoadData.
    /// </summary>
    private static bool ReadItemList(string text, out string items)
    {
        items = text;
        return text.Split(',') is [NewMarker, ..];
    }

    /// <summary>
    /// A list created here is stored in the dictionary at once, so adding to the result changes the
    /// tracker's data.
    /// </summary>
    private static List<string> ListOf(Dictionary<string, List<string>> items, string type) =>
        items.TryGetValue(type, out var ids) ? ids : items[type] = [];

    /// <summary>
    /// Types without ids leave no trace, and empty lists give "new,seen,". Types and ids must
    /// contain neither comma nor slash, since LoadData splits at both.
    /// </summary>
    private static string Write(string marker, Dictionary<string, List<string>> items) =>
        $"{marker},{string.Concat(items.SelectMany(type => type.Value.Select(id => $"{type.Key}/{id},")))}";
}
