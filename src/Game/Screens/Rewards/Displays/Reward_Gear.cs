using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>
/// Shards of a gear and its bar towards the next level, or a gear that a promotion has made available: it is not owned
/// yet, but now drops from chests.
/// </summary>
public sealed class Reward_Gear : Reward_Base
{
    /// <summary>What the ladder also says of a gear that a promotion has won.</summary>
    public const string AvailableText = "New Gear now available in Chests!";

    private readonly Cell_Gear m_GearCell = new(textSize: 84);
    private readonly GearProgressBar m_ProgressBar = new(height: 84, hasArrow: false);
    private readonly Widget m_UpgradeAvailable = Icon("icon_upgrade", 128).Hidden().With(new Pulse(0.1f, 0.9f));

    public Reward_Gear(bool isUnlock)
    {
        var progress = Group(m_ProgressBar, m_UpgradeAvailable.CenteredAt(Anchor.Left, Gap.S, Gap.XS)).Height(96);
        var news = Row(Gap.S, Picture(Art.Get("chest_rare_closed")).Sized(150, 130),
            InkLabel(AvailableText, TextSize.Large).Wrapped().Grow());
        LayOutSideBySide(m_GearCell, Group(progress, news).Height(isUnlock ? 170 : 96));
        (progress.Active, news.Active) = (!isUnlock, isUnlock);
        SetBarTitle(isUnlock ? "" : "New Gear", Tone.Yellow.Top);
    }

    /// <summary>At its top level a gear needs 0 shards, and has nothing to count towards.</summary>
    public void SetupProgress(int current, int max)
    {
        if (max > 0)
        {
            m_ProgressBar.SetFill(current, max);
        }
        else
        {
            m_ProgressBar.SetMax(1, 1, "Max");
        }
    }

    public void IncrementProgress(int current, int max, float duration)
    {
        if (max > 0)
        {
            m_ProgressBar.SetFill(current, max, duration);
        }

        Shake(m_ProgressBar);
    }

    public void ShowUpgrade(bool state) => m_UpgradeAvailable.Active = state;

    /// <summary>Without an amount, the picture takes the whole cell.</summary>
    public void SetGearCell(GearDefinition gear, RarityScriptable rarity, int amount)
    {
        var colours = rarity.GetColour(gear.Rarity);
        m_GearCell.Name = gear.UniqueName;
        m_GearCell.SetIcon(gear.PresentationAsset()?.Icon);
        m_GearCell.SetRarity(colours.Primary, colours.Secondary);
        m_GearCell.SetLevel(amount > 0 ? $"x{amount}" : "");
        if (amount <= 0)
        {
            m_GearCell.MakeIconFullSize();
        }
    }
}
