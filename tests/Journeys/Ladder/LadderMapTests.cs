/*
 * Drives the ladder screen through GamePilot and checks its scrolling, its promotion play and how
 * it copes with unusual data. Each test starts its own game and reaches the ladder either by
 * tapping through the menu or by pushing a State_Ladder with made-up segments and points. Map and
 * Segment then find the live widgets, whose bounds, flags and bar sizes are compared. MapArea's Y
 * is 0 at the lowest scroll position and grows more negative as the view climbs.
 */
namespace Zolt.Journeys;

public class LadderMapTests
{
    private static readonly List<RewardData> s_Coins = [new("currency", "coin", 5)];

    [Fact]
    public void TheMapScrollsFortySegmentsAheadAndJumpsBack()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Tap("Ladder");
        // The terrain previews get their cells some time after the screen opens, so the counts
        // below wait until exactly two are filled.
        game.WaitUntil(() => game.All<TerrainDisplay>().Count(preview => preview.Cells.Count > 0) == 2);
        Assert.Equal(20, game.All<LadderObject>().Count);
        Assert.True(Segment(game, 1).IsCurrent);
        Assert.False(game.Sees("Tap to continue"));

        // The map already rests at its lower limit, so scrolling down must leave it at exactly 0.
        game.ScrollLadder(-1);
        Assert.Equal(0, Map(game).MapArea.AnchoredPosition.Y);

        game.ScrollLadder(12);
        // Segment 1 is current, so forty ahead ends with segment 41: its lower edge stops at the
        // map's upper edge, within half a unit.
        Assert.Equal(Map(game).Bounds.Max.Y, Segment(game, 41).Bounds.Min.Y, 0.5f);

        game.Tap("Jump");
        // The jump takes time to play, and the exact 0 below holds only once it has landed.
        game.Run(0.6);
        Assert.Equal(0, Map(game).MapArea.AnchoredPosition.Y);

        game.Escape();
        Assert.True(game.IsIn<State_Ladder>());
        game.Tap("Back");
        game.WaitToLeave<State_Ladder>();
    }

    [Fact]
    public void AChampionSeesTheWholeLastSegmentAndCanScrollDownToTheFirst()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked(points: 6000);
        game.Tap("Ladder");

        // Segments are numbered from 1, so the definition count is also the number of the last
        // one.
        var count = Mainline.Ladder?.SegmentDefinitions.Count ?? 0;
        var summit = Segment(game, count);
        Assert.True(summit.IsCurrent);
        Assert.Equal(Map(game).Bounds.Max.Y, summit.Bounds.Max.Y, 0.5f);

        game.ScrollLadder(-18);
        Assert.Equal(0, Map(game).MapArea.AnchoredPosition.Y);
        // The last segment is current but not complete, which leaves one fewer than the count.
        Assert.Equal(count - 1, game.All<LadderObject>().Count(segment => segment.IsComplete));
    }

    [Fact]
    public void TheWheelAlwaysScrollsAndTheKeysOnlyForADeveloper()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Tap("Ladder");

        Input.DebugKeysEnabled = false;
        // W stays held through both halves, so the flag alone decides whether the map moves.
        game.Host.Input.HeldKeys.Add(ConsoleKey.W);
        game.Run(0.5);
        Assert.Equal(0, Map(game).MapArea.AnchoredPosition.Y);

        Input.DebugKeysEnabled = true;
        game.Run(0.5);
        game.Host.Input.HeldKeys.Clear();
        var climbed = Map(game).MapArea.AnchoredPosition.Y;
        // Climbing at least 500 units leaves room for the wheel's way down, at most 500, before
        // the limit at 0 could cut it short.
        Assert.InRange(climbed, -2000, -500);

        game.TapAt();
        game.Host.Input.Wheel = -1;
        game.Run(1);
        Assert.InRange(Map(game).MapArea.AnchoredPosition.Y - climbed, 100, 500);
    }

    [Fact]
    public void APromotionIsPlayedOutAndPaysWhatItShows()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked(points: 1110);
        game.ClimbOnTheMap(30);
        // Both segments are fetched before the promotion and read again after it, so the test
        // follows the same two objects from 1110 to 1140 points.
        var (league, above) = (Segment(game, 23), Segment(game, 24));
        var map = Map(game);

        game.Run(1);
        game.ScrollLadder(1);
        game.TapAt();
        // Neither the scroll nor the tap may skip the play: the old segment is still current and
        // the old score still shows.
        Assert.Equal((true, false), (league.IsCurrent, league.IsComplete));
        Assert.True(game.Sees("1110") && game.Sees("Silver") && game.Sees("Division 1"));
        Assert.Equal(6, game.All<UIParticle>().Count);

        game.WaitUntil(() => league.IsComplete);
        Assert.True(above.IsCurrent && game.Sees("1140"));

        var shown = game.CollectRewards().SelectMany(texts => texts);
        // The reward screen shows the new gem balance, not the amount added, so it is compared
        // with the backend's total.
        Assert.Contains($"{GameServices.GameBackend.PlayerData().GemValue}", shown);
        Assert.Contains(game.SentEvents(), sent => sent.StartsWith("ladder_league") && sent.Contains("silver_1"));
        Assert.Equal(map.Bounds.Min.Y + 560, above.Bounds.Min.Y, 0.5f);
        // At 1140 the player stands at their best score, so the current bar and the furthest bar
        // are equally long.
        Assert.Equal(map.FurthestBar.Size.Y, map.BottomBar.Size.Y, 0.5f);

        // Scrolling works again once the promotion is over, and carries the score out of view.
        game.ScrollLadder(1);
        Assert.False(game.Sees("1140"));
        game.Tap("Continue");
        game.WaitToLeave<State_Ladder>();
        Assert.Empty(game.All<Panel_Particles>());
        Assert.Equal(1140, Mainline.ProgressOn(Mainline.LadderId).CurrentVictoryPoints);
    }

    [Fact]
    public void OddLaddersCanStillBeLeft()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        var states = GameServices.GameStateManager;
        // No ladder at all, a segment with nothing set, then league names, unlocks and a skin that
        // are out of the ordinary: each must open, pay and close.
        LadderEventDefinition?[] ladders =
        [
            null,
            LadderOf(new SegmentDefinition()),
            LadderOf(
                new() { DisplayType = SegmentDisplayType.League, DisplayLeagueType = "tin" },
                new() { DisplayType = SegmentDisplayType.SubLeague, DisplayLeagueType = "gold_11", Rewards = Unlocking("event") },
                new() { DisplayType = SegmentDisplayType.Unlock, Rewards = Unlocking("gear") },
                new() { DisplayType = SegmentDisplayType.Unlock, Rewards = Unlocking("feature") },
                new() { DisplayType = SegmentDisplayType.Unlock, Rewards = s_Coins },
                new() { DisplayType = SegmentDisplayType.Reward, Rewards = [new("skin", "unknown", 1)] },
                new() { DisplayType = SegmentDisplayType.Event }),
        ];

        foreach (var ladder in ladders)
        {
            // Suspending keeps the main menu beneath, and the Pop handed over returns to it, so
            // every round starts from the same place.
            states.Push(new State_Ladder(ladder, 0, 0, 0, states.Pop, s_Coins), IStateMachine.ePushType.Suspend);
            // Float division by zero does not throw but gives NaN or infinity, so a bad bar length
            // would otherwise pass unnoticed.
            Assert.True(float.IsFinite(Map(game).BottomBar.Size.Y));
            game.CollectRewards();
            game.Tap("Continue");
            game.WaitToLeave<State_Ladder>();
        }

        static LadderEventDefinition LadderOf(params List<SegmentDefinition> segments) => new() { SegmentDefinitions = segments };

        static List<RewardData> Unlocking(string type) =>
            [new("flag", "unknown", 1, info: new() { Unlocks = [new() { Type = type, Id = "unknown" }] })];
    }

    /// <summary>Three points are too few for a particle, yet they cross from the first segment into the second.</summary>
    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(3, 2.5)]
    public void ARaceWithoutRewardsOnlyMovesTheBarAndWaitsForItBeforeContinuing(int earned, double barStart)
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        // Segments cover 0 to 10, 10 to 20 and 20 to 30 points, so going from 8 to 11 crosses one
        // border.
        var ladder = new LadderEventDefinition
        {
            SegmentDefinitions = [.. Enumerable.Range(0, 3).Select(i => new SegmentDefinition { VictoryPoints = new(i * 10, i * 10 + 10) })],
        };
        var states = GameServices.GameStateManager;
        states.Push(new State_Ladder(ladder, 8, 8 + earned, 8 + earned, states.Pop, []), IStateMachine.ePushType.Suspend);
        var (map, first) = (Map(game), Segment(game, 1));
        var before = map.BottomBar.Size.Y;

        // Stops just short of the bar's start, at 0.45 or 2.45 seconds, to prove that it has not
        // moved early.
        game.Run(barStart - 0.05);
        Assert.Equal(before, map.BottomBar.Size.Y);
        // Earned points open the particle panel even when, as with three, no particle flies in it.
        Assert.Equal(earned > 0, game.All<Panel_Particles>().Count == 1);
        Assert.Empty(game.All<UIParticle>());

        game.Run(1);
        Assert.Equal(earned > 0, map.BottomBar.Size.Y > before);
        Assert.False(game.Sees("Tap to continue"));
        game.Run(0.5);
        // Even at 11 points the first segment stays current and incomplete: with no rewards to
        // pay, only the bar moves.
        Assert.True(first.IsCurrent && !first.IsComplete && !Segment(game, 2).IsCurrent);
        Assert.False(game.IsIn<State_Rewards>());
        game.Tap("Continue");
        game.WaitToLeave<State_Ladder>();
        Assert.Empty(game.All<Panel_Particles>());
    }

    /// <summary>
    /// Single makes this a check too: it throws unless exactly one map is on screen.
    /// </summary>
    private static Panel_LadderMeshes Map(GamePilot game) => game.All<Panel_LadderMeshes>().Single();

    /// <summary>
    /// Finds a segment by its name, counted from 1, and throws if no such object exists at the
    /// moment, so a distant one has to be scrolled to first.
    /// </summary>
    private static LadderObject Segment(GamePilot game, int number) =>
        game.All<LadderObject>().Single(segment => segment.Name == $"Segment_{number}");
}
