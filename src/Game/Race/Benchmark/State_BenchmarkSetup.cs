/*
 * Shows the setup panel and, on Run, turns the chosen count into a race without asking a server.
 * OnRun generates a level of that width, spawns it briefly to get its lanes, makes participants,
 * and times one path for each. The finished race then goes to State_Benchmark. The back button
 * pops the state instead.
 */
namespace Zolt.Game;

/// <summary>For developers: picks the size of a field, and makes a race for it on the device.</summary>
public sealed class State_BenchmarkSetup : State
{
    private Panel_BenchmarkSetup? m_View;

    public void OnRun(BenchmarkConfiguration config)
    {
        var level = GameBooter.Instance.LevelConfigs[0].Data;
        level.Width = config.PlayerCount;
        // The seed is fixed, so it adds no variation between runs.
        LocalLevelGeneration.Generate(level, seed: 0);
        var race = LevelBuilder.SerializeToDataModel(level);

        // Built only for the lanes that it lays out.
        var lanes = level.Spawn(config.PlayerCount, spawnProps: true, spawnPathObjects: true);
        // The lanes' paths are read further down, after this call, so they must outlive the
        // spawned objects.
        lanes.Destroy();

        var owned = Mainline.Character.Gear();
        // Takes the first owned gear, so the character must own at least one.
        race.Participants = FakeDataGenerator.GenerateRaceParticipants(owned[0], config.PlayerCount);
        // Zip pairs by position and stops at the shorter list, so a participant without a lane
        // would get no path.
        race.Paths = [.. race.Participants.Zip(lanes.Paths, (participant, lane) => TimePath(lane, participant, owned))];
        GameServices.GameStateManager.Push(new State_Benchmark(race), IStateMachine.ePushType.Pop);
    }

    protected override void OnEnter()
    {
        m_View = GameServices.UIManager.Push<Panel_BenchmarkSetup>();
        // Without a panel there is nothing to attach to, and the assignment is skipped.
        m_View?.OnRun = OnRun;
    }

    protected override void OnExit() => GameServices.UIManager.Pop(m_View);

    protected override void OnTick(float deltaTime)
    {
        if (Input.BackPressed)
        {
            GameServices.GameStateManager.Pop();
        }
    }

    protected override void OnDispose(bool fromFinalise)
    {
    }

    private static PathData TimePath(List<PathNode> lane, Participant participant, List<Gear> owned)
    {
        // A stat that the participant lacks counts as 0, so the table has an entry for every stat.
        var speeds = Stats.AllStats.ToDictionary(stat => stat, stat => (float)participant.Stats.Attributes.GetValueOrDefault(stat));
        // When no owned gear matches the participant's, a blank one without a definition is used,
        // so the stats modifier still gets a gear.
        var gear = owned.Find(gear => gear.Definition?.UniqueName == participant.GearUID) ?? new Gear(null, 0, 0);
        IPathModifier[] modifiers =
        [
            new PathModifierRelinkFloatEnd(desiredAngle: 12, threshold: 1, lookAheadIterations: 1),
            new PathModifierPrune(threshold: 0.5f),
            new PathModifierApplyStats(speeds, gear),
        ];
        return new PathData { Nodes = PathBuilder.BuildPathFromLevelPaths(lane, modifiers).Nodes };
    }
}
