/*
 * Chooses and fills the display for one reward. SpawnDisplay matches the reward's type, Spawn
 * creates the display and makes it the current one, and a Show method looks up the definition,
 * writes the texts and starts the entrance. Currency, stats and gear first show the balance from
 * before the reward and count to the new one when the entrance is over; the other kinds have
 * nothing to count. The balances come from m_Balances, which follows the order shown. Several
 * lookups throw when an id has no definition.
 */
namespace Zolt.Game;

// What the display of each kind of reward says.
public sealed partial class State_Rewards
{
    /// <summary>
    /// The Y offset at which a display is placed, not its size.
    /// </summary>
    private const float DisplayHeight = 312;

    private static readonly Color s_StatBarTitle = new(0.5f, 0.5f, 0.5f);

    private static GameConfiguration Configuration => GameServices.GameBackend.GameConfiguration();

    private static RarityScriptable Rarities => GameBooter.Instance.Rarity;

    private static KeyNotFoundException Undefined(string id) => new($"The reward \"{id}\" has no definition.");

    /// <summary>
    /// The rarity's name goes in front of the kind, so a rare piece of gear reads "Rare Gear" in
    /// the colour of that rarity.
    /// </summary>
    private static void SetHeading(Reward_Base display, string title, eRarity rarity, string kind)
    {
        display.SetTitle(title, Color.White);
        display.SetSubTitle($"{rarity} {kind}", Rarities.GetPrimaryColour(rarity));
    }

    /// <summary>
    /// The count is handed over as the callback of the entrance, so the sound and the moving
    /// numbers start together once the display is in place. Whatever should be visible during the
    /// entrance must be set before this call.
    /// </summary>
    private static void EnterAndCount(Reward_Base display, Action count) => display.Enter(() =>
    {
        GameServices.SFXManager.PlaySound("CountUp");
        count();
    });

    private void SpawnDisplay(RewardData reward)
    {
        // Only flags look at the unlock, and only at the first one. A reward that matches no case
        // gets no display; m_CurrentReward then stays null, which OnNextPressed treats as nothing
        // moving, so the player can still tap on.
        switch (reward.Type, reward.AdditionalInfo?.Unlocks.FirstOrDefault())
        {
            case ("currency", _):
                ShowCurrency(Spawn<Reward_Currency>(), reward, BalancesOf(reward));
                break;
            case ("stat", _):
                ShowStat(Spawn<Reward_Stat>(), reward, BalancesOf(reward));
                break;
            case ("gear", _):
                ShowGear(Spawn<Reward_Gear>(), reward, BalancesOf(reward));
                break;
            case ("skin", _):
                ShowSkin(Spawn<Reward_Cosmetic>(), reward);
                break;
            case ("emoji", _):
                ShowEmoji(Spawn<Reward_Emoji>(), reward);
                break;
            case ("coach", _):
                ShowCoach(Spawn<Reward_Coach>(), reward);
                break;
            case ("flag", { Type: "event" } unlock):
                ShowEventUnlock(Spawn<Reward_Challenge>(), reward, unlock.Id);
                break;
            case ("flag", { Type: "gear" } unlock):
                ShowGearUnlock(Spawn<Reward_Gear>(Panel_Rewards.GearUnlockTemplate), unlock.Id);
                break;
            case ("flag", { Type: "feature" }):
                ShowFeatureUnlock(Spawn<Reward_Unlock>(), reward);
                break;
        }
    }

    /// <summary>
    /// RevealBalances leaves out rewards that lack either balance. Those fall back to their own
    /// figures, with 0 for a missing one.
    /// </summary>
    private (int Before, int After) BalancesOf(RewardData reward) =>
        m_Balances.GetValueOrDefault(reward, (reward.PreviousBalance ?? 0, reward.NewBalance ?? 0));

    private T Spawn<T>(string? templateName = null) where T : Reward_Base
    {
        var display = m_Panel.SpawnRewardTemplate<T>(DisplayHeight, templateName);
        // Kept so that a tap can complete its animation and StopReward can send it away.
        m_CurrentReward = display;
        return display;
    }

    /// <summary>
    /// The bar is set to the old balance before the entrance, and the count to the new one follows
    /// it.
    /// </summary>
    private static void ShowCurrency(Reward_Currency display, RewardData reward, (int Before, int After) balance)
    {
        var currency = GameBooter.Instance.GetCurrency(reward.Id);
        display.SetTitle(currency.KeyMultiple, Color.White);
        display.SetSubTitle("Resources", currency.SecondaryColour);
        display.SetBarTitle($"Your {currency.KeyMultiple}:", currency.SecondaryColour);
        Cell_Reward.UpdateCellFromCurrency(display.Reward, reward, currency, Rarities);
        display.SetupCurrencyBar(currency.Small, balance.Before);
        EnterAndCount(display, () => display.IncrementCurrencyBar(balance.After));
    }

    private static void ShowStat(Reward_Stat display, RewardData reward, (int Before, int After) balance)
    {
        var stat = GameBooter.Instance.GetStat(reward.Id);
        display.SetTitle(stat.Key, Color.White);
        // A stat takes its colour from the rarity of the reward, while gear, skins and emojis use
        // the rarity of their definition.
        display.SetSubTitle("Power Increase", Rarities.GetPrimaryColour(reward.Rarity));
        display.SetBarTitle("Your Power", s_StatBarTitle);
        Cell_Reward.UpdateCellFromStat(display.Reward, reward, stat, Rarities);
        display.SetupStat(stat.Icon, stat.Key, balance.Before);
        EnterAndCount(display, () => display.IncrementStatBar(balance.After));
    }

    /// <summary>
    /// Turns total shard balances into progress towards the next level by taking off the shards
    /// that the current level accounts for. With 10 of those, a balance going from 12 to 18 and 20
    /// needed, the bar counts from 2 to 8 of 20.
    /// </summary>
    private static void ShowGear(Reward_Gear display, RewardData reward, (int Before, int After) balance)
    {
        var gear = Configuration.GetGearDefinition(reward.Id) ?? throw Undefined(reward.Id);
        // Null when the character does not have this gear. It then shows as level 0 with nothing
        // spent and one shard needed.
        var owned = Mainline.Character.Gear().Find(candidate => candidate.Definition?.UniqueName == reward.Id);
        var spent = owned == null ? 0 : gear.ShardForLevel(owned.Level);
        var needed = owned?.ShardCountToNextLevel ?? 1;

        // Gear that this very reward brought had fewer shards before than its first level takes.
        var before = Math.Max(0, balance.Before - spent);
        var after = Math.Max(0, balance.After - spent);

        SetHeading(display, gear.LocalizedName, gear.Rarity, "Gear");
        display.SetBarTitle($"Level {owned?.Level ?? 0}", Rarities.GetPrimaryColour(gear.Rarity));
        display.SetGearCell(gear, Rarities, reward.Amount);
        display.SetupProgress(before, needed);
        // Without the first test, gear that needs no more shards would count as ready to upgrade,
        // since 0 >= 0 holds.
        display.ShowUpgrade(needed > 0 && before >= needed);
        EnterAndCount(display, () =>
        {
            display.IncrementProgress(after, needed, Reward_Base.CountSeconds);
            // Checked again after the count, as this reward may have brought the shards that were
            // missing.
            display.ShowUpgrade(needed > 0 && after >= needed);
        });
    }

    private static void ShowSkin(Reward_Cosmetic display, RewardData reward)
    {
        var skin = Configuration.GetSkinDefinition(reward.Id) ?? throw Undefined(reward.Id);
        SetHeading(display, skin.LocalizedName, skin.Rarity, "Skin");
        Cell_Reward.UpdateCellFromSkin(display.Reward, reward, skin.PresentationAsset(), Rarities);
        display.Enter(null);
    }

    private static void ShowEmoji(Reward_Emoji display, RewardData reward)
    {
        var emoji = Configuration.ValidEmojiDefinitions().Find(candidate => candidate.Id == reward.Id);
        // One pattern covers an unknown emoji, a missing asset and a missing sprite sheet. All
        // three end in the same exception, and past it emoji, data and sheet are known not to be
        // null.
        if (emoji?.PresentationAsset() is not { SpriteSheet: { } sheet } data)
        {
            throw Undefined(reward.Id);
        }

        SetHeading(display, emoji.LocalizedName, emoji.Rarity, "Emoji");
        display.InitialiseSpritePlayer(sheet, data.Duration, data.FramesOnX, data.FramesOnY, data.TotalFrames);
        Cell_Reward.UpdateCellFromEmoji(display.Reward, reward, data, Rarities);
        // The animation starts only when the entrance is over.
        display.Enter(display.PlaySprite);
    }

    private static void ShowCoach(Reward_Coach display, RewardData reward)
    {
        var coach = GameBooter.Instance.GetCoach(reward.Id);
        display.SetTitle("Training Token", Color.White);
        display.SetSubTitle(coach.KeySingluar, Rarities.GetPrimaryColour(reward.Rarity));
        Cell_Reward.UpdateCellFromCoach(display.Reward, reward, coach, Rarities);
        // The number shown belongs to this coach at this rarity and is not the reward's amount.
        display.SetValue(Configuration.GetCoachPresentationDefinition(reward.Id, reward.Rarity).PotentialRewardCount);
        display.SetIcon(coach.StatIcon);
        display.Enter(null);
    }

    /// <summary>
    /// The event is found by the id of the unlock, not by that of the reward.
    /// </summary>
    private static void ShowEventUnlock(Reward_Challenge display, RewardData reward, string eventId)
    {
        var definition = Configuration.EventDefinitions.GetValueOrDefault(eventId) ?? throw Undefined(eventId);
        SetHeading(display, "Event", reward.Rarity, "Event");
        display.SetupChallenge(definition.Title, definition.SubTitle, definition.BackgroundSprite);
        display.Enter(null);
    }

    /// <summary>
    /// The reward itself is not passed in: name, rarity and picture all come from the gear that the
    /// unlock names.
    /// </summary>
    private static void ShowGearUnlock(Reward_Gear display, string gearId)
    {
        var gear = Configuration.GetGearDefinition(gearId) ?? throw Undefined(gearId);
        SetHeading(display, gear.LocalizedName, gear.Rarity, "Gear");
        display.SetGearCell(gear, Rarities, amount: 0);
        display.Enter(null);
    }

    /// <summary>
    /// Sets no heading, because Reward_Unlock gives itself one. Unlike the other two unlocks, the
    /// lookup uses the reward's own id, and a missing description leaves the cell's title empty.
    /// </summary>
    private static void ShowFeatureUnlock(Reward_Unlock display, RewardData reward)
    {
        var meta = GameBooter.Instance.Meta.GetData(reward.Id) ?? throw Undefined(reward.Id);
        display.SetUnlockCell(meta, reward.AdditionalInfo?.LocalizedDescription ?? "");
        display.Enter(null);
    }
}
