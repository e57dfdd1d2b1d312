/*
 * Checks what a character derives from the server's JSON: gear and its shards, emoji, event
 * progress and coaches. The tests read a character through GivenCharacter, which also makes it the
 * backend's player. Those that need definitions call GivenContent too, since the character's text
 * holds just ids and numbers.
 */
namespace Zolt.Game.Tests;

public sealed class CharacterDataTests : ModelTest
{
    private const string Boots = """
        {"gear_defs": {"boots": {"urn": "boots", "leveling": [{"breakpoint": 1}, {"breakpoint": 5}, {"breakpoint": 15}],
            "unlock": {"distance": 3, "unlocks": ["run"]},
            "stat_modifiers": {"run": {"speed_boost_perc": 0.5, "per_level_boost": 0.25}, "fly": {}, "climb": {}}}}}
        """;

    /// <summary>
    /// Totals count from the first shard, while gathered and needed count from the current level's
    /// breakpoint. At level 1 with 5 shards, 5 - 1 = 4 are gathered and 5 - 1 = 4 are needed, so
    /// the gear can be upgraded. A total below the breakpoint gives 0 rather than a negative
    /// number, and levels 0 and 3 have no next step, so they need 0 and keep the whole total.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, 0, false)]
    [InlineData(1, 4, 3, 4, false)]
    [InlineData(1, 5, 4, 4, true)]
    [InlineData(2, 14, 9, 10, false)]
    [InlineData(2, 15, 10, 10, true)]
    [InlineData(2, 0, 0, 10, false)]
    [InlineData(3, 99, 99, 0, false)]
    public void GearUpgradesAtEachBreakpointBelowTheTop(int level, int total, int gathered, int needed, bool canUpgrade)
    {
        var gear = new Gear(GivenContent(Boots).GetGearDefinition("boots"), level, total);

        Assert.Equal((gathered, needed, canUpgrade), (gear.ShardCount, gear.ShardCountToNextLevel, gear.CanUpgrade));
    }

    [Fact]
    public void GearRulesKeepTheirOrderAndIgnoreCase()
    {
        var boots = GivenContent(Boots).GearDefinitions["boots"];

        Assert.Equal(["run", "fly", "climb"], boots.StatsModifiers.Keys);
        // Level 2 gives 0.5 + 2 × 0.25 = 1, shown as 100 percent. A negative level counts as 0 and
        // leaves the base of 50.
        Assert.Equal((100, 50), (boots.StatsModifiers["run"].GetSpeed(2), boots.StatsModifiers["run"].GetSpeed(-1)));
        Assert.NotNull(boots.Unlock);
        // Run matches the unlock written as run, but is no contributor, because the JSON lists
        // none. A distance of 3 becomes 6 engine units.
        Assert.Equal(
            (true, false, 6),
            (boots.Unlock.HasUnlock("Run"), boots.Unlock.HasContributor("Run"), boots.Unlock.DistanceInEngineUnits));
    }

    /// <summary>
    /// An unknown id with shards still yields an entry, but without a definition its level and
    /// shard count are 0, whatever the stored quantity. The empty stack yields no entry at all.
    /// Boots at level 2 show 6 - 5 = 1 shard.
    /// </summary>
    [Fact]
    public void OwnedGearSkipsEmptyStacksAndSurvivesAnUnknownId()
    {
        GivenContent(Boots);
        var gear = GivenCharacter("""
            {"gear_progression": {"boots": {"level": 2}}, "inventories": {"gear_shards": {"items": {
                "retired": {"id": "retired", "quantity": 8}, "spent": {"id": "spent", "quantity": 0},
                "boots": {"id": "boots", "quantity": 6}}}}}
            """).Gear();

        Assert.Equal(
            [(null, 0, 0, false), ("boots", 2, 1, false)],
            gear.Select(g => (g.Definition?.UniqueName, g.Level, g.ShardCount, g.CanUpgrade)));
    }

    /// <summary>
    /// A key that is absent and a key that is null must come out alike, so callers can enumerate
    /// without a null check.
    /// </summary>
    [Theory]
    [InlineData("""{"inventories": {"other": {}}}""")]
    [InlineData("""{"emoji_set": null, "progression": null, "coaches": null}""")]
    public void WhatTheServerLeavesOutIsEmpty(string json)
    {
        var character = GivenCharacter(json);

        Assert.Empty(character.EmojiSet);
        Assert.Empty(character.Gear());
        Assert.Null(character.ActiveCoach());
        Assert.False(character.TryGetEventProgression<LadderEventProgression>("ladder", out _));
    }

    /// <summary>
    /// The unknown id leaves a null in the middle instead of moving smile up. Asking twice returns
    /// the same collection, not a fresh one.
    /// </summary>
    [Fact]
    public void AnUnknownEmojiKeepsItsSlot()
    {
        GivenContent("""{"emoji_defs": [{"urn": "smile"}, {"urn": "sob"}]}""");
        var character = GivenCharacter("""{"emoji_set": ["sob", "gone", "smile"]}""");

        Assert.Equal(["sob", null, "smile"], character.EmojiSet.Select(emoji => emoji?.Id));
        Assert.Same(character.EmojiSet, character.EmojiSet);
    }

    /// <summary>
    /// Both keys fill the same property and the later one replaces the earlier, so stale is gone in
    /// either order. A bare array, as under old, is read as cups progress.
    /// </summary>
    [Theory]
    [InlineData("progression", "cup_progression")]
    [InlineData("cup_progression", "progression")]
    public void ProgressReadsIntoEveryKindFromTheLaterKey(string earlierKey, string laterKey)
    {
        var character = GivenCharacter($$"""
            {"{{earlierKey}}": {"stale": []}, "{{laterKey}}": {
                "l": {"type": "ladder", "current_points": 4, "highest_points": 9},
                "w": {"type": "wheel", "level_iteration": 3},
                "c": {"type": "cups", "cups": [{"cup_id": "a", "level_iteration": 2, "levels": [{"stars": 3}, {"stars": 2}]}]},
                "old": [{"cup_id": "b", "levels": [{"stars": 3}, {"stars": 0}, {"stars": 2}, {"stars": 0, "completed": true}]}]} }
            """);

        Assert.Equal(
            [("l", EventType.Ladder), ("w", EventType.Wheel), ("c", EventType.Cups), ("old", EventType.Cups)],
            character.EventProgression.Select(entry => (entry.Key, entry.Value.Type)));
        Assert.Equal(9, character.GetEventProgression<LadderEventProgression>("l")?.HighestVictoryPoints);
        Assert.Equal(3, character.GetEventProgression<WheelEventProgression>("w")?.LevelIteration);
        Assert.Null(character.GetEventProgression<CupsEventProgression>("w"));
        var cups = character.GetEventProgression<CupsEventProgression>("c");
        Assert.Equal((5, 2), (cups?.TotalStars(), cups?.FindCup("a")?.ProceduralLevelIdx));
        var old = character.GetEventProgression<CupsEventProgression>("old")?.LatestCup();
        // Index 2 is the last level with stars; index 3 is completed but has none and does not
        // count. Without a level_iteration the procedural index is -1.
        Assert.Equal(("b", 2, -1), (old?.CupId, old?.LatestLevel(), old?.ProceduralLevelIdx));
    }

    /// <summary>
    /// The costs fit one unit for each started 120 seconds: 121 seconds cost 2, 120 cost 1. Overdue
    /// training is finished, but its cost is not held at 0: -130 seconds gives -1. The end lies
    /// 1000 seconds ahead of the device's clock, so using that clock would give the wrong time
    /// left.
    /// </summary>
    [Theory]
    [InlineData(121, 2, false)]
    [InlineData(120, 1, false)]
    [InlineData(1, 1, false)]
    [InlineData(0, 0, true)]
    [InlineData(-130, -1, true)]
    public void TrainingRunsOnTheServersClock(int secondsLeft, int cost, bool finished)
    {
        Backend.ServerAhead = TimeSpan.FromSeconds(1000);
        var coach = GivenCharacter($$"""
            {"coaches": [{"state": "Idle"}, {"state": "active", "end_period": {{Now + 1000 + secondsLeft}} }]}
            """)
            .ActiveCoach();

        Assert.Equal((cost, finished), (coach?.CostToFinishNow(), coach?.IsFinished()));
    }

    /// <summary>
    /// Definitions are keyed by stat, then by rarity in lower case, so Rare finds rare. A coach
    /// without a definition, here Epic, throws instead of returning null.
    /// </summary>
    [Fact]
    public void ACoachIsShownByItsStatAndLowerCaseRarity()
    {
        GivenContent("""{"coach_defs": {"fly": {"rare": {"name": "Wings", "icon_uri": "coach_fly"}}}}""");
        var coach = GivenCharacter("""{"coaches": [{"stat": "fly", "rarity": "Rare"}, {"stat": "fly", "rarity": "Epic"}]}""").Coaches;

        var shown = coach[0].GetPresentationDefinition();
        Assert.Equal(("Wings", "0 - 1"), (shown.Name, shown.PotentialRewardCount));
        Assert.Null(coach[0].IconSprite());
        // The earlier miss must not be remembered: once the catalogue holds the picture, the same
        // coach finds it. The miss itself is logged once.
        GivenCatalogue(new ResourceDatabaseScriptable { Sprite = [Picture("coach_fly")] });
        Assert.Equal("coach_fly", coach[0].IconSprite()?.Name);
        Assert.Single(Host.Logged, entry => entry.Message == "Imagecoach_fly is null, Did not assign sprite to IconSprite");
        Assert.Throws<KeyNotFoundException>(() => coach[1].GetPresentationDefinition());
    }
}
