/*
 * Drives whole races through the pilot and shoots each stage, from the search for players to the
 * results. Play starts with a guided first race, then a race whose times are altered so that the
 * player comes second, and then one race for each theme. ShowFirstRace has to come first, because
 * it loads the game and completes the onboarding steps before the later races are requested. Each
 * helper ends with LeaveRace, so the next race starts from outside the last one.
 */
namespace Zolt.Tours;

/// <summary>A first race from matchmaking to its results, then every terrain of every theme.</summary>
public sealed class RaceChapter : Chapter
{
    /// <summary>
    /// Given to each wait separately, so a race with several waits may run longer than this in
    /// total.
    /// </summary>
    private const double RaceSeconds = 60;

    /// <summary>Between them, these show every state of the gear dial.</summary>
    private static readonly Dictionary<string, string> s_GearByTheme = new()
    {
        ["meadow"] = "comet_skates",
        ["canyon"] = "power_drill",
        ["neon"] = "jet_pack",
    };

    public override int Order => 40;

    public override void Play(GamePilot game, Tour tour)
    {
        ShowFirstRace(game, tour);
        ShowSecondPlace(game, tour);
        // The theme races below ask for particular gear, so all gear is added before the first of
        // them is requested.
        game.Await(GameServices.GameBackend.DebugRemoveRequirementsAsync());
        game.Await(GameServices.GameBackend.DebugAddAllGearAsync());
        game.Climb(210);
        game.ClaimDailyReward();
        foreach (var (theme, gear) in s_GearByTheme)
        {
            game.ClimbToTheme(theme);
            game.ShowRace(game.RequestRace(gear));
            ShowTheme(game, tour, theme);
        }
    }

    private static void ShowFirstRace(GamePilot game, Tour tour)
    {
        game.LoadWithOnboardingDone(1);
        tour.Shoot<State_FindingPlayers>(settle: 2.6);
        tour.Shoot<State_RaceTutorial>(settle: 3.5);
        game.Tap("Watch");
        tour.Shoot<State_RaceIntro>(settle: 2.4);
        game.WaitForStart();
        game.Tap("Emojis");
        tour.Shoot<State_Race>("picker");
        game.Tap("happy_smile");
        tour.Shoot<State_Race>("emoji", settle: 0.5);
        game.WatchRace();
        tour.Shoot<State_PlayerResults>(settle: 5);
        // These steps are marked complete directly instead of being played through;
        // TutorialChapter shows the pages of three of them.
        foreach (var step in (string[])[OnboardingManager.MainStepFirstRace, OnboardingManager.MainStepVictoryPoint,
            OnboardingManager.MainStepMap, OnboardingManager.MainStepSecondRace, OnboardingManager.MainStepTraining])
        {
            GameServices.Onboarding.Complete(step);
        }

        game.LeaveRace();
    }

    /// <summary>The ladder's second course, with its last gap high over the water, run in behind the winner.</summary>
    private static void ShowSecondPlace(GamePilot game, Tour tour)
    {
        var race = game.RequestRace();
        var playerId = GameServices.GameBackend.PlayerData().UserUUID;
        // Participants and Paths run in parallel, so the player's index in one picks the path in
        // the other. A race without the player would give -1 and throw here.
        var mine = race.Paths[Array.FindIndex(race.Participants, runner => runner.UserID == playerId)];
        var others = race.Paths.Where(path => path != mine).Select(path => path.Nodes[^1].Time).Order().ToArray();
        // The target is midway between the two fastest rivals. If they finish at 50 and 54 and the
        // player at 65, the target is 52 and the scale 0.8, so the player comes in behind one
        // rival only. At least two rivals are needed.
        var scale = (others[0] + others[1]) / 2 / mine.Nodes[^1].Time;
        // One factor for all nodes keeps their order and proportions. The nodes are changed in
        // place, so this must happen before the race is shown.
        foreach (var node in mine.Nodes)
        {
            node.Time *= scale;
        }

        game.ShowRace(race);
        tour.Shoot<State_RaceIntro>(race.Level.LevelName, settle: 1.5);
        var player = game.WaitForStart().Player();
        var lastFlight = Array.FindLastIndex(player.RuntimePath.Nodes, node => node.Stat == "fly");
        game.WaitUntil(() => player.RuntimePath.EvaluateCurrentNodeIdx(player.CurrentTime) == lastFlight, RaceSeconds);
        // The three shots share a name, so Tour numbers the later ones: "last-gap", "last-gap-2"
        // and "last-gap-3". Their settle times add up, which spreads them along the flight.
        tour.Shoot<State_Race>("last-gap", settle: 0.2);
        tour.Shoot<State_Race>("last-gap", settle: 0.6);
        tour.Shoot<State_Race>("last-gap", settle: 0.6);
        game.WaitUntil(() => player.Finished, RaceSeconds);
        // This overload takes a plain name and waits for no state, so the finish is caught at
        // once.
        tour.Shoot("State_Race-second-place", settle: 0);
        tour.Shoot<State_PlayerResults>("second-place", settle: 3);
        game.LeaveRace();
    }

    private static void ShowTheme(GamePilot game, Tour tour, string theme)
    {
        tour.Shoot<State_RaceIntro>(theme, settle: 1.5);
        var player = game.WaitForStart().Player();
        // Lower case, to match what Terrain() is compared with below.
        var unseen = Stats.CoreStats.Select(stat => stat.ToLowerInvariant()).ToHashSet();
        while (unseen.Count > 0)
        {
            game.WaitUntil(() => unseen.Contains(player.Terrain()), RaceSeconds);
            // The terrain is read and struck off before the shots, because the race runs on while
            // they settle and the player may be on another terrain by then.
            var terrain = player.Terrain();
            unseen.Remove(terrain);
            if (terrain == "fly")
            {
                // A flight goes by fast: a strip of it, from the take-off to the landing.
                tour.Shoot<State_Race>($"{theme}-fly", settle: 0.2);
                tour.Shoot<State_Race>($"{theme}-fly", settle: 0.6);
                tour.Shoot<State_Race>($"{theme}-fly", settle: 0.6);
            }
            else
            {
                tour.Shoot<State_Race>($"{theme}-{terrain}", settle: 0.9);
            }
        }

        game.WaitUntil(() => player.Finished, RaceSeconds);
        tour.Shoot($"State_Race-{theme}-finish", settle: 0.5);

        // The last runners may cross the line while the picture settles, so the race may be over already.
        game.WaitFor<State_PlayerResults>(RaceSeconds);
        game.LeaveRace();
    }
}
