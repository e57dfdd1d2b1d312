namespace Zolt.Pilot;

public static partial class Routes
{
    private const double LongestRace = 90;
    private const int PointsPerStep = 30;

    /// <summary>From Home, runs a race of the main ladder and comes back. Gives the player's place; the winner's is 1.</summary>
    public static int PlayRace(this GamePilot game, string? gear = null)
    {
        game.EnterRace(gear);
        var place = game.WatchRace();
        game.LeaveRace();
        return place;
    }

    /// <summary>From Home to matchmaking, with the recommended gear unless another is named.</summary>
    public static void EnterRace(this GamePilot game, string? gear = null)
    {
        game.Tap("Play");
        game.WaitFor<State_GearSelection>();
        if (gear != null)
        {
            game.Tap(gear);
        }

        game.Tap("Race");
        game.WaitFor<State_FindingPlayers>();
    }

    /// <summary>From matchmaking to the starting signal, through the first race's hints if they come.</summary>
    public static State_Race WaitForStart(this GamePilot game)
    {
        game.WaitFor<State_RaceOverlord>();
        if (game.IsIn<State_RaceTutorial>())
        {
            game.Tap("Watch");
        }

        return game.WaitFor<State_Race>();
    }

    /// <summary>From any point of a race to the list of finishers. Gives the player's place; the winner's is 1.</summary>
    public static int WatchRace(this GamePilot game)
    {
        // A bot that finishes just behind the player brings the list up before the player's second of glory is over.
        if (!game.IsIn<State_PlayerResults>())
        {
            game.WaitForStart();
        }

        game.WaitFor<State_PlayerResults>(LongestRace);
        var overlord = game.WaitFor<State_RaceOverlord>();
        var race = Enumerable.Range(0, overlord.GetStateCount()).Select(overlord.GetState).OfType<State_Race>().Single();
        return 1 + race.Runners.Count(runner => runner.GetPathDuration() < race.Player().GetPathDuration());
    }

    /// <summary>From the list of finishers, through a ladder's or a challenge's screens, to the main menu.</summary>
    public static void LeaveRace(this GamePilot game)
    {
        game.Tap("Continue");
        for (var seconds = 0.0; game.IsIn<State_RaceOverlord>(); seconds += 0.5)
        {
            game.TapAt();
            game.Run(0.5);
            if (seconds > LongestRace)
            {
                throw game.Failure("Gave up tapping through the screens after a race.");
            }
        }

        game.WaitUntil(() => game.All<SystemOverlay>().Count == 0, what: "the advert to end");
        game.Run(1);
        if (game.IsIn<State_RatingPopUp>())
        {
            game.Tap("Not Now");
        }
    }

    /// <summary>From Home, through a race of the wheel event, to its wheel. The event opens at 690 points.</summary>
    public static State_SpinTheWheel RaceToTheWheel(this GamePilot game)
    {
        game.Tap("Events");
        game.Tap("lucky_wheel");
        game.WaitFor<State_GearSelection>();
        game.Tap("Race");
        game.WatchRace();
        game.Tap("Continue");
        return game.WaitFor<State_SpinTheWheel>();
    }

    /// <summary>Runs the player's next race of the main ladder on the backend, without showing it.</summary>
    public static RaceData RequestRace(this GamePilot game, string? gear = null) =>
        game.RequestRace(RaceIdentifier.LadderRaceIdentifier(Mainline.LadderId, -1), gear);

    /// <summary>Runs a race of any event on the backend, without showing it.</summary>
    public static RaceData RequestRace(this GamePilot game, RaceIdentifier race, string? gear = null) =>
        game.Await(GameServices.GameBackend.RaceAsync(race, Mainline.Character.UUID, "You", gear));

    /// <summary>Shows a race, which may have been tampered with, as one of the main ladder unless a context is given.</summary>
    public static void ShowRace(this GamePilot game, RaceData race, RaceContext? context = null)
    {
        context ??= new() { Id = Mainline.LadderId, Type = EventType.Ladder, Category = "mainline", EventDefinition = Mainline.Ladder };
        GameServices.GameStateManager.Push(new State_FindingPlayers(context, race), IStateMachine.ePushType.Pop);
        game.Step();
    }

    public static Runner Player(this State_Race race) => race.Runners.Single(runner => runner.IsPlayersRunner);

    /// <summary>The way that it is moving now, such as "climb".</summary>
    public static string Terrain(this Runner runner) => runner.RuntimePath.EvaluateCurrentNode(runner.CurrentTime).Stat;

    /// <summary>Climbs the main ladder until its next race is in that theme, and goes Home with energy to run it.</summary>
    public static void ClimbToTheme(this GamePilot game, string theme)
    {
        while (game.NextLevel().Theme?.Name != theme)
        {
            game.Climb(PointsPerStep);
        }

        game.Grant("currency", "energy", 10);
        game.ReopenMainMenu();
    }

    private static LevelData NextLevel(this GamePilot game)
    {
        var segment = Mainline.Ladder?.CalculateSegmentIdx(Mainline.ProgressOn(Mainline.LadderId).CurrentVictoryPoints) ?? 0;
        var race = RaceIdentifier.LadderRaceIdentifier(Mainline.LadderId, segment);
        return game.Await(GameServices.GameBackend.FetchLevelDataAsync(race)).Data?[0] ?? throw game.Failure("There is no next level.");
    }
}
