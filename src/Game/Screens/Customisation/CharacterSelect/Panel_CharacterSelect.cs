/*
 * Offers the setters through which the screen's state drives the panel: texts, button actions,
 * crumb highlights and the skins on offer. SetSkins refills the fixed cells and names each after
 * its skin's id, which is what GetSkinCell searches by.
 */
namespace Zolt.Game;

/// <summary>The steps of choosing a character, and the bodies or colours on offer.</summary>
public sealed partial class Panel_CharacterSelect : Panel
{
    private static readonly Color s_ColorSelected = new(0.23f, 0.52f, 0.92f, 1);
    private static readonly Color s_ColorUnselected = new(0, 0, 0, 0.5f);

    /// <summary>Holds the cells, and slides sideways.</summary>
    public Widget CellParent => m_CellParent;

    public void SetTitle(string text)
    {
        m_TxtTitle.Text = text;
        m_TxtTitle.PopIn(from: 0.6f);
    }

    public void SetButtonText(string text) => m_BtnSelect.Caption.Text = text;

    public void SetSelectButton(Action action) => m_BtnSelect.SetAction(action);

    public void SetSkins(IReadOnlyList<SkinDefinition> skins, Action<Cell_Skin> onPressed)
    {
        // Zip stops at the shorter list, so skins beyond the number of cells are not shown. The
        // loop below hides the cells that got no skin: two skins leave the third cell hidden.
        foreach (var (cell, skin) in m_Skins.Zip(skins))
        {
            cell.Name = skin.Id;
            cell.Initialise(skin);
            cell.SetIcon(skin.PresentationAsset()?.Icon);
            cell.SetLock(false);
            cell.SetButton(onPressed);
            cell.SetSelected(false);
        }

        for (var i = 0; i < m_Skins.Count; i++)
        {
            m_Skins[i].Active = i < skins.Count;
        }
    }

    public Cell_Skin? GetSkinCell(string name) => m_Skins.Find(cell => cell.Name == name);

    public void SetCrumbButtons(Action body, Action colour, Action race)
    {
        m_BtnCrumbs[0].SetAction(body);
        m_BtnCrumbs[1].SetAction(colour);
        m_BtnCrumbs[2].SetAction(race);
    }

    /// <summary>
    /// Lights the first count crumbs. A count of 2 colours Body and Colour as selected and leaves
    /// Race dark; 0 leaves all of them dark.
    /// </summary>
    public void HighlightCrumbs(int count)
    {
        for (var i = 0; i < m_ImgCrumbs.Count; i++)
        {
            m_ImgCrumbs[i].Color = i < count ? s_ColorSelected : s_ColorUnselected;
        }
    }
}
