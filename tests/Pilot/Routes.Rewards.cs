namespace Zolt.Pilot;

public static partial class Routes
{
    /// <summary>Long enough for a chest to open, its first reward to enter and the balance to be counted.</summary>
    private const double RevealSeconds = 3.5;

    /// <summary>Opens the reward screen on rewards of the caller's making. The backend grants none of them.</summary>
    public static void Reveal(this GamePilot game, params IEnumerable<RewardData> rewards)
    {
        GameServices.GameStateManager.Push(new State_Rewards(rewards.ToList(), null, "Rewards!"), IStateMachine.ePushType.Suspend);
        game.WaitFor<State_Rewards>();
    }

    /// <summary>Taps the reward screen once and lets what follows come to rest.</summary>
    public static void NextReward(this GamePilot game)
    {
        game.TapAt();
        game.Run(RevealSeconds);
    }

    /// <summary>Waits for the reward screen and taps until it has gone. Gives the texts on screen with each reward.</summary>
    public static List<IReadOnlyList<string>> CollectRewards(this GamePilot game)
    {
        const int MostTaps = 100;
        var screen = game.WaitFor<State_Rewards>();
        var shown = new List<IReadOnlyList<string>>();
        for (var taps = 0; taps < MostTaps; taps++)
        {
            game.TapAt();
            if (game.Current<State_Rewards>() != screen)
            {
                return shown;
            }

            game.Run(RevealSeconds);
            if (game.Sees("Tap to Continue"))
            {
                shown.Add(game.Texts);
            }
        }

        throw game.Failure("The reward screen never ended.");
    }
}
