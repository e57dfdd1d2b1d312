/*
 * Puts a three-column grid, empty until the cells are spawned, into a purple dialog with a blank
 * title.
 */
namespace Zolt.Game;

public partial class Panel_MiniShopPopUp
{
    private readonly GridLayout m_MiniItemHolder = new(columns: 3, Cell_ShopItem.SmallHeight) { Gap = Gap.XS, CentersLastRow = true };
    private readonly Dialog m_Dialog;

    public Panel_MiniShopPopUp() => Add(m_Dialog = new Dialog("", m_MiniItemHolder, Tone.Purple, width: 960));
}
