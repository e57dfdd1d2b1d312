/*
 * Checks how a race is read from JSON: level, runners, paths, results and rewards, and how its
 * identifier is hashed. The converters choose a result's class by its type and a reward's class by
 * its list. Some values need more than the race's own text, so skins and themes come from the
 * given catalogue and player levels from the given content.
 */
using Newtonsoft.Json;

namespace Zolt.Game.Tests;

public sealed class RaceDataTests : ModelTest
{
    /// <summary>
    /// The level's name looks like a date on purpose: it must stay the text it was, not be parsed
    /// and written out in another format.
    /// </summary>
    [Fact]
    public void ARaceReadsWithItsLevelRunnersAndPaths()
    {
        GivenCatalogue(new ResourceDatabaseScriptable { Themes = [new() { Name = "meadow" }], Skins = [new() { Id = "classic" }] });

        var race = GameJson.Read<RaceData>("""
            {"level": {"name": "2024-01-01T00:00:00Z", "theme_id": "meadow", "chunks": [{"type": "Run"}]},
             "participants": [{"user_id": "u", "skin": "gone", "lane_idx": 1, "stats": {"attrib": {"run": 2, "fly": 3}, "power": 99}}, {}],
             "Paths": [{"Nodes": [
                 {"position": {"x": 9, "y": 0.5, "z": 2}, "stat": "Run", "time": 1.5,
                  "gear_state": {"visual_state": "Positive_Use", "unlock_guage": 0.25}},
                 {}]}]}
            """);

        // Without a lane_count the lanes are counted from the two participants; a lane_count in
        // the text is used as given, even with no participants.
        Assert.Equal(("2024-01-01T00:00:00Z", "meadow", 2), (race.Level.LevelName, race.Level.Theme?.Name, race.LaneCount));
        // A runner's power is the sum of its attributes, 2 + 3 = 5, and the stored 99 is ignored.
        // The unknown skin falls back to the default and is logged.
        Assert.Equal((5, "classic"), (race.Participants[0].GetPowerLevel(), race.Participants[0].SkinAsset().Id));
        Assert.Equal(["[participant] skin not found: gone, using default skin"], Errors);
        var (first, bare) = (race.Paths[0].Nodes[0], race.Paths[0].Nodes[1]);
        Assert.Equal((new Vector3(9, 0.5f, 2), "Run", 1.5f), (first.Position, first.Stat, first.Time));
        Assert.Equal(
            (GearVisualState.Positive_Use, 0.25f),
            (first.GearRuntimeState.VisualState, first.GearRuntimeState.UnlockGuage));
        Assert.Equal(("None", 1, true), (bare.Stat, bare.SpeedModifier, bare.Mergable));
        Assert.Equal(4, GameJson.Read<RaceData>("""{"lane_count": 4}""").LaneCount);
    }

    /// <summary>
    /// Levels come from experience, so the content must be given first: 100 reaches the first
    /// threshold and makes level 2. With no xp_before the level before is null, not 1.
    /// </summary>
    [Fact]
    public void ResultsReadIntoEveryKind()
    {
        GivenContent("""{"player_leveling_def": {"levels": [100, 250]}}""");

        var ladder = Results("""{"type": "ladder", "current_points_before": 10, "current_points_after": 7}""")?.AsLadderEventRaceResult();
        var cups = Results("""{"race_stars_after": 2, "xp_after": 100}""")?.AsCupsEventRaceResult();
        var wheel = Results("""
            {"type": "wheel", "wheel": {"segments": [{"id": "coin"}, {"id": "rare", "list": []}], "result": {"id": "rare", "list": []},
                "result_index": 1, "spin_again_cost": {"gem": 5, "coin": 10}}}
            """)?.AsWheelEventRaceResult()?.Wheel;

        // Points after minus points before, 7 - 10 = -3, so a loss is negative.
        Assert.Equal(-3, ladder?.VictoryPointsAwarded);
        Assert.Equal((2, null, 2), (cups?.RaceStarsAfter, cups?.LevelBefore, cups?.LevelAfter));
        Assert.NotNull(wheel);
        Assert.All([wheel.Results, wheel.Segments[wheel.ResultIdx]], won => Assert.IsType<RewardDataContainer>(won));
        // The primary currency is the first in the text, not the larger amount or the first by
        // name.
        Assert.Equal("gem", wheel.SpinAgainCost.PrimaryCurrencyType);
        // The type is matched in lower case, so Wheel falls back to cups, as a missing type does.
        Assert.IsType<CupsEventRaceResult>(Results("""{"type": "Wheel"}"""));
        Assert.Throws<JsonSerializationException>(() => Results("[]"));
    }

    /// <summary>
    /// A reward with a list becomes a container whose amount is 1 and whose balance is null,
    /// whatever the text says: the chest's 5 and its new_balance are dropped. Rarity is read from a
    /// name in either case or from a number, and an unknown name is logged and read as None.
    /// </summary>
    [Fact]
    public void RewardsTakeNumbersAsTextAndNest()
    {
        var rewards = GameJson.Read<RaceData>("""
            {"rewards": [
                {"amount": "12", "junk": {"a": [1]}, "type": "currency", "new_balance": 30,
                 "info": {"description": "Hi", "unlocks": [{"type": "gear", "id": "boots"}]}},
                {"type": "chest", "amount": 5, "rarity": "EPIC", "source": "ladder", "new_balance": 1, "list": [{"rarity": 3, "list": []}]},
                {"rarity": "shiny"}]}
            """).Rewards;

        Assert.Equal(
            [(12, eRarity.None, "unknown", 30), (1, eRarity.Epic, "ladder", null), (0, eRarity.None, "unknown", (int?)null)],
            rewards.Select(reward => (reward.Amount, reward.Rarity, reward.Source, reward.NewBalance)));
        Assert.Equal("boots", rewards[0].AdditionalInfo?.Unlocks[0].Id);
        Assert.Equal(eRarity.Rare, Assert.IsType<RewardDataContainer>(((RewardDataContainer)rewards[1]).Data[0]).Rarity);
        Assert.Equal(["Failed to parse rarity shiny"], Errors);
    }

    /// <summary>
    /// Assert.Throws wants the exact type. Format and overflow errors come through unwrapped, so
    /// catching JsonException alone would miss them.
    /// </summary>
    [Theory]
    [InlineData("3", typeof(FormatException))]
    [InlineData("""{"amount": 1.5}""", typeof(FormatException))]
    [InlineData("""{"amount": 3000000000}""", typeof(OverflowException))]
    [InlineData("""{"id": {}}""", typeof(JsonSerializationException))]
    public void AMalformedRewardFailsTheRead(string reward, Type failure) =>
        Assert.Throws(failure, () => GameJson.Read<RaceData>($$"""{"rewards": [{{reward}}]}"""));

    /// <summary>
    /// Unused parts still take their place, an empty text for the cup and -1 for a number. Ladder
    /// and wheel put the 7 in different places, so the same arguments hash different texts.
    /// </summary>
    [Fact]
    public void AnIdentifierHashesAllFourOfItsParts()
    {
        Assert.Equal(Murmur3.GenerateHash("e__-1_7"), RaceIdentifier.LadderRaceIdentifier("e", 7).GenerateHash());
        Assert.Equal(Murmur3.GenerateHash("e__7_-1"), RaceIdentifier.WheelRaceIdentifier("e", 7).GenerateHash());
        Assert.Equal(Murmur3.GenerateHash("e_c_2_-1"), RaceIdentifier.CupsRaceIdentifier("e", "c", 2).GenerateHash());
    }

    private static EventRaceResult? Results(string json) => GameJson.Read<RaceData>($$"""{"results": {{json}} }""").Results;
}
