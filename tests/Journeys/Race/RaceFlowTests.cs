/*
 * Follows races from the main menu through setup, intro, start and finish to the results, and back
 * to the menu. Most tests ask the backend for a race, alter it or the frame rate where needed, and
 * hand it to the game, then compare what the list shows with what the race data says. Others make
 * the request, the save or the setup fail and check where the player ends up. A change to the data
 * or to the frame length has to come before the race is shown, because the game plays what it is
 * given then.
 */
namespace Zolt.Journeys;

public sealed class RaceFlowTests
{
    [Fact]
    public void ARaceGoesFromHomeToHomeAndLeavesNothingBehind()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.EnterRace();
        game.WaitToSee("6/6");
        Assert.Single(game.Texts, "You");

        game.WaitFor<State_RaceIntro>();
        // Emptied during the intro, so that the list below holds the sounds of the start and none
        // from the menus.
        game.Host.Sounds.Played.Clear();
        var race = game.WaitForStart();
        Assert.Equal(
            ["Start1", "Start1", "Start1", "Start1", "RaceStartCannon", "Start3"],
            game.Host.Sounds.Played.Where(sound => sound.Contains("Start")));
        Assert.Equal(1, GameServices.GameStateManager.GetStateCount());
        Assert.Single(game.All<Nameplate>());
        Assert.NotEmpty(game.All<SmashObject>());

        // The place counts from one, so the player's row in the list is at place - 1.
        var place = game.WatchRace();
        // The player may finish before the others, and the smashable things are looked for only
        // once the last runner is in.
        game.WaitUntil(() => race.Runners.All(runner => runner.Finished));
        game.Run(1.5);
        Assert.Empty(game.All<SmashObject>());
        Assert.Equal("You", game.All<Cell_Player>()[place - 1].Name);
        // The third place still gets the sound of a good finish, and the fourth the crowd's sigh.
        Assert.Contains(place <= 3 ? "RaceEnd" : "Crowd_Oh", game.Host.Sounds.Played);
        Assert.Single(game.SentEvents(), sent => sent.StartsWith("race_finished"));

        game.LeaveRace();
        game.WaitFor<State_MainMenu>();
        Assert.Empty(game.All<Overhead>());
        Assert.Null(Scene.Root.Find("LevelCombined"));
        Assert.Empty(game.All<Panel_TransitionFX>());
    }

    [Fact]
    public void ARefusedRaceSaysSorryAndLeavesGearSelectionForTheNextTry()
    {
        var backend = FaultyBackend.Create();
        // The save that fails below reports an error naming this file, which the pilot is told to
        // expect.
        using var game = new GamePilot(backend.Options with { ExpectedErrors = [Preferences.FileName] });
        game.ReachMainMenu();
        backend.Replaced[nameof(IGameBackend.RaceAsync)] = () => Task.FromException<RaceData>(new IOException("No connection."));
        game.Tap("Play");
        game.WaitFor<State_GearSelection>();

        // The settings could not be saved on a full disk a moment before, yet what refuses the race is elsewhere.
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, Preferences.FileName + ".tmp"), "/dev/full");
        Preferences.SetString("race_flow", "full");
        Assert.False(Preferences.Save());
        game.Tap("Race");
        // The failed request must give the general message, not the one about a full disk that the
        // next test waits for, though a save has just failed for lack of space.
        game.WaitToSee("Something went wrong, please try again later.\n[4]");
        game.Tap("Close");
        game.WaitFor<State_GearSelection>();
        // With nothing replaced the backend answers for itself again, so the same button now leads
        // on.
        backend.Replaced.Clear();
        game.Tap("Race");

        game.WaitFor<State_FindingPlayers>();
        Assert.False(game.IsIn<State_MainMenu>());
        game.WaitForStart();
    }

    /// <summary>A link to a device that is always full stands where the save is written, as a full disk would.</summary>
    [Fact]
    public void ARaceThatCannotBeSavedOnAFullDiskSaysSoAndTheNextTryRuns()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Tap("Play");
        game.WaitFor<State_GearSelection>();
        // Placed only once gear selection is open, so that saving on the way there is not
        // disturbed.
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, "nakama_storage.object.tmp"), "/dev/full");

        game.Tap("Race");
        game.WaitToSee($"The game could not be saved: {DiskTrouble.NoSpaceLeft}. Please free some space and try again.\n[4]");
        game.Tap("Close");
        // The test does not take the link away, so the second try has to get past it without help.
        game.Tap("Race");

        game.WaitFor<State_FindingPlayers>();
    }

    [Fact]
    public void ARaceKeepsTheCloseUpsOfTheLooksItsRunnersWearAndFreesThoseOfTheRaceBefore()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked();
        var races = new List<HashSet<Mesh>>();
        // Goes on until the last race lacks a look that the one before it had, or there would be
        // nothing to see freed. After {A, B} and {A, B, C} it needs another race; if that one has
        // {A, C}, B has gone and the loop ends.
        while (races.Count < 2 || races[^2].IsSubsetOf(races[^1]))
        {
            Assert.True(races.Count < 10, "Every race had the same looks.");
            // The callback stands in for the race itself: it notes the runners' meshes that can
            // have a close-up, inactive ones included, and destroys the level, so only the setup
            // is tested.
            var setup = new State_RaceSetup(game.RequestRace(), (level, runners, _) =>
            {
                races.Add([.. runners.SelectMany(runner => runner.Controller.FindAll<MeshRenderer>(includeInactive: true))
                    .Select(renderer => renderer.Mesh).Where(mesh => mesh.CloseUp != null)]);
                level.Destroy();
            });
            using (setup)
            {
                setup.Enter();
            }

            game.Step();
        }

        // IsValueCreated tells whether a close-up exists without making one. Meshes that both
        // races share must keep theirs, so only those missing from the last race are expected to
        // be freed.
        Assert.All(races[^1], mesh => Assert.True(mesh.CloseUp?.IsValueCreated, mesh.Name));
        Assert.All(races[^2].Except(races[^1]), mesh => Assert.False(mesh.CloseUp?.IsValueCreated, mesh.Name));

        // The meshes outlive the run, but not the close-ups of its last race.
        game.Restart();
        Assert.All(races[^1], mesh => Assert.False(mesh.CloseUp?.IsValueCreated, mesh.Name));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void APhotoFinishIsPlacedAsTheBackendTimedIt(int framesPerSecond)
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        var race = game.RequestRace();

        // All within one frame, the runner who trails for most of the way first.
        var expected = race.Participants.Zip(race.Paths).OrderByDescending(runner => runner.Second.Nodes[^1].Time).ToArray();
        // This is the latest finish of them all, so no runner's end is moved to before its own
        // time. The order was fixed in an array first, as a lazy sort would run again on the
        // changed times and turn it round.
        var winningTime = expected[0].Second.Nodes[^1].Time;
        foreach (var (place, runner) in expected.Index())
        {
            // Half a millisecond apart, six runners finish within 2.5 ms, while a frame at 144 fps
            // lasts about 6.9 ms. The order can therefore not come from the frame in which each
            // one is seen to finish.
            runner.Second.Nodes[^1].Time = winningTime + place * 0.0005f;
        }

        game.Host.FrameSeconds = 1f / framesPerSecond;
        game.ShowRace(race);
        var player = game.WaitForStart().Player();
        game.WaitUntil(() => player.Finished, seconds: 90);
        game.Run(1.5);

        // Watching from when the list is already up, as one who looked away would.
        Assert.Equal(expected.Select(runner => runner.First.UserID).ToList().IndexOf(player.Data.UserID) + 1, game.WatchRace());
        Assert.Equal(expected.Select(runner => runner.First.DisplayName), game.All<Cell_Player>().Select(row => row.Name));
    }

    /// <summary>
    /// Each level of the ladder, from the first segment to the last. The frame rate turns over from one level to the
    /// next, so that over the ladder each rate meets every theme and every kind of course.
    /// </summary>
    [Fact]
    public void EveryLevelOfTheLadderEndsInTheOrderThatTheBackendTimed()
    {
        int[] framesPerSecond = [20, 60, 144];
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked(points: 1);
        // Granted up front so that a race on every segment does not run out of energy.
        game.Grant("currency", "energy", 500);
        foreach (var (index, segment) in (Mainline.Ladder?.SegmentDefinitions ?? []).Index())
        {
            // Climbs by the difference from the points held now, read anew since the races in
            // between can change them: from 30 points to a segment that begins at 100 it is 70.
            game.Climb(segment.VictoryPoints.Min - Mainline.ProgressOn(Mainline.LadderId).CurrentVictoryPoints);
            var race = game.RequestRace();
            var expected = race.Participants.Zip(race.Paths).OrderBy(runner => runner.Second.Nodes[^1].Time)
                .Select(runner => runner.First.DisplayName);
            // Segment 0 runs at 20 fps, 1 at 60, 2 at 144, and 3 at 20 again.
            var rate = framesPerSecond[index % framesPerSecond.Length];

            game.Host.FrameSeconds = 1f / rate;
            game.ShowRace(race);
            game.WatchRace();
            // The player's own finish does not fill the list, so the order is compared only when
            // each participant has a row.
            game.WaitUntil(() => game.All<Cell_Player>().Count == race.Participants.Length, seconds: 60);
            var shown = game.All<Cell_Player>().Select(row => row.Name);
            Assert.True(expected.SequenceEqual(shown),
                $"Segment {index} at {rate} fps: timed {string.Join(", ", expected)}, shown {string.Join(", ", shown)}.");
            game.LeaveRace();
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void ThePointsOnThePlayersRowAreThoseThatTheBackendAwarded(int framesPerSecond)
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked(points: 700);
        var race = game.RequestRace("trail_boots");
        game.Host.FrameSeconds = 1f / framesPerSecond;
        game.ShowRace(race);
        game.WatchRace();

        var awarded = Assert.IsType<LadderEventRaceResult>(race.Results).VictoryPointsAwarded;
        var row = game.All<Cell_Player>().Single(row => row.Name == "You");
        // The format gives the sign as the row shows it: 30 becomes "+30", -5 becomes "-5" and 0
        // becomes "+0". It must be the whole text of one label.
        Assert.Contains(awarded.ToString("+0;-0"), row.FindAll<Label>().Select(l => l.Text));

        // Points are trophies, and show as such wherever they are counted.
        Assert.Contains(row.FindAll<Image>(), image => image.Sprite == Art.Get("icon_trophy"));
    }

    [Fact]
    public void TheFirstRaceWaitsForATapAndCompletesItsStep()
    {
        using var game = new GamePilot();
        game.LoadWithOnboardingDone(1);
        game.WaitFor<State_RaceTutorial>();
        game.TapAt();
        // Twelve seconds after the first tap the tutorial must still be on: neither that tap nor
        // time alone may end it.
        game.Run(12);
        Assert.True(game.IsIn<State_RaceTutorial>());

        game.WatchRace();
        Assert.False(GameServices.Onboarding.IsComplete(OnboardingManager.MainStepFirstRace));
        game.Tap("Continue");
        // A second tap lands on the same spot at once, as from an impatient player, and must not
        // upset the way to the ladder's results.
        game.TapAt(game.Find("Continue").Bounds.Center);
        game.WaitFor<State_LadderResults>();
        game.Run(2);

        Assert.True(GameServices.Onboarding.IsComplete(OnboardingManager.MainStepFirstRace));
        Assert.Empty(game.All<Panel_TransitionFX>());
    }

    [Fact]
    public void ARaceThatCannotBeSetUpEndsInTheMainMenu()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.ExpectError("Exception");
        // Each fault breaks one thing that the setup needs: a theme, a path for each participant,
        // usable data for the last of them, and participants who differ from one another.
        Action<RaceData>[] faults =
        [
            race => race.Level.Theme = null,
            race => race.Paths = race.Paths[..^1],
            race => race.Participants[5] = new Participant { LaneIdx = 6, SkinID = "red_ovri" },
            race => race.Participants = [.. race.Participants.Select(_ => race.Participants[0])],
        ];
        foreach (var fault in faults)
        {
            var race = game.RequestRace();
            fault(race);
            game.ShowRace(race);
            game.WaitFor<State_MainMenu>();
            game.Run(1);

            // The menu must be alone on the stack, with no transition over it and no half-built
            // level left, since the next fault starts from here in the same game.
            Assert.Equal(1, GameServices.GameStateManager.GetStateCount());
            Assert.Empty(game.All<Panel_TransitionFX>());
            Assert.Null(Scene.Root.Find("LevelCombined"));
        }
    }

    [Fact]
    public void AChallengeMarksPassAndFailAndAShortPointsMapGivesNothing()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        var race = game.RequestRace();
        // The map covers two places in a race of six. The first two earn a point each and pass;
        // places three to six lie beyond its end, earn nothing and fail.
        race.Results = new LadderEventRaceResult { FinishPositionToPointsAwarded = [1, 1] };
        var challenge = GameServices.GameBackend.GameConfiguration().EventDefinitions["sprint_challenge"];
        game.ShowRace(race, new RaceContext { Type = EventType.Ladder, Category = challenge.Category, EventDefinition = challenge });
        game.WatchRace();
        game.WaitUntil(() => game.All<Cell_Player>().Count == 6);

        var stamps = game.All<Image>().Select(image => image.Sprite?.Name).Where(name => name is "stamp_pass" or "stamp_fail");
        Assert.Equal([.. Enumerable.Repeat("stamp_pass", 2), .. Enumerable.Repeat("stamp_fail", 4)], stamps);
        game.Tap("Continue");
        game.WaitFor<State_ChallengeResults>();
    }

    [Theory]
    [InlineData(EventType.Ladder)]
    [InlineData(EventType.Wheel)]
    public void WithoutResultsARaceLeadsStraightToTheAdvertAndTheMenu(EventType type)
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        var race = game.RequestRace();
        // Without results there is no ladder or wheel screen to show, so Continue must lead to the
        // menu for both types.
        race.Results = null;
        game.ShowRace(race, new RaceContext { Type = type, Category = "mainline" });
        game.WatchRace();
        game.WaitToSee("+50");

        game.Tap("Continue");
        game.WaitFor<State_MainMenu>();
        // The advert lies over the menu and may come a moment after it, so it is waited for.
        game.WaitUntil(() => game.All<SystemOverlay>().Count > 0);
    }
}
