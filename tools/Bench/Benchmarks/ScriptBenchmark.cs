/*
 * Starts backend requests one at a time and steps the game frame by frame until each completes,
 * keeping the longest frame as that request's cost. Everyday actions run in rounds and the slowest
 * action's median becomes script_action; races follow on the same game and their median becomes
 * script_race. Both go through LongestFrame, so whatever one request changes in the player's state
 * is there for the next.
 */
using System.Diagnostics;

namespace Zolt.Benchmarks;

/// <summary>The longest frame while the rules answer a request: the slowest of the everyday actions, and a race.</summary>
public sealed class ScriptBenchmark : Benchmark
{
    /// <summary>
    /// Odd, so the median is a measured middle value: index (7 - 1) / 2 = 3, the fourth of seven.
    /// </summary>
    private const int Repeats = 7;

    /// <summary>
    /// The round picks one piece by remainder, so rounds 0 to 6 take each in turn and round 7 comes
    /// back to trail_boots.
    /// </summary>
    private static readonly string[] s_Gear = ["trail_boots", "ice_picks", "leaf_glider", "oak_mallet", "jet_pack", "power_drill", "hover_board"];

    public override IEnumerable<Figure> Measure()
    {
        using var game = new GamePilot(new PilotOptions { CompactsHeap = true });
        game.ReachMainMenuUnlocked();
        game.GrantAllGear(coins: 100000);
        game.Grant("currency", "gem", 10000);
        game.Grant("currency", "energy", 100);

        var backend = GameServices.GameBackend;
        var hero = Mainline.Character.UUID;
        // Order matters: within a round each action completes before the next starts, so training
        // is started before it is finished.
        var actions = new List<Func<int, Task>>
        {
            _ => backend.FetchPlayerDataAsync(),
            _ => backend.FetchStorefrontDataAsync(),
            _ => backend.FtueCompleteStepAsync("ftue_ms_training"),
            _ => backend.AppRatingUpdateAsync(),
            _ => backend.EquipSkinAsync(hero, "classic_ovri"),
            _ => backend.EquipEmojiSetAsync(hero, Mainline.Character.EmojiSet.Select(emoji => emoji?.Id ?? "")),
            i => backend.GearUpgradeAsync(hero, s_Gear[i % s_Gear.Length]),
            _ => backend.StorePurchaseItemAsync(hero, "coins_pouch"),
            _ => backend.StorePurchaseItemAsync(hero, "chest_epic"),
            _ => backend.DebugConsumeRewardAsync(new RewardData("coach", "run", 1, eRarity.Epic)),
            _ => backend.TrainingStartAsync(hero, Mainline.Character.Coaches[^1].Id),
            _ => backend.TrainingFinishAsync(hero, Mainline.Character.Coaches[^1].Id, payToFinish: true),
            _ => backend.DebugDailyRewardReduceTimeAsync(),
            _ => backend.DailyRewardClaimAsync("default", hero),
        };

        // Each action is measured once cold, which is thrown away, then in turn with the others.
        var samples = actions.Select(_ => new List<double>()).ToList();
        for (var round = 0; round <= Repeats; round++)
        {
            for (var i = 0; i < actions.Count; i++)
            {
                var longest = LongestFrame(game, () => actions[i](round));
                if (round > 0)
                {
                    samples[i].Add(longest);
                }
            }
        }

        // Taking each action's median first keeps one stray slow frame from deciding the figure.
        yield return new Figure("script_action", samples.Max(Median), "ms");

        var next = RaceIdentifier.LadderRaceIdentifier(Mainline.LadderId, -1);
        var races = Enumerable.Range(0, Repeats + 1)
            .Select(_ => LongestFrame(game, () => backend.RaceAsync(next, hero, "You", "jet_pack")))
            .Skip(1)
            .ToList();
        yield return new Figure("script_race", Median(races), "ms");
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt((values.Count() - 1) / 2);

    /// <summary>
    /// Only the stepping and drawing are timed, not the call that starts the task; a task already
    /// complete on return gives 0.
    /// </summary>
    private static double LongestFrame(GamePilot game, Func<Task> start)
    {
        var list = new DrawList();
        var task = start();
        var longest = 0.0;
        while (!task.IsCompleted)
        {
            var begun = Stopwatch.GetTimestamp();
            game.Host.Step();
            App.Draw(list);
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
        }

        // Rethrows a failed request's exception, so a failure ends the benchmark instead of
        // passing as a time.
        task.GetAwaiter().GetResult();
        return longest;
    }
}
