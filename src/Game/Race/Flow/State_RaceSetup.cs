namespace Zolt.Game;

/// <summary>Turns a race that the backend decided into a level with runners on their lanes, and hands them to its owner.</summary>
public sealed class State_RaceSetup(RaceData raceData, State_RaceSetup.SetupCallback onSetup) : State
{
    /// <summary>The advert that may follow a race.</summary>
    public const string InterstitialPlacement = "Level_Complete";

    /// <summary>The runners are in the order of the participants.</summary>
    public delegate void SetupCallback(CreatedLevel level, List<Runner> runners, Runner? playersRunner);

    protected override void OnEnter()
    {
        var level = raceData.Level.Spawn(raceData.LaneCount, spawnProps: true, spawnPathObjects: true);
        List<Runner> runners;
        try
        {
            UseRacePaths(level);
            runners = [.. raceData.Participants.Select((participant, i) => CreateRunner(level, participant, raceData.Paths[i]))];
        }
        catch
        {
            level.Destroy();
            throw;
        }

        GameServices.Advertising.PreloadInterstitialAsync(InterstitialPlacement).Forget();
        onSetup(level, runners, runners.FindLast(runner => runner.IsPlayersRunner));
    }

    protected override void OnDispose(bool fromFinalise)
    {
    }

    private static Runner CreateRunner(CreatedLevel level, Participant participant, PathData pathData)
    {
        var (skin, gear) = (participant.SkinAsset(), participant.Gear());
        var template = skin.Controller ?? throw new InvalidOperationException($"The skin {skin.Id} has no character.");
        var controller = level.SpawnedLevel.Add(template());
        controller.SetAnimatorController(GameServices.AnimatorBuilder.CreateRaceAnimator(Stats.CoreStats, gear.Definition));
        controller.ApplyMaterials(skin.GeoMaterialPairs);
        PrepareCloseUps(controller);

        var path = PathBuilder.BuildPathFromLevelPaths(pathData.Nodes);
        var timeline = level.EventTimelines[participant.LaneIdx];
        timeline.ComputeTimesUsingPath(path);

        var runner = new Runner(participant, controller, gear, Overhead.Show(GameBooter.Instance.NameplatePrefab(), controller));
        runner.UseRuntimePaths(path);
        runner.UseEventTimeline(timeline);
        runner.SetPathObjects(level.PathObjects[participant.LaneIdx]);
        return runner;
    }

    /// <summary>Builds now, behind the transition, the finer meshes that the cameras would otherwise build mid-race.</summary>
    private static void PrepareCloseUps(AgentController controller)
    {
        foreach (var renderer in controller.FindAll<MeshRenderer>(includeInactive: true))
        {
            _ = renderer.Mesh.CloseUp?.Value;
        }
    }

    private void UseRacePaths(CreatedLevel level)
    {
        if (raceData.Paths.Length > 0)
        {
            level.SetPaths([.. raceData.Paths.Select(path => path.Nodes.ToList())]);
        }

        level.SpawnedLevel.AddComponent(new PathDrawer()).Initialise(level.Paths);
    }
}
