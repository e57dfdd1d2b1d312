/*
 * Plays the daily rewards through their panel, moving the clock to pass the days. The tests
 * collect, read the revealed rewards and count the ticked days, while the backend's player data
 * gives the coins and end times to compare with. Claims are also made behind the panel's back, or
 * made to fail, to see that a day pays once and can be tried again.
 */
using ClaimResponse = Zolt.Game.Response<Zolt.Game.IGameBackend.ResponseCode, System.Collections.Generic.List<Zolt.Game.RewardData>>;

namespace Zolt.Journeys;

public sealed class DailyRewardTests
{
    private const string Claim = nameof(IGameBackend.DailyRewardClaimAsync);

    /// <summary>
    /// Fetched at each use, so it shows the state after a claim or restart.
    /// </summary>
    private static PlayerData Player => GameServices.GameBackend.PlayerData();

    [Fact]
    public void ThePathIsClaimedOnceADayAcrossTheTurnOfTheWeekToItsEnd()
    {
        using var game = new GamePilot();
        OpenFirstDay(game);
        for (var day = 1; day <= 14; day++)
        {
            Assert.True(game.Sees($"Day {day}"));
            // A week is shown at a time: day 7 opens with six ticks, day 8 with none.
            Assert.Equal((day - 1) % 7, Ticks(game));
            Assert.False(game.Sees("Close"));

            game.Tap("Collect");
            game.WaitToSee("Daily Reward!");
            // A day without coins shows no total, and then there is nothing to compare.
            var coins = game.CollectRewards().LastOrDefault(texts => texts.Contains("Your Coins:"));
            Assert.True(coins?.Contains($"{Player.CoinValue}") ?? true);

            // Collecting day 7 turns to the next week at once, hence no ticks; day 14 has no week
            // after it and keeps all seven.
            Assert.Equal(day == 14 ? 7 : day % 7, Ticks(game));
            Assert.Equal(day >= 7, game.Sees("Day 8"));
            Assert.Equal(day < 14, game.Sees("Next reward"));
            Assert.False(game.Sees("Collect"));
            Assert.False(game.Await(GameServices.GameBackend.DailyRewardClaimAsync("default", Mainline.Character.UUID)).IsSuccessful);

            game.Tap("Close");
            game.WaitFor<State_Frontend>();
            if (day < 14)
            {
                game.Skip(days: 1);
                game.Restart();
                game.WaitFor<State_DailyRewards>();
                game.Run(1);
            }
        }

        Assert.Empty(Player.DailyRewards);
    }

    [Fact]
    public void WhenTheCountdownRunsOutCollectIsOfferedOpenOrReopened()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked();
        game.Tap("Daily");
        game.Run(1);
        // Leaves 90.5 seconds, so "1m 30s" is due within the short wait.
        game.Skip(seconds: (Player.DailyRewards[0].EndTimeUTC - Time.UtcNow).GetValueOrDefault().TotalSeconds - 90.5);
        game.WaitToSee("1m 30s", seconds: 0.2);
        Assert.False(game.Sees("Collect"));

        game.Skip(minutes: 2);
        game.Tap("Collect");
        Assert.NotEmpty(game.CollectRewards());
        Assert.Equal(2, Ticks(game));

        game.Tap("Close");
        game.Skip(days: 1);
        game.Tap("Daily");
        game.Tap("Collect");
        Assert.NotEmpty(game.CollectRewards());
        Assert.Equal(3, Ticks(game));
    }

    [Fact]
    public void AFailedClaimApologisesAndCanBeTriedAgain()
    {
        var backend = FaultyBackend.Create();
        using var game = new GamePilot(backend.Options);
        OpenFirstDay(game);
        var coins = Player.CoinValue;

        backend.Replaced[Claim] = () => Task.FromException<ClaimResponse>(new IOException("The line is down."));
        game.Tap("Collect");
        game.WaitToSee("[14]");
        game.Tap("Close");
        Assert.Equal((coins, 0), (Player.CoinValue, Ticks(game)));

        // Claimed elsewhere meanwhile, so the backend refuses.
        backend.Replaced.Clear();
        // This claim pays the 200 coins, so the refused tap must add none.
        game.ClaimDailyReward();
        game.Tap("Collect");
        game.WaitToSee("[14]");
        game.Tap("Close");
        Assert.Equal(coins + 200, Player.CoinValue);

        game.Skip(days: 1);
        game.Tap("Collect");
        Assert.NotEmpty(game.CollectRewards());
        Assert.Equal(2, Ticks(game));
    }

    [Fact]
    public void LeavingDuringAClaimStillRevealsTheReward()
    {
        using var game = new GamePilot();
        OpenFirstDay(game);
        game.Tap("Collect");
        // Leaves at once, before the claim's reward has been shown.
        game.Escape();
        Assert.False(game.IsIn<State_DailyRewards>());

        Assert.Contains("x200", Assert.Single(game.CollectRewards()));
        game.WaitFor<State_Frontend>();
    }

    private static void OpenFirstDay(GamePilot game)
    {
        game.ReachMainMenu();
        game.Grant("flag", Mainline.DailyRewardsFeature);
        // The panel opens by itself on entering the menu, so the menu is reopened once the flag is
        // granted.
        game.ReopenMainMenu();
        game.WaitFor<State_DailyRewards>();
        game.Run(1);
    }

    private static int Ticks(GamePilot game) =>
        game.All<Cell_DailyReward>().Count(day => day.FindAll<Image>().Any(image => image.Sprite?.Name == "icon_tick"));
}
