/*
 * Lays out the hub's lower half: the skin button above a card with two rows of three emoji slots.
 * Slot makes each cell, and also records it in EmojiCells, which the hub's state pairs by position
 * with the equipped set.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_Customisation
{
    private const string SkinIcon = "icon_skin";

    private readonly KitButton m_BtnChangeSkin = Button("Change Skin", Tone.Yellow, SkinIcon, height: 144).Width(620);
    private readonly LineLayout m_EmojisTop;
    private readonly LineLayout m_EmojisBottom;

    public Panel_Customisation()
    {
        var emojis = Column(Gap.M,
            Row(Gap.S,
                Icon("icon_emoji", 64),
                InkLabel("Race Emojis", TextSize.Large),
                Spacer(),
                InkLabel("Tap one to swap it", TextSize.Body).Colored(Palette.SoftInk)),
            m_EmojisTop = Row(Gap.M, Slot(), Slot(), Slot()).Grow(),
            m_EmojisBottom = Row(Gap.M, Slot(), Slot(), Slot()).Grow());

        Add(Column(Gap.M, m_BtnChangeSkin, Card(emojis).Grow())
            .Inset(Gap.Margin, 0, Gap.Margin, MenuBars.Bottom + Gap.M)
            .Between(0, Panel_CustomisationSkinsMeshes.LowerShare));
    }

    /// <summary>
    /// The order of calls fixes the slot index: the top row gives 0 to 2 and the bottom row 3 to 5,
    /// left to right. Reordering the calls would move emojis to other places on the screen.
    /// </summary>
    private Cell_EmojiShop Slot()
    {
        var cell = new Cell_EmojiShop().Grow();
        cell.Add(Icon("icon_pencil", 44).At(Anchor.TopRight, -Gap.S, -Gap.S));
        EmojiCells.Add(cell);
        return cell;
    }
}
