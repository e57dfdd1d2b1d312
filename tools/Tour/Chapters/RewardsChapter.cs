/*
 * Stages rewards with made-up amounts and shoots how each is revealed, without having to earn
 * them. ShowKinds reveals one list holding a reward of each kind, ShowChests opens one chest after
 * another with the same gems inside, and ShowExperience pushes its state directly. The helpers
 * share one running game and follow on from each other, so each must tap its rewards away before
 * the next begins.
 */
namespace Zolt.Tours;

/// <summary>Every chest, a chest being opened, every kind of reward, and the experience screen.</summary>
public sealed class RewardsChapter : Chapter
{
    public override int Order => 55;

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenuUnlocked();
        game.Grant("gear", "comet_skates", 1);
        ShowKinds(game, tour);
        ShowChests(game, tour);
        ShowExperience(game, tour);
    }

    private static void ShowKinds(GamePilot game, Tour tour)
    {
        (string Name, RewardData Reward)[] kinds =
        [
            ("currency", new("currency", "coin", 450, previousBalance: 1230, newBalance: 1680)),
            ("stat", new("stat", "climb", 3, eRarity.Rare, previousBalance: 12, newBalance: 15)),
            ("gear", new("gear", "comet_skates", 6, eRarity.Epic, previousBalance: 1, newBalance: 7)),
            ("token", new("coach", "fly", 1, eRarity.Legendary)),
            ("skin", new("skin", "royal_ovri", 1, eRarity.Legendary)),
            ("emoji", new("emoji", "snarky_shades", 1, eRarity.Legendary)),
            ("event-unlock", Unlock("event", "lantern_festival")),
            ("gear-unlock", Unlock("gear", "aurora_wings")),
            ("feature-unlock", Unlock("feature", Mainline.DailyRewardsFeature, "Daily Rewards")),
        ];

        game.Reveal(kinds.Select(kind => kind.Reward));
        tour.Shoot<State_Rewards>("closed");
        game.TapAt();
        // The tap above starts the opening, and the short settle catches it before it is over.
        tour.Shoot<State_Rewards>("opening", settle: 0.72);
        // The rewards were handed over in this same order, so each name fits the reward on screen
        // as long as there is exactly one tap for each shot.
        foreach (var (name, _) in kinds)
        {
            tour.Shoot<State_Rewards>(name, settle: 3);
            game.TapAt();
        }
    }

    private static void ShowChests(GamePilot game, Tour tour)
    {
        // The first chest in the list is left out.
        foreach (var id in GameBooter.Instance.Chests.Chests.Skip(1).Select(chest => chest.Id))
        {
            game.Reveal(new RewardDataContainer([new("currency", "gem", 80, previousBalance: 45, newBalance: 125)], "chest", id));
            tour.Shoot<State_Rewards>(id);
            game.NextReward();
            tour.Shoot<State_Rewards>($"{id}-open", settle: 0);
            game.TapAt();
        }
    }

    private static void ShowExperience(GamePilot game, Tour tour)
    {
        var thresholds = GameServices.GameBackend.GameConfiguration().LevelingDefinition.XpForLevel;
        // The amount lies halfway between two neighbouring thresholds: with 100 and 300 it would
        // be 200. The list needs at least three entries.
        var state = new State_ExpReward(0, (thresholds[1] + thresholds[2]) / 2, 1, 3, null, null);
        GameServices.GameStateManager.Push(state, IStateMachine.ePushType.Suspend);
        tour.Shoot<State_ExpReward>(settle: 3.5);
    }

    /// <summary>
    /// An unlock travels as a "flag" reward; what it opens is named by the single entry in Unlocks.
    /// </summary>
    private static RewardData Unlock(string kind, string id, string description = "") => new("flag", id, 1, eRarity.Epic,
        info: new() { LocalizedDescription = description, Unlocks = [new() { Type = kind, Id = id }] });
}
