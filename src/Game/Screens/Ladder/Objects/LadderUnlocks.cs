/*
 * Lists what a segment gives below a caption. ShowUnlock or ShowRewards adds the content and
 * stores a mode, from which SetComplete later picks the caption, so one of them must come before
 * it. SetComplete also paints the prize row, if there is one.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>What an unlock or league segment gives, under a caption that changes once it is won. It is filled once.</summary>
public sealed class LadderUnlocks : LineLayout
{
    private const float ShowcaseHeight = 200;

    private readonly PexoText m_TxtUnlock;
    private LadderPrizeRow? m_Prizes;
    private string m_Mode = "";

    public LadderUnlocks() : base(Axis.Vertical) => m_TxtUnlock = Add(Label().Height(64));

    /// <summary>
    /// Only the first unlock of a reward counts. A missing reward, missing info or an empty list
    /// gives null, which ShowUnlock treats as nothing to show.
    /// </summary>
    public static RewardData.UnlockEntry? UnlockOf(RewardData? reward) => reward?.AdditionalInfo?.Unlocks.FirstOrDefault();

    /// <summary>False when the first reward unlocks no gear, challenge or feature.</summary>
    public bool ShowUnlock(List<RewardData> rewards)
    {
        var unlock = UnlockOf(rewards.FirstOrDefault());
        switch (unlock?.Type)
        {
            // For gear each reward gets a cell, while an event or feature shows the first reward
            // only.
            case "gear":
                AddPrizes().ShowGear(rewards);
                break;
            case "event":
                ShowEvent(unlock.Id);
                break;
            case "feature":
                ShowFeature(unlock.Id, rewards[0].AdditionalInfo?.LocalizedDescription ?? "");
                break;
            default:
                return false;
        }

        // Set only after a known type was shown, so for other types the mode stays empty and so
        // does the caption.
        m_Mode = unlock.Type;
        return true;
    }

    public void ShowRewards(List<RewardData> rewards)
    {
        m_Mode = "reward";
        AddPrizes().ShowRewards(rewards);
    }

    public void SetComplete(bool complete)
    {
        m_TxtUnlock.Text = m_Mode switch
        {
            "gear" => complete ? Reward_Gear.AvailableText : "Unlock this Gear:",
            "event" => complete ? "New Challenge available!" : "Unlock this Challenge:",
            "feature" => complete ? "Feature Unlocked!" : "Unlock this Feature:",
            "reward" => "Rewards!",
            _ => "",
        };
        if (complete)
        {
            // Events and features have no prize row, so for them only the caption changes.
            m_Prizes?.PaintByRarity();
        }
        else
        {
            m_Prizes?.Paint(LadderObject.UncompleteColour);
        }
    }

    private LadderPrizeRow AddPrizes() => m_Prizes = Add(new LadderPrizeRow(cellSize: 184));

    private void ShowEvent(string id)
    {
        // An unknown id adds no cell, and the caption then stands alone.
        if (GameServices.GameBackend.GameConfiguration().EventDefinitions.TryGetValue(id, out var definition))
        {
            var cell = Add(new Cell_Event { IgnoresInput = true }.Height(ShowcaseHeight));
            cell.SetTitle(definition.Title);
            cell.SetSubTitle(definition.SubTitle);
            cell.SetBackgroundImage(definition.BackgroundSprite);
        }
    }

    private void ShowFeature(string id, string title)
    {
        if (GameBooter.Instance.Meta.GetData(id) is { } flag)
        {
            var cell = Add(new Cell_Unlock().Height(ShowcaseHeight));
            cell.SetTitle(title);
            cell.SetIcon(flag.Icon);
            cell.SetBackground(flag.Background);
        }
    }
}
