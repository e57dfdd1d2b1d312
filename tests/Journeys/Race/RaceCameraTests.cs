namespace Zolt.Journeys;

public sealed partial class RaceCameraTests
{
    private const int FramesPerSample = 6;
    private const float RunnerHeight = 1.6f;
    private const float RunnerWidth = 0.8f;

    /// <summary>The share of the player's picture that a rival in front may hide.</summary>
    private const float MostHidden = 0.25f;

    /// <summary>
    /// The share of the race's moments in which a rival may hide the player that much. The camera rises over a rival that
    /// steps into its way, but not at once: the tutorial's runners share one luck and run in a bunch, and a rival can still
    /// cover the player for a moment or two of the race's 280 as the camera swings round them.
    /// </summary>
    private const float MostTimesHidden = 0.02f;

    /// <summary>
    /// Over a gap the landing shows this far past its edge, and from halfway over this far under the top of the picture,
    /// clear of the place badge: where the runner will come down, not only the face of a cliff.
    /// </summary>
    private const float LandingSeenAhead = 3;
    private const float LandingBelowTheTop = 300;

    /// <summary>The share of the picture that a rival nearer than the player may cover, as one running past the camera would.</summary>
    private const float MostCovered = 0.1f;

    /// <summary>How far along its path the runner will be this much later is the track just ahead of it.</summary>
    private const float TrackAheadSeconds = 0.3f;

    /// <summary>How far below the lower of its ledges the gap is looked for.</summary>
    private const float GapDepth = 0.5f;

    /// <summary>Past this the fog has hidden everything, so beyond it the world may end.</summary>
    private const float ClearSight = 360;

    /// <summary>The country around every level lies this low; a look that goes deeper must meet something on the way.</summary>
    private const float Floor = -8;

    /// <summary>Nearer than this, a thing fills the picture.</summary>
    private const float CloseUp = 2.5f;

    /// <summary>The share of the picture that things that near may take.</summary>
    private const float MostCloseUp = 0.1f;

    /// <summary>The wheel makes its courses as the ladders do, from a seed of its own for each race.</summary>
    private const int WheelCourses = 12;

    /// <summary>
    /// Between them these races have every theme and every focus, each seen through a window of the usual shape, one
    /// taller and one wider than it.
    /// </summary>
    public static TheoryData<int, int, int> PointsAndSizes => new()
    {
        { 0, 540, 960 }, { 280, 540, 960 }, { 470, 540, 960 }, { 620, 540, 960 }, { 760, 540, 960 },
        { 0, 450, 1000 }, { 280, 450, 1000 }, { 470, 450, 1000 }, { 620, 450, 1000 }, { 760, 450, 1000 },
        { 0, 600, 800 }, { 280, 600, 800 }, { 470, 600, 800 }, { 620, 600, 800 }, { 760, 600, 800 },
    };

    [Theory]
    [MemberData(nameof(PointsAndSizes))]
    public void ThePlayerAndTheWayAheadStayLargeAndInPlainViewOfASmoothCamera(int points, int width, int height)
    {
        using var game = new GamePilot(new PilotOptions { Size = new(width, height) });
        game.ReachMainMenu();
        game.Climb(Math.Max(points, 1));
        game.ShowRace(game.RequestRace("trail_boots"));
        var (moments, hidden) = Watch(game);
        Assert.True(hidden <= MostTimesHidden * moments, $"Hidden by a rival in {hidden} of {moments} moments");
    }

    /// <summary>
    /// Every kind of course that the rules serve: each segment of every ladder and challenge, and the wheel's first, but
    /// once for each theme and order of terrains. The mainline comes round to the same ones again and again, a row longer
    /// or shorter here and there, and the races above sample its later stages.
    /// </summary>
    [Theory]
    [InlineData("mainline_ovri_ladder")]
    [InlineData("lantern_festival")]
    [InlineData("sprint_challenge")]
    [InlineData("masters_challenge")]
    [InlineData("lucky_wheel")]
    public void ThePlayerTheWayAheadAndEveryGapStayInPlainViewOfASmoothCamera(string eventId)
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked(points: 1);
        game.Await(GameServices.GameBackend.DebugRemoveRequirementsAsync());
        var (moments, hidden) = (0, 0);
        var courses = new HashSet<string>();
        foreach (var race in ServedRaces(game, eventId).Where(race => courses.Add(KindOfCourse(race.Level))))
        {
            game.ShowRace(race);
            var (watched, behindRivals) = Watch(game);
            (moments, hidden) = (moments + watched, hidden + behindRivals);
            game.ReopenMainMenu();
        }

        // Over so many races some crowded one may pass the share of a single race: the share holds for them all.
        Assert.True(hidden <= MostTimesHidden * moments, $"Hidden by a rival in {hidden} of {moments} moments");
    }

    /// <summary>Once they have come in, those next to the player in the list stand whole above it, at every size.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(600, 800)]
    [InlineData(450, 1000)]
    [InlineData(1600, 900)]
    public void BehindTheResultsStandTheFinishersThatTheListPlacesAroundThePlayer(int width, int height)
    {
        using var game = new GamePilot(new PilotOptions { Size = new(width, height) });
        game.ReachMainMenuUnlocked();
        for (var race = 0; race < 3; race++)
        {
            game.ShowRace(game.RequestRace());
            game.WatchRace();
            var overlord = game.WaitFor<State_RaceOverlord>();
            var places = Enumerable.Range(0, overlord.GetStateCount()).Select(overlord.GetState).OfType<State_Race>().Single()
                .Runners.OrderBy(runner => runner.GetPathDuration()).ToList();
            var first = Math.Clamp(places.FindIndex(runner => runner.IsPlayersRunner) - 1, 0, places.Count - 3);
            var around = places.GetRange(first, 3);
            game.WaitUntil(() => around.All(runner => runner.Finished), seconds: 30);
            game.Run(2.5);

            var camera = GameServices.CameraManager.RaceCam;
            var (listTop, top) = (game.All<CupInfo>().Single().Bounds.Max.Y, Screen.CanvasSize.Y / 2);
            foreach (var runner in around)
            {
                var (feet, head) = (camera.WorldToCanvas(runner.Controller.Position), camera.WorldToCanvas(runner.Controller.Position + Vector3.UnitY * RunnerHeight));
                var where = $"{runner.Data.DisplayName} at {feet} to {head}, between the list at {listTop} and the top at {top}";
                Assert.True(feet.Y > listTop && head.Y < top && Math.Abs(feet.X) < Screen.CanvasWidth / 2, where);
            }

            var tag = game.All<Nameplate>().Single(plate => plate.Active).Bounds;
            Assert.True(tag.Max.Y < top, $"The player's tag reaches {tag.Max.Y}, past the top at {top}");
            game.ReopenMainMenu();
        }
    }

    [Fact]
    public void EveryOpeningMoveFliesClearOfTheStartGate()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked();
        var intro = RaceCameraDrivers.Intro;
        var camera = GameServices.CameraManager.RaceCam;
        try
        {
            foreach (var (_, index) in intro.CameraPaths.Select((move, index) => (move, index)))
            {
                intro.ForcedIndex = index;
                game.ShowRace(game.RequestRace());
                game.WaitFor<State_RaceIntro>();
                var scenery = new Scenery();
                for (var seconds = 0f; seconds < intro.CurrentPath.Path.Duration; seconds += FramesPerSample / 60f)
                {
                    var from = camera.Node.Position;
                    game.Step(FramesPerSample);
                    var struck = scenery.Between(from, camera.Node.Position + camera.Node.Forward * camera.NearClip);
                    Assert.True(struck == null, $"{intro.CurrentPath.Id} flies through {struck} at {from}");
                    AssertClearAhead(scenery, camera, intro.CurrentPath.Id);
                }

                game.ReopenMainMenu();
            }
        }
        finally
        {
            intro.ForcedIndex = -1;
        }
    }
}
