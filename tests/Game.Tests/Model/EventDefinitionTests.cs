/*
 * Checks how event definitions are read from the configuration and how they answer questions about
 * the player, the clock and the picture catalogue. GivenEvent puts one event into the backend's
 * content and returns it as read. Whatever an answer depends on, such as the player or the
 * server's clock, is set on the stub backend before the question is asked.
 */
namespace Zolt.Game.Tests;

public sealed class EventDefinitionTests : ModelTest
{
    /// <summary>
    /// The class comes from the exact lower-case text of type, with cups as the fallback, while the
    /// Type property ignores case. Ladder with a capital therefore makes a CupsEventDefinition
    /// whose Type is Ladder. When event_type is present it decides both Type and Category, and a
    /// text that is no known type, such as seasonal, makes Type Cups.
    /// </summary>
    [Theory]
    [InlineData("""{"type": "ladder", "category": "mainline"}""", typeof(LadderEventDefinition), EventType.Ladder, "mainline")]
    [InlineData("""{"type": "wheel"}""", typeof(WheelEventDefinition), EventType.Wheel, "")]
    [InlineData("""{"type": "cups"}""", typeof(CupsEventDefinition), EventType.Cups, "")]
    [InlineData("""{"type": null}""", typeof(CupsEventDefinition), EventType.Cups, "")]
    [InlineData("""{"type": "Ladder"}""", typeof(CupsEventDefinition), EventType.Ladder, "")]
    [InlineData("""{"event_type": "wheel"}""", typeof(CupsEventDefinition), EventType.Wheel, "wheel")]
    [InlineData("""{"type": "ladder", "event_type": "seasonal"}""", typeof(LadderEventDefinition), EventType.Cups, "seasonal")]
    public void TheTypeChoosesTheKindOfEvent(string json, Type kind, EventType type, string category)
    {
        var definition = GivenEvent(json);

        Assert.Equal((kind, type, category), (definition.GetType(), definition.Type, definition.Category));
    }

    /// <summary>
    /// A segment is the last one whose minimum has been reached, with index 0 below the first
    /// minimum and the last index beyond the final maximum. The league is that of the latest league
    /// or subleague segment reached. At 25 points the unlock segment is current, but its
    /// league_type does not count, so bronze_1 stays.
    /// </summary>
    [Theory]
    [InlineData(4, 0, null)]
    [InlineData(9, 0, null)]
    [InlineData(10, 1, "bronze_1")]
    [InlineData(25, 2, "bronze_1")]
    [InlineData(39, 2, "bronze_1")]
    [InlineData(40, 3, "bronze_2")]
    [InlineData(1000, 3, "bronze_2")]
    public void PointsFindTheirSegmentAndLeague(int points, int segment, string? league)
    {
        var ladder = (LadderEventDefinition)GivenEvent("""
            {"type": "ladder", "segments": [
                {"type": "reward", "victory_points": {"min": 5, "max": 9}, "rewards": [{"type": "chest", "list": []}]},
                {"type": "league", "league_type": "bronze_1", "victory_points": {"min": 10, "max": 24}},
                {"type": "unlock", "league_type": "ignored", "victory_points": {"min": 25, "max": 39}},
                {"type": "subleague", "league_type": "bronze_2", "victory_points": {"min": 40, "max": 60}}]}
            """);

        Assert.Equal((segment, league), (ladder.CalculateSegmentIdx(points), ladder.CalculateLeague(points)));
    }

    // The server's clock is 100 s ahead of the device's.
    [Theory]
    [InlineData(0, 100, true, true)]
    [InlineData(1, 100, false, true)]
    [InlineData(0, 99, true, false)]
    public void AnEventStartsByTheDeviceAndEndsByTheServer(int start, int end, bool accessible, bool visible)
    {
        // Both bounds are inclusive: a start equal to the device's time is accessible, and an end
        // equal to the server's time is still visible. A start one second ahead of the device is
        // closed although the server has already passed it.
        Backend.ServerAhead = TimeSpan.FromSeconds(100);
        var definition = GivenEvent($$"""{"start_timestamp": {{Now + start}}, "end_timestamp": {{Now + end}} }""");

        Assert.Equal((accessible, visible), (definition.IsAccessible(), definition.IsVisible()));
    }

    /// <summary>
    /// power_level is the stored power of 10, not the attributes' sum of 4, so the visibility rule
    /// passes at 10 and the access rule fails at 11. The misspelt JSON keys are the ones the reader
    /// expects; correcting them here would leave the event without requirements.
    /// </summary>
    [Fact]
    public void EachRequirementGuardsItsOwnQuestion()
    {
        GivenCharacter("""{"stats": {"power": 10, "attrib": {"run": 1, "climb": 1, "fly": 1, "smash": 1}}}""");
        var definition = GivenEvent("""
            {"visablity_requirements": [{"key": "power_level", "op": ">=", "param": 10}],
             "accessiblity_requirements": [{"key": "power_level", "op": ">=", "param": 11}]}
            """);

        Assert.Equal((true, false), (definition.IsVisible(), definition.IsAccessible()));
    }

    /// <summary>
    /// The first cup is open without progress. The second needs a star at index 1, the last of the
    /// first cup's two levels; being completed without stars is not enough, and neither are stars
    /// in an earlier level. Progress stored under the cup id any opens it too. The progress key e
    /// must equal the event's id.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"e": [{"cup_id": "a", "levels": [{"stars": 3}, {"stars": 0, "completed": true}]}]}""", false)]
    [InlineData("""{"e": [{"cup_id": "any", "levels": [{"stars": 0}, {"stars": 1}]}]}""", true)]
    public void ACupOpensWithAStarInTheLastLevelBeforeIt(string progression, bool secondIsOpen)
    {
        GivenCharacter($$"""{"progression": {{progression}} }""");
        var definition = (CupsEventDefinition)GivenEvent("""
            {"cups": [{"id": "a", "level_count": 2}, {"id": "b"}, {"id": "c"}], "id": "e"}
            """);

        Assert.Equal([true, secondIsOpen, false], definition.CupDefinitions.Select(cup => cup.IsAccessible()));
    }

    /// <summary>
    /// IsType demands the exact class, so a RewardDataContainer, which a race makes from a reward
    /// with a list, would fail here.
    /// </summary>
    [Fact]
    public void ACupsRewardIsReadAsAPlainReward()
    {
        var definition = (CupsEventDefinition)GivenEvent("""
            {"cups": [{"rewards": [{"reward": {"type": "chest", "rarity": "epic", "list": []}, "requirements": {"cup_stars": 6}}]}]}
            """);

        var prize = definition.CupDefinitions[0].Rewards[0];
        Assert.Equal((eRarity.Epic, 6), (Assert.IsType<RewardData>(prize.Reward).Rarity, prize.Requirements.StarsRequired));
    }

    [Fact]
    public void AMissingPictureIsLookedForAgain()
    {
        var definition = GivenEvent("""{"background_uri": "hills", "sub_background_color": {"r": 255, "a": 51}}""");
        Assert.Null(definition.BackgroundSprite);

        GivenCatalogue(new ResourceDatabaseScriptable { Sprite = [Picture("hills")] });

        Assert.Equal("hills", definition.BackgroundSprite?.Name);
        // Channels are divided by 255, so 51 becomes 0.2, and the channels left out are 0.
        Assert.Equal(new Color(1, 0, 0, 0.2f), definition.SubBackgroundColor);
        Assert.Single(Host.Logged, entry => entry.Message == "Cup Imagehills is null, Did not assign sprite to CupSprite");
    }

    /// <summary>
    /// Replaces the backend's whole content, so definitions given earlier in a test are gone after
    /// this call.
    /// </summary>
    private static EventDefinition GivenEvent(string json) =>
        GivenContent($$"""{"event_defs": {"e": {{json}} } }""").EventDefinitions["e"];
}
