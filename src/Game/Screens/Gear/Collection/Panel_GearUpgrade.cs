/*
 * Gives the gear tab's state simple calls to fill the card and rebuild the collection list. The
 * state assigns the three callbacks first and then calls SetupButtons once, while UpdateInfo
 * redraws the card for each newly chosen gear.
 */
namespace Zolt.Game;

/// <summary>The chosen gear's card above the scrolling collection.</summary>
public sealed partial class Panel_GearUpgrade : Panel
{
    public Action? OnFilterPressed { get; set; }

    public Action? OnUpgradePressed { get; set; }

    public Action? OnInfoPressed { get; set; }

    public void SetupButtons()
    {
        // Passes the delegate held at this moment, so a callback assigned afterwards would not
        // reach the button.
        m_BtnFilter.AddAction(OnFilterPressed);
        m_BtnUpgrade.AddAction(OnUpgradePressed);
        m_BtnInfo.AddAction(OnInfoPressed);
    }

    public void SetCollectionText(string text) => m_TxtCollectionCount.Text = text;

    public void SetFilterText(string text) => m_BtnFilter.Caption.Text = text;

    public void ClearCells() => m_ScrollRect.DestroyChildren();

    public void AddSpacer() => m_ScrollRect.Add(MakeSpacer());

    public Cell_Header AddHeader() => m_ScrollRect.Add(new Cell_Header());

    public Cell_UpgradeGearCells AddGear() => m_ScrollRect.Add(new Cell_UpgradeGearCells());

    public void UpdateInfo(Gear gear, RarityScriptable rarity)
    {
        m_GearCell.Show(gear, rarity);
        m_GearCell.Name = "Chosen Gear";
        (m_BtnUpgrade.Active, m_BtnInfo.Active) = (gear.CanUpgrade, !gear.CanUpgrade);
        // A null cost, as at the last level, gives an empty text.
        m_TxtCost.Text = $"{gear.UpgradeCost}";
        m_InfoPanel.Initialise(gear, rarity, showNextLevel: false);
        // Must follow Initialise, which settles the row count; with four or more rows the
        // description is hidden.
        m_InfoPanel.TxtDescription?.Active = m_InfoPanel.ShownRowCount <= MostRowsAboveDescription;
    }
}
