/*
 * Connects the popup's buttons to its owner's callbacks and fills its widgets from a gear. The
 * owner sets the callbacks, calls SetupButtons, then UpdateInfo.
 */
namespace Zolt.Game;

/// <summary>A gear's card: its shards, its statistics and what the next level would add.</summary>
public sealed partial class Panel_GearPopup : Panel
{
    public override int Order => -6;

    public Action? OnExitPressed { get; set; }

    public Action? OnUpgradePressed { get; set; }

    /// <summary>
    /// Set OnUpgradePressed first: its current value is handed to the button here, while
    /// OnExitPressed is read only when the dialog is dismissed.
    /// </summary>
    public void SetupButtons()
    {
        m_Dialog.OnDismissed(() => OnExitPressed?.Invoke());
        m_BtnUpgrade.AddAction(OnUpgradePressed);
    }

    public void UpdateInfo(Gear gear, RarityScriptable rarity)
    {
        m_Dialog.TitleBanner.Sprite = Shapes.Tile(Tone.From(rarity.GetPrimaryColour(gear.Rarity)));
        m_GearCell.Show(gear, rarity);
        (m_BtnUpgrade.Active, m_UpgradeInfoText.Active) = (gear.CanUpgrade, !gear.CanUpgrade);
        m_TxtUpgradeInfo.Text = gear.IsAtTopLevel ? "Fully upgraded!"
            : gear.Level > 0 ? "Collect more shards to upgrade"
            : "Find this gear in chests";
        m_TxtCost.Text = $"{gear.UpgradeCost}";
        m_InfoPanel.Initialise(gear, rarity, showNextLevel: gear.CanUpgrade);
        RebuildLayout();
    }
}
