/*
 * Adds a new skin grid to the list on each call, and passes name and lock to the base.
 */
namespace Zolt.Game;

/// <summary>The list of skins.</summary>
public sealed class Panel_CustomisationSkins() : CollectionPanel("icon_skin")
{
    public Cell_SkinGrid CreateSkinGrid() => m_List.Add(new Cell_SkinGrid());

    public void SetCurrentSkinName(string text) => SetCurrentName(text);

    public void TogglePreviewLock(bool show) => ShowLock(show);
}
