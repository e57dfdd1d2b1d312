namespace Zolt.Journeys;

/// <summary>
/// A short stretch of monkey play for every run. ZOLT_MONKEY_INPUTS and ZOLT_MONKEY_SEED make it as long and as
/// varied as wanted, to run the monkey for hours.
/// </summary>
public sealed class MonkeyTests
{
    private static readonly int s_Inputs = int.TryParse(Environment.GetEnvironmentVariable("ZOLT_MONKEY_INPUTS"), out var inputs) ? inputs : 800;

    private static readonly int s_Seed = int.TryParse(Environment.GetEnvironmentVariable("ZOLT_MONKEY_SEED"), out var seed) ? seed : 0;

    /// <summary>What the game logs as errors when the player turns down a system sheet, as the monkey does.</summary>
    private static readonly string[] s_Declined = ["OnPurchaseFailed"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ANewPlayerFindsNoFaultAndAlwaysAWayHome(int seed)
    {
        var (game, monkey) = Start(s_Seed + seed);
        using (game)
        {
            monkey.Play(s_Inputs);
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void AnAdvancedPlayerFindsNoFaultAndAlwaysAWayHome(int seed)
    {
        var (game, monkey) = Start(s_Seed + seed);
        using (game)
        {
            game.ReachMainMenuUnlocked(points: 690);
            game.GrantAllGear();
            game.SetBalance("gem", 2000);
            game.Await(GameServices.GameBackend.DebugAddAllSkinsAsync());
            game.ReopenMainMenu();
            monkey.Play(s_Inputs);
        }
    }

    private static (GamePilot, Monkey) Start(int seed)
    {
        var backend = FaultyBackend.Create();
        var game = new GamePilot(backend.Options with { ExpectedErrors = [BackendFaults.Dropped, BackendFaults.Refused, .. s_Declined] });
        return (game, new Monkey(game, new BackendFaults(backend), seed));
    }
}
