/*
 * Checks how server text is merged into a live player, and the values the player derives from its
 * wallet and rewards. GameJson.ReadInto updates an existing object, so these tests compare state
 * before and after. Energy is computed from the stored value, the period and the currency
 * definition, which is why the definition is given first and the clock is then moved through Host.
 */
using Newtonsoft.Json;

namespace Zolt.Game.Tests;

public sealed class PlayerDataTests : ModelTest
{
    private const string Kept = """
        {"name": "Ann", "uuid": "u1", "wallet": {"coin": {"value": 5}, "gem": {"value": 7}},
         "characters": [{"uuid": "c1"}, {"uuid": "c2"}], "rating_metadata": [1, 2], "stats": {"iap_transaction_count": 1},
         "transaction_history": [{"product_id": "pile", "type": "iap", "timestamp": 60}]}
        """;

    /// <summary>
    /// Arrays are replaced and wallet entries merge by key, so gem keeps its 7 while coin becomes
    /// 9. Keys absent from the new text leave their values alone. Currency names are
    /// case-sensitive: Coin finds nothing and gives 0.
    /// </summary>
    [Fact]
    public void ReadingIntoAPlayerReplacesListsMergesMapsAndKeepsTheRest()
    {
        var player = GivenPlayer(Kept);
        var stats = player.Stats;

        GameJson.ReadInto(
            """
            {"wallet": {"coin": {"value": 9}}, "characters": [{"uuid": "c3"}], "rating_metadata": [3],
             "stats": {"iap_transaction_count": 2}}
            """,
            player);

        Assert.Equal(
            ("Ann", 9, 7, 0),
            (player.Name, player.GetCurrency("coin"), player.GetCurrency("gem"), player.GetCurrency("Coin")));
        Assert.Equal("c3", Assert.Single(player.Characters).UUID);
        Assert.Equal([3], player.RatingMetadata);
        Assert.Equal(DateTime.UnixEpoch.AddMinutes(1), Assert.Single(player.TransactionHistory).Timestamp);
        // Read through the reference taken before the update, this shows that the stats object is
        // filled in place and not swapped for another, so its holders see new values.
        Assert.Equal(2, stats.IAPTransactionCount);
    }

    /// <summary>
    /// Several rows give a valid name before the error, so a reader that applied values as it went
    /// would leave Bob behind. The text must prove good to its end, trailing words included, before
    /// the player changes. Progress with the type Ladder fails here, whereas an event definition
    /// with that text falls back to cups.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"name": "Bob", "wallet": {"coin": {"value": 1""")]
    [InlineData("""{"name": "Bob" """)]
    [InlineData("""{"name": "Bob"} trailing""")]
    [InlineData("""{"name": "Bob", "wallet": {"coin": {"value": "lots"}}}""")]
    [InlineData("""{"name": "Bob", "characters": [{"progression": {"e": {"type": "ladder", "current_points": 1""")]
    [InlineData("""{"name": "Bob", "characters": [{"progression": {"e": {"type": "Ladder"}}}]}""")]
    [InlineData("""{"name": "Bob", "characters": [{"progression": {"e": 3}}]}""")]
    public void BadTextFailsAndLeavesThePlayerUntouched(string json)
    {
        var player = GivenPlayer(Kept);

        // ThrowsAny accepts subclasses, since syntax errors and conversion errors raise different
        // kinds of JsonException.
        Assert.ThrowsAny<JsonException>(() => GameJson.ReadInto(json, player));

        Assert.Equal(("Ann", 5, 2), (player.Name, player.CoinValue, player.Characters.Length));
    }

    // The limit is 5 and a refill takes 600 s; the first period runs from the start of the test.
    [Theory]
    [InlineData(2, 1, 500, 2, 100, 1300)]
    [InlineData(2, 1, 599, 2, 1, 1201)]
    [InlineData(2, 1, 600, 3, 600, 1200)]
    [InlineData(2, 1, 1799, 4, 1, 1)]
    [InlineData(2, 1, 1800, 5, null, null)]
    [InlineData(9, 1, 0, 9, null, null)]
    [InlineData(4, 2, 0, 4, 600, 600)]
    [InlineData(2, 2, 0, 2, 600, 1200)]
    [InlineData(2, 0, 0, 2, 600, null)]
    public void EnergyTimersFollowTheRefills(int stored, int amount, int elapsed, int energy, int? untilNext, int? untilFull)
    {
        // With 2 stored and 1 per refill, 1799 seconds hold two full periods, giving 4 with 1
        // second left until both next and full. With 2 per refill, the 3 missing units take two
        // periods, 1200 seconds. A stored 9 is above the limit and is kept, without timers. An
        // amount of 0 still counts down to the next refill but has no time until full.
        GivenContent($$"""{"currency_defs": [{"type": "energy", "regen_period": 600, "regen_amount": {{amount}}, "regen_limit": 5}]}""");
        var player = GivenPlayer($$"""
            {"wallet": {"energy": {"value": {{stored}}, "period_start": {{Now}}, "period_end": {{Now + 600}} } } }
            """);

        Host.Skip(TimeSpan.FromSeconds(elapsed));

        Assert.Equal(energy, player.EnergyValue);
        Assert.Equal(untilNext, player.EnergyRegenTimeRemainingUntilNext?.TotalSeconds);
        Assert.Equal(untilFull, player.EnergyRegenTimeRemainingUntilFull?.TotalSeconds);
    }

    /// <summary>
    /// Without a definition the limit is -1 and the stored energy is returned as it is. The error
    /// appears once although several energy properties are read, and a null wallet entry counts as
    /// 0.
    /// </summary>
    [Fact]
    public void EnergyWithoutADefinitionHasNoTimers()
    {
        var player = GivenPlayer("""{"wallet": {"energy": {"value": 2}, "coin": null}}""");

        Assert.Equal((2, -1, 0), (player.EnergyValue, player.EnergyRegenLimit, player.CoinValue));
        Assert.Null(player.EnergyRegenTimeRemainingUntilFull);
        Assert.Equal(["[playerdata] currencyDefinition for energy is missing"], Errors);
    }

    /// <summary>
    /// Unlike a race reward, a daily reward ignores its list: the chest stays a plain RewardData
    /// and keeps its amount of 2. Rarity defaults to Common here, and the id rare has no say in it.
    /// </summary>
    [Fact]
    public void DailyRewardsAreReadAsPlainRewards()
    {
        var paths = GivenPlayer("""
            {"daily_rewards": [
                {"path_id": "week", "state": "claimed", "day": 2, "period_end": 120,
                 "days": [{"title": "Day 1", "rewards": [{"type": "chest", "id": "rare", "amount": 2, "list": [{"type": "gear"}]}]}]},
                {"path_id": "month", "period_end": null}]}
            """).DailyRewards;

        var chest = Assert.IsType<RewardData>(paths[0].Days[0].Rewards[0]);
        Assert.Equal(("rare", 2, eRarity.Common, "unknown"), (chest.Id, chest.Amount, chest.Rarity, chest.Source));
        Assert.Equal(
            (DailyRewardPath.RewardState.Claimed, DateTime.UnixEpoch.AddMinutes(2)),
            (paths[0].State, paths[0].EndTimeUTC));
        Assert.Null(paths[1].EndTimeUTC);
    }
}
