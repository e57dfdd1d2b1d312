namespace Zolt.Pilot;

public static partial class Routes
{
    /// <summary>Adds victory points on a ladder, with the rewards on the way. On the main one, 210 unlock every feature.</summary>
    public static void Climb(this GamePilot game, int points, string ladder = Mainline.LadderId) =>
        game.Await(GameServices.GameBackend.DebugProgressEventAsync(Mainline.Character.UUID, ladder, points));

    public static void Grant(this GamePilot game, string type, string id, int amount = 1, eRarity rarity = eRarity.Common) =>
        game.Await(GameServices.GameBackend.DebugConsumeRewardAsync(new RewardData(type, id, amount, rarity)));

    /// <summary>Claims today's reward out of sight, so that the main menu does not open with it.</summary>
    public static void ClaimDailyReward(this GamePilot game)
    {
        var backend = GameServices.GameBackend;
        game.Await(backend.DailyRewardClaimAsync(backend.PlayerData().DailyRewards[0].PathId, Mainline.Character.UUID));
    }

    /// <summary>Replaces every state with a new main menu, as the end of a race does. Its tabs then show what was unlocked.</summary>
    public static State_MainMenu ReopenMainMenu(this GamePilot game)
    {
        var menu = new State_MainMenu();
        GameServices.GameStateManager.PopAll();
        GameServices.GameStateManager.Push(menu, IStateMachine.ePushType.Pop);
        game.Step(2);
        return menu;
    }

    /// <summary>Takes a first launch to Home, as a player with every feature and today's reward claimed.</summary>
    public static State_MainMenu ReachMainMenuUnlocked(this GamePilot game, int points = 210)
    {
        game.ReachMainMenu();
        game.Climb(points);
        game.ClaimDailyReward();
        return game.ReopenMainMenu();
    }
}
