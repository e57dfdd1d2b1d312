namespace Zolt.Game;

/// <summary>Turns a race that the backend decided into a level with runners on their lanes, and hands them to its owner.</summary>
public sealed class State_RaceSetup(RaceData raceData, State_RaceSetup.SetupCallback onSetup) : State
{
    /// <summary>The advert that may follow a race.</summary>
    public const string InterstitialPlacement = "Level_Complete";

    /// <summary>
    /// The meshes whose close-ups the last race built; those that the next race has no use for are freed, and all of them
    /// with the run, since the meshes outlive it.
    /// </summary>
    private static HashSet<Mesh> s_CloseUps = [];

    static State_RaceSetup() => ProcessState.OnReset(() => s_CloseUps = KeepCloseUps([]));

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
            PrepareCloseUps(runners);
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

        var path = PathBuilder.BuildPathFromLevelPaths(pathData.Nodes);
        var timeline = level.EventTimelines[participant.LaneIdx];
        timeline.ComputeTimesUsingPath(path);

        var runner = new Runner(participant, controller, gear, Overhead.Show(GameBooter.Instance.NameplatePrefab(), controller));
        runner.UseRuntimePaths(path);
        runner.UseEventTimeline(timeline);
        runner.SetPathObjects(level.PathObjects[participant.LaneIdx]);
        return runner;
    }

    /// <summary>
    /// Builds now, behind the transition, the finer meshes that the cameras would otherwise build mid-race, and frees those
    /// that the last race built for looks that this one lacks: the bots wear a different few each race, and would
    /// otherwise leave the close-ups of every look they wore behind.
    /// </summary>
    private static void PrepareCloseUps(List<Runner> runners)
    {
        var prepared = new HashSet<Mesh>();
        foreach (var runner in runners)
        {
            foreach (var renderer in runner.Controller.FindAll<MeshRenderer>(includeInactive: true))
            {
                if (renderer.Mesh.CloseUp is { } closeUp)
                {
                    _ = closeUp.Value;
                    prepared.Add(renderer.Mesh);
                }
            }
        }

        s_CloseUps = KeepCloseUps(prepared);
    }

    /// <summary>Frees the close-ups of the meshes of the last race that are not among these, and gives these.</summary>
    private static HashSet<Mesh> KeepCloseUps(HashSet<Mesh> kept)
    {
        foreach (var mesh in s_CloseUps.Except(kept))
        {
            mesh.ReleaseCloseUp();
        }

        return kept;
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
