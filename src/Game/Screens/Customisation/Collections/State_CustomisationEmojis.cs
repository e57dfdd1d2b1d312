/*
 * Lets the player preview emojis and put an owned one into the given slot. Selecting a cell
 * updates the name, lock and bottom bar, then starts a loop run by OnTick: PlayEmoji triggers the
 * character, SpawnEmoji shows the emoji after a wind-up, and after a rest the loop begins again.
 * m_NeedsToSpawn says which of the two steps is next, and m_Timer counts up to
 * m_TimeTillNextEmoji.
 */
namespace Zolt.Game;

/// <summary>The emoji collection, opened for one slot of the set. The character acts out the selected emoji again and again.</summary>
/// <param name="equippedEmojis">The hub's own list, which equipping changes in place.</param>
/// <param name="onBottomBarChange">Takes whether to offer the Equip button, and what that does.</param>
public sealed class State_CustomisationEmojis(
    int slot,
    List<EmojiDefinition> equippedEmojis,
    Widget emojiParent,
    Action onPlayEmoji,
    Action<bool, Action> onBottomBarChange,
    Action<List<EmojiDefinition>> onEmojiEquipped,
    Action onClose)
    : CollectionState<Panel_CustomisationEmojis, EmojiDefinition>(
        GameServices.GameBackend.GameConfiguration().ValidEmojiDefinitions(), GameServices.GameBackend.PlayerData().EmojiInventory)
{
    private const string PipType = "emoji";
    private const float WindUpSeconds = 0.6f;
    private const float RestSeconds = 3.7f;

    private readonly List<Cell_EmojiShop> m_InventoryCellList = new(8);
    /// <summary>
    /// Read once, so every change of grouping selects the slot's emoji again, even if another was
    /// tapped meanwhile. The slot must be a valid index of the list.
    /// </summary>
    private readonly EmojiDefinition m_EmojiToChange = equippedEmojis[slot];
    private readonly Func<Cell_Emoji> m_RaceEmojiTemplate = GameBooter.Instance.RaceEmojiPrefab;
    private EmojiDefinition? m_SelectedEmoji;
    private Cell_Emoji? m_SpawnedEmoji;
    private float m_Timer;
    private float m_TimeTillNextEmoji;
    private bool m_NeedsToSpawn;

    protected override void OnExit()
    {
        base.OnExit();
        // The emoji hangs on a widget passed in from outside, not on this state's panel, so it is
        // removed here explicitly.
        OnEmojiFinished();
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        m_Timer += deltaTime;
        // An emoji without a presentation asset stops the loop here: the character has acted once
        // on selection, and nothing is spawned.
        if (m_Timer < m_TimeTillNextEmoji || m_SelectedEmoji?.PresentationAsset() is not { } emoji)
        {
            return;
        }

        if (m_NeedsToSpawn)
        {
            SpawnEmoji(emoji);
        }
        else
        {
            PlayEmoji();
        }
    }

    protected override void ChangeFilter()
    {
        // Must come before the base call, which destroys the old cells and refills this list
        // through CreateCellGroup. The selection comes last because it needs the new cells.
        m_InventoryCellList.Clear();
        base.ChangeFilter();
        m_InventoryCellList.PopInOneByOne();
        SelectNewEmoji(m_EmojiToChange);
    }

    protected override void CreateCellGroup(List<EmojiDefinition> items)
    {
        var grid = m_Panel.CreateInventoryEmojiGrid(m_Panel.InventoryParent);
        // Zip pairs cells and emojis by position, and the grid is asked for exactly as many cells
        // as there are items.
        foreach (var (cell, emoji) in grid.SpawnCells(m_Panel.EmojiCellTemplate, items.Count).Zip(items))
        {
            cell.Initialise(emoji, m_RarityData.GetPrimaryColour(emoji.Rarity), null);
            cell.SetLocked(!IsOwned(emoji));
            cell.OnPressed = SelectNewEmoji;
            cell.Play(SpritePlayer.Endless);
            cell.ShowDot(GameServices.PipTracker.CheckItem(emoji.Id, PipType));
            m_InventoryCellList.Add(cell);
        }
    }

    /// <summary>
    /// Compares ids rather than cells, so a selection is still found after the list has been
    /// rebuilt.
    /// </summary>
    private Cell_EmojiShop? CellOf(EmojiDefinition? emoji) => m_InventoryCellList.Find(cell => cell.EmojiData?.Id == emoji?.Id);

    private void SelectNewEmoji(EmojiDefinition emoji)
    {
        // The slot's emoji may have no cell, because the configuration lacks its id or because the
        // rarity grouping leaves it out. Name, lock, bar and selection then stay as they were.
        if (CellOf(emoji) is not { } cell)
        {
            return;
        }

        // Goes first because it deselects the previous cell. In the other order, tapping the
        // selected cell again would leave it unselected.
        OnInventoryCellPressed(emoji);
        cell.SetSelected(true);
        cell.ShowDot(false);
        GameServices.PipTracker.ItemsSeen(PipType, emoji.Id);
        GameServices.PipTracker.PipStatusCheck(PipTracker.ESection.Edit);
    }

    private void OnInventoryCellPressed(EmojiDefinition emoji)
    {
        CellOf(m_SelectedEmoji)?.SetSelected(false);
        m_SelectedEmoji = emoji;
        var owned = IsOwned(emoji);
        m_Panel.SetCurrentEmojiName(emoji.LocalizedName);
        m_Panel.SetLock(!owned);
        // The callback captures this emoji, so Equip applies to the one on show. Each selection
        // replaces it, and an unowned emoji offers no Equip button.
        onBottomBarChange(owned, () => OnEquipEmojiPressed(emoji));
        GameServices.Analytics.CustomEvent("button_emoji", "id", emoji.Id, "owned", owned ? 1 : 0);
        PlayEmoji();
    }

    private void OnEquipEmojiPressed(EmojiDefinition emoji)
    {
        GameServices.Analytics.CustomEvent("button_equip_emoji", "id", emoji.Id);
        equippedEmojis[slot] = emoji;
        onEmojiEquipped(equippedEmojis);
        onClose();
    }

    /// <summary>
    /// Restarts the loop from any point: the emoji on show is removed, the character acts, and the
    /// next one spawns 0.6 seconds later.
    /// </summary>
    private void PlayEmoji()
    {
        OnEmojiFinished();
        onPlayEmoji();
        (m_NeedsToSpawn, m_Timer, m_TimeTillNextEmoji) = (true, 0, WindUpSeconds);
    }

    /// <summary>
    /// The wait covers the emoji's own duration plus the rest. One lasting 2 seconds gives 5.7
    /// seconds until the character acts again, and a full cycle of about 6.3 seconds.
    /// </summary>
    private void SpawnEmoji(EmojiData emoji)
    {
        (m_NeedsToSpawn, m_Timer, m_TimeTillNextEmoji) = (false, 0, emoji.Duration + RestSeconds);
        m_SpawnedEmoji = emojiParent.Add(m_RaceEmojiTemplate());
        m_SpawnedEmoji.Initialise(emoji, Color.White, OnEmojiFinished);
        m_SpawnedEmoji.Play(1);
    }

    /// <summary>
    /// Runs on exit, before each replay and as the cell's own callback. Clearing the field makes a
    /// repeated call harmless.
    /// </summary>
    private void OnEmojiFinished()
    {
        m_SpawnedEmoji?.Destroy();
        m_SpawnedEmoji = null;
    }
}
