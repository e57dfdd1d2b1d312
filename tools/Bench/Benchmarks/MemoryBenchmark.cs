namespace Zolt.Benchmarks;

/// <summary>
/// Fifty races in the window, each from Home and back, with what holds the memory after the tenth, set against the most
/// that a bare window holds, and the most that it holds once it has used each of the game's libraries. What the process
/// holds at Home must not grow with the races played: the managed heap a little, and the engine's live objects, tweens,
/// meshes and textures not at all.
/// </summary>
public sealed class MemoryBenchmark : Benchmark
{
    private const int EarlyRace = 5;
    private const int RacesForPeak = 10;
    private const int LateRace = 50;

    /// <summary>Drawing every race frame would take an hour; a few of them keep the window's copies in use.</summary>
    private const int FramesPerDrawing = 8;

    /// <summary>Long enough for Home's entrance and the toasts that follow a race to be over.</summary>
    private const double SettleSeconds = 5;

    /// <summary>
    /// The races run for an hour or so on the game's clock. Begun at noon, they end before the midnight at which the next
    /// daily reward would open over Home and stop the way back from a race.
    /// </summary>
    private static readonly DateTime s_Noon = DateTime.UtcNow.Date.AddHours(12);

    private long m_PeakResident;

    public override IEnumerable<Figure> Measure()
    {
        var bare = BareWindow.PeakResident();
        var bareWithLibraries = BareWindow.PeakResident(withLibraries: true);

        // As the game's program does before it opens its window.
        ZoltGame.WarmUp();
        using var game = new GamePilot(new PilotOptions { Window = true, UtcNow = s_Noon, CompactsHeap = true });
        game.ReachMainMenuUnlocked();
        LiveCounts early = default;
        long earlyHeap = 0;
        for (var race = 1; race <= LateRace; race++)
        {
            PlayRace(game);
            if (race == RacesForPeak)
            {
                yield return new Figure("peak_memory", m_PeakResident / 1e6, "MB");
                yield return new Figure("peak_memory_bare", bare / 1e6, "MB");
                yield return new Figure("peak_memory_ratio", (double)m_PeakResident / bare, "x");
                yield return new Figure("peak_memory_bare_libraries", bareWithLibraries / 1e6, "MB");
                foreach (var figure in MemoryUse.Take(game.Window))
                {
                    yield return figure;
                }
            }

            if (race == EarlyRace)
            {
                (early, earlyHeap) = (LiveCounts.Take(), SettledHeap());
            }
        }

        var lateHeap = SettledHeap();
        yield return new Figure("heap_growth", Growth(earlyHeap, lateHeap), "%");
        foreach (var figure in LiveCounts.Take().GrowthSince(early))
        {
            yield return figure;
        }
    }

    private static double Growth(long before, long after) => 100.0 * (after - before) / before;

    /// <summary>The managed heap once the garbage is collected and the finalisers have run.</summary>
    private static long SettledHeap() => GC.GetTotalMemory(forceFullCollection: true);

    private void PlayRace(GamePilot game)
    {
        game.SetBalance("energy", 10);
        game.EnterRace();
        var player = game.WaitForStart().Player();
        for (var frame = 0; !player.Finished; frame++)
        {
            game.Step();
            if (frame % FramesPerDrawing == 0)
            {
                Draw(game);
            }
        }

        game.WatchRace();
        game.LeaveRace();
        game.WaitFor<State_Frontend>();
        game.Run(SettleSeconds);
        Draw(game);

        // The pilot keeps every line the game logs; the game itself keeps none.
        game.ForgetLog();
    }

    private void Draw(GamePilot game)
    {
        game.Window.Present();
        m_PeakResident = Math.Max(m_PeakResident, Environment.WorkingSet);
    }
}
