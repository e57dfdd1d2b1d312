/*
 * Checks that the rules, which are run as scripts, agree with the client's themes, looks and level
 * geometry. Most tests use a local game to create races, spawn their levels and destroy them
 * again. AssertFits does the main work for a race: it lays each runner's path over the spawned
 * level, then hands it to AssertOnTheGeometry and AssertPresentable. Mesh and object counts are
 * global, so levels must be destroyed before they are compared.
 */
using Newtonsoft.Json.Linq;

namespace Zolt.Game.Tests;

/// <summary>The rules' levels and paths against the geometry that the themes build for them.</summary>
public sealed class TrackThemesTests : IDisposable
{
    private readonly LocalGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheRulesAndEveryThemeAgreeOnTheSlices()
    {
        var scripts = new RaceScripts();
        var themes = scripts.Evaluate<JArray>("require('game.race.courses').themes").Select(theme => (string?)theme["id"]);
        var slices = scripts.Evaluate<JObject>("require('game.race.slices')").PropertyValues();

        // Themes must match in order as well as by name.
        Assert.Equal(themes, TrackThemes.Themes.Select(theme => theme.Name));
        // Each theme must have every slice with the same three depths. Both sides are flattened to
        // text and sorted, so the order of slices does not matter.
        Assert.Equal(
            themes.SelectMany(theme => slices.Select(
                slice => $"{theme}_{slice["name"]} {slice["front_cap"]} {slice["middle"]} {slice["back_cap"]}")).Order(),
            TrackThemes.Slices.Select(slice => $"{slice.Name} {slice.FrontCapDepth} {slice.MiddleDepth} {slice.BackCapDepth}")
                .Order());
    }

    [Fact]
    public void EverySkinEmojiAndObstacleOfTheRulesHasItsLooks()
    {
        var scripts = new RaceScripts();
        JObject cosmetics = scripts.Evaluate<JObject>("require('game.data.cosmetics')");
        string obstacles = scripts.Evaluate<JObject>("require('game.race.courses').obstacles").Value<string>("key") ?? "";

        Assert.All(cosmetics["skin"]!.Select(skin => (string?)skin["id"]),
            id => Assert.True(ResourceLibrary.GetSkin(id) is { Controller: not null, Icon: not null }, id));
        Assert.All(cosmetics["emoji"]!.Select(emoji => (string?)emoji["id"]),
            id => Assert.True(ResourceLibrary.GetEmoji(id) is { SpriteSheet: not null, TotalFrames: > 0 }, id));
        // A theme with no entry for the key gives null, which becomes an empty list and fails.
        Assert.All(TrackThemes.Themes, theme => Assert.NotEmpty(theme.GetPathObjects(obstacles) ?? []));
    }

    [Fact]
    public void EveryRaceOfTheLadderAndOneOfEachEventFitsItsLevel()
    {
        // All the races below run on one game, so requirements are lifted and energy is handed out
        // before the first.
        m_Game.Await(m_Game.Backend.DebugRemoveRequirementsAsync());
        m_Game.Give("currency", "energy", 500);
        foreach (string eventId in (string[])["sprint_challenge", "lantern_festival", "lucky_wheel"])
        {
            AssertFits(m_Game.Race(eventId));
        }

        // The ladder is climbed by raising the points to each segment's minimum in turn, so that
        // the next race belongs to that segment.
        foreach (SegmentDefinition segment in m_Game.LadderOf(LocalGame.Ladder).SegmentDefinitions)
        {
            if (segment.VictoryPoints.Min != m_Game.Points())
            {
                // Progress takes a difference, not a total: going from 100 to 250 points passes
                // 150.
                m_Game.Progress(segment.VictoryPoints.Min - m_Game.Points());
            }

            Assert.Equal(segment.VictoryPoints.Min, m_Game.Points());
            AssertFits(m_Game.Race());
        }

        Assert.Empty(m_Game.Host.Errors);
    }

    [Fact]
    public void TheSameSeedsGiveTheSameLevelAndDestroyingItLeavesNothing()
    {
        LevelData data = m_Game.Race().Level;
        // Counted before anything is spawned, and compared at the end to show that each Destroy
        // removed all its objects.
        int objects = Scene.ObjectCount;
        // Builds a level, notes every node's name and position, and destroys it. The text must be
        // made while the level is alive, and the meshes are copied to a separate array first so
        // they can still be checked afterwards.
        string Scenery(int propSeed, int pathSeed)
        {
            CreatedLevel level = LevelBuilder.Spawn(data, propSeed, pathSeed, spawnProps: true, spawnPathObjects: true);
            string scenery = string.Join(' ', level.SpawnedLevel.Tree().Select(node => $"{node.Name}{node.Position}"));
            Mesh[] meshes = [.. level.CreatedMeshes];
            level.Destroy();
            Assert.All(meshes, mesh => Assert.True(mesh.IsDisposed));
            return scenery;
        }

        data.Width = 6;
        Assert.Equal(Scenery(1, 1), Scenery(1, 1));
        // Changing either seed alone must change the scenery, so neither may be ignored.
        Assert.Distinct([Scenery(1, 1), Scenery(2, 1), Scenery(1, 2)]);
        Assert.Equal(objects, Scene.ObjectCount);
    }

    [Fact]
    public void TheStadiumOfTheRacesWidthIsBuiltAheadAndEveryWidthIsDressedAlike()
    {
        // Waits for the models built ahead, since meshes still being made would upset the count
        // below.
        m_Game.Await(ZoltGame.ModelsBuiltAhead);
        RaceData race = m_Game.Race();
        Assert.Equal(new RaceScripts().Evaluate<int>("require('game.data.field').size"), race.LaneCount);
        // Nothing that a level of the races' width holds is left to build when the first one is built.
        int meshes = Mesh.LiveCount;
        CreatedLevel raced = race.Level.Spawn(race.LaneCount, spawnProps: true, spawnPathObjects: true);
        // The count may grow only by the meshes the level lists as its own; a shared model built
        // late would add more.
        Assert.Equal(meshes + raced.CreatedMeshes.Count, Mesh.LiveCount);
        raced.Destroy();

        // Every width is dressed alike: the gates and the back stand, centred on the track, overhang its lanes as far.
        string[] centred = [.. ((int[])[1, 4, 6, 8]).Select(lanes => Centred(race.Level, lanes))];
        // Three entries are required so that the comparison of widths cannot pass on empty text.
        Assert.Equal(3, centred[0].Split(' ').Length);
        Assert.Single(centred.Distinct());
    }

    [Fact]
    public void TheBenchmarkLevelSurvivesSerialisingAndItsObstaclesBurst()
    {
        LevelData authored = TrackThemes.CreateBenchmarkLevel().Data;
        LocalLevelGeneration.Generate(authored, 0);
        // The width is set before serialising, so the level that is spawned comes wholly from the
        // serialised copy.
        authored.Width = 1;
        CreatedLevel level = LevelBuilder.SerializeToDataModel(authored).Level.Spawn(1, spawnProps: true, spawnPathObjects: true);
        SmashObject obstacle = Assert.IsType<SmashObject>(level.PathObjects[0]["Chunk3_0"].Get<SmashObject>());

        obstacle.Remove(1);
        // A quarter of a second in, the obstacle is broken but its particles are still flying, so
        // the node has to remain.
        m_Game.Host.Run(0.25);
        Assert.True(obstacle.DestroyableObject.IsDestroyed && obstacle.Particles.IsLive);

        // Once the full length has passed as well, the node itself is gone.
        m_Game.Host.Run(obstacle.FullDestructionLength);
        Assert.True(obstacle.Node.IsDestroyed);
    }

    [Fact]
    public void TheMenusGetTheirOwnLightBackAfterARace()
    {
        // The manager is registered before the race's level is spawned, as that level changes the
        // lighting.
        var manager = Assert.IsType<RenderSettingsManager>(Assets.Spawn(RenderSettingsManager.TemplateKey));
        GameServiceRegistry.Register(manager);
        m_Game.Race().Level.Spawn(6, spawnProps: false, spawnPathObjects: false).Destroy();
        // Destroying the level leaves its fog on, and the manager does not count that as
        // tampering. The menus' light returns only with RevertToDefault.
        Assert.True(Lighting.Fog.Enabled && !manager.HasBeenTamperedWith());

        manager.RevertToDefault();

        Assert.Equal("LightRig_Default", Assert.Single(manager.Children).Name);
        Assert.True(Lighting.Sun is { IsLive: true } && !Lighting.Fog.Enabled && !manager.HasBeenTamperedWith());
        // A value written straight to Lighting, past the manager, does count as tampering.
        Lighting.ShadowColor = Color.White;
        Assert.True(manager.HasBeenTamperedWith());
    }

    /// <summary>
    /// Spawns the race's level without props and checks each runner against the lane that LaneIdx
    /// names. Participants and paths are paired by their order.
    /// </summary>
    private void AssertFits(RaceData race)
    {
        CreatedLevel level = race.Level.Spawn(race.LaneCount, spawnProps: false, spawnPathObjects: true);
        foreach ((Participant runner, PathData data) in race.Participants.Zip(race.Paths))
        {
            var path = new Path(data.Nodes);
            EventTimeline timeline = level.EventTimelines[runner.LaneIdx];
            // The timeline's times depend on the runner's path, so they are computed before the
            // nodes are read.
            timeline.ComputeTimesUsingPath(path);
            Assert.NotEmpty(timeline.Nodes);
            // Each obstacle must be met after the start, while the runner is on a smash stretch.
            Assert.All(timeline.Nodes,
                smash => Assert.Equal(("smash", true), (path.EvaluateCurrentNode(smash.Time).Stat, smash.Time > 0)));
            // Times must rise strictly; two nodes at the same moment fail.
            Assert.All(data.Nodes.Zip(data.Nodes.Skip(1)), step => Assert.True(step.First.Time < step.Second.Time));

            // The rules lay out the same line as the client, from the same start to the same finish.
            List<PathNode> lane = level.Paths[runner.LaneIdx];
            Assert.Equal((lane[0].Position, lane[^1].Position), (data.Nodes[0].Position, data.Nodes[^1].Position));
            // A result of -1 means that the node could not be placed on the client's lane.
            Assert.All(data.Nodes, node => Assert.True(new Path([.. lane]).ComputeTimeFromNearestPosition(node.Position) != -1));
            AssertOnTheGeometry(level, path);
            AssertPresentable(runner, data);
        }

        level.Destroy();
    }

    /// <summary>The skin, the sting and every look of the gear that the runner's path calls for.</summary>
    private void AssertPresentable(Participant runner, PathData data)
    {
        Assert.True(ResourceLibrary.GetSkin(runner.SkinID) is { Controller: not null, Icon: not null }, runner.SkinID);
        Assert.NotNull(ResourceLibrary.GetTransitionEffect(runner.TransitionEffectID));
        // A runner without gear needs only the skin and the sting.
        if (runner.GearUID == null)
        {
            return;
        }

        GearDefinition? gear = m_Game.Backend.GameConfiguration().GetGearDefinition(runner.GearUID);
        GearPresentationAsset looks = Assert.IsType<GearPresentationAsset>(gear.PresentationAsset());
        Assert.NotNull(looks.Icon);
        // Hidden gear needs no look. Negative use and locked have their own, and every other
        // visible state uses the active one.
        foreach (PathNode node in data.Nodes.Where(node => node.GearRuntimeState.VisualState != GearVisualState.Hidden))
        {
            GearPresentationAsset.eState state = node.GearRuntimeState.VisualState switch
            {
                GearVisualState.Negative_Use => GearPresentationAsset.eState.Negative,
                GearVisualState.Locked => GearPresentationAsset.eState.Locked,
                _ => GearPresentationAsset.eState.Active,
            };
            Assert.True(looks.GeVisualAsset(node.Stat, state) != null, $"{runner.GearUID} has no {state} look for {node.Stat}");
        }
    }

    /// <summary>
    /// Samples the path every 0.2 seconds and probes points around the feet, to show that the
    /// runner is neither inside the track nor above nothing.
    /// </summary>
    private static void AssertOnTheGeometry(CreatedLevel level, Path path)
    {
        // Chunks without a mesh of their own give null, which OfType drops.
        Bounds[] solids = [.. level.SpawnedLevel.Children.Select(chunk => chunk.Get<MeshRenderer>()).OfType<MeshRenderer>()
            .Select(mesh => mesh.Bounds)];
        bool IsSolid(Vector3 point) => solids.Any(solid => solid.Contains(point));

        // The bounds of ground reach up to its rails, and those of a wall out to its holds.
        const float Rails = 0.9f;
        const float Clearance = 0.35f;
        for (float time = 0.05f; time < path.GetDuration(); time += 0.2f)
        {
            Vector3 feet = path.EvaluatePosition(time);
            Vector3 ahead = feet + Vector3.UnitZ * Clearance;
            // The point 0.92 above the feet must be free, and on ordinary ground the one at 0.88
            // must be solid, so the top of the bounds has to lie between the two.
            Assert.False(IsSolid(feet + Vector3.UnitY * (Rails + 0.02f)), $"Inside the track at {feet}");
            // Flight needs no support, a climb needs a wall 0.35 ahead, and "default" is probed
            // the same distance ahead but slightly lower.
            Assert.True(
                path.EvaluateCurrentNode(time).Stat switch
                {
                    "fly" => true,
                    "climb" => IsSolid(ahead),
                    "default" => IsSolid(ahead - Vector3.UnitY * 0.02f),
                    _ => IsSolid(feet + Vector3.UnitY * (Rails - 0.02f)),
                },
                $"In the air at {feet}");
        }
    }

    /// <summary>The fixtures in the middle of a level of this width, and how much wider each is than the lanes.</summary>
    private static string Centred(LevelData data, int lanes)
    {
        CreatedLevel level = data.Spawn(lanes, spawnProps: true, spawnPathObjects: false);
        // The lanes start after the edge, so their middle is the edge plus half the width of all
        // lanes.
        float middle = LevelData.EdgeWidth + lanes * LevelData.HalfPlayerWidth;
        // A fixture without a mesh counts as 0 wide and so gets a negative overhang that varies
        // with the lanes, which the caller's comparison then catches.
        float Overhang(Node fixture) =>
            (fixture.Find(ChunkData.PropPivotName)?.Get<MeshRenderer>()?.Mesh.Bounds.Size.X ?? 0) - lanes * LevelData.PlayerWidth;
        // Two decimals hide rounding between widths, and sorting makes the text independent of the
        // order of the tree. It is complete before the level is destroyed.
        string fixtures = string.Join(' ', level.SpawnedLevel.Tree()
            .Where(node => node.Name is "Gate" or "Stand" && node.LocalPosition.X == middle)
            .Select(node => $"{node.Name}:{Overhang(node):F2}")
            .Order());
        level.Destroy();
        return fixtures;
    }
}
