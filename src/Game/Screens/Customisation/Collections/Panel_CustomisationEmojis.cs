/*
 * Lets the emoji state reach the list, name plate and lock that the base panel keeps protected.
 * The state adds one grid per group and fills it from EmojiCellTemplate, which makes a new cell on
 * each call.
 */
namespace Zolt.Game;

/// <summary>The list of emojis.</summary>
public sealed class Panel_CustomisationEmojis() : CollectionPanel("icon_emoji")
{
    public Widget InventoryParent => m_List;

    public Func<Cell_EmojiShop> EmojiCellTemplate { get; } = () => new Cell_EmojiShop();

    public Cell_EmojiGrid CreateInventoryEmojiGrid(Widget parent) => parent.Add(new Cell_EmojiGrid(columns: 5, cellHeight: 184));

    public void SetCurrentEmojiName(string text) => SetCurrentName(text);

    public void SetLock(bool isLocked) => ShowLock(isLocked);
}
