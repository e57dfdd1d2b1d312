/*
 * Fills the level-up card from the gear and starts its animation. The gear still holds its old
 * level, so the new level and the new speed are worked out here.
 */
namespace Zolt.Game;

/// <summary>Celebrates an upgrade. It takes the gear as it was before.</summary>
public sealed class State_GearUpgradeReward(Gear gear) : State_UI<Panel_GearUpgradeReward>
{
    /// <summary>A float's eighth digit is noise: it would turn 15% into 15.000001%.</summary>
    private const string SpeedFormat = "G7";

    protected override void OnEnter()
    {
        base.OnEnter();
        var definition = gear.Definition ?? throw new InvalidOperationException("The gear has no definition.");
        var colour = GameBooter.Instance.Rarity.GetPrimaryColour(gear.Rarity);
        m_Panel.SetExitButton(OnExitPressed);
        m_Panel.SetBackgroundColour(colour);
        m_Panel.SetTitle(definition.LocalizedName);
        // For a gear that was at level 2 this shows "Level 3".
        m_Panel.SetLevel($"Level {gear.Level + 1}", colour);
        m_Panel.SetImage(gear.Icon);
        // Starts the bar empty; AnimateIn below fills it to the same shard count.
        m_Panel.SetProgressBar(0, gear.ShardCountToNextLevel);

        var (title, icon) = (GearView.Capitalised(gear.PrimaryStat), GearView.StatIcon(gear.PrimaryStat));
        var modifier = definition.StatsModifiers[gear.PrimaryStat];
        // GetSpeed counts levels from zero: going from level 2 to 3 reads index 1 for the old
        // speed and index 2 for the new.
        m_Panel.SetOldStat(title, icon, GearView.SignedPercent(modifier.GetSpeed(gear.Level - 1), SpeedFormat));
        m_Panel.SetNewStat(title, icon, GearView.SignedPercent(modifier.GetSpeed(gear.Level), SpeedFormat));
        m_Panel.AnimateIn(gear.ShardCountToNextLevel);
    }

    private void OnExitPressed() => StateMachine.Pop();
}
