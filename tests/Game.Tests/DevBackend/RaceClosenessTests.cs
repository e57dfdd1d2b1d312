/*
 * Measures the ladder by simulation and holds the results within bounds. The theory asks for a
 * batch of races on each segment through Measure, which calls the "measure" query that the
 * constructor's Lua adds to the entry script. That query prepares an account for the segment, runs
 * the races and reduces each to a few figures, which come back as JSON and become Race records.
 * The theory then pools the records of all segments, prints a summary and checks it.
 */
using Xunit.Abstractions;

namespace Zolt.Game.Tests;

/// <summary>
/// How close the races of the whole ladder are, for a player who has just started and for one who has trained far, both
/// with the gear that suits each course. Prints the figures it holds.
/// </summary>
public sealed class RaceClosenessTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Each race is seeded from its segment and its number, so the figures repeat between runs. A
    /// higher count keeps the first six races and adds new ones, at the cost of a longer test.
    /// </summary>
    private const int RacesPerSegment = 6;

    // "measure" puts a player of the given stats (a new player's when none are given) and gear level on a segment and runs
    // its race over and over on turns that are never saved. A rival within `COMPANY` metres of the player along the track
    // shares the picture with them.
    private readonly LocalGame m_Game = new("""
        local events, gear, progress = require("game.data.events"), require("game.data.gear"), require("game.rules.progress")
        local random, simulation = require("game.lib.random"), require("game.race.simulation")
        local COMPANY, STEP = 6, 0.1

        local function pick_gear(stat, best)
          local chosen
          for _, definition in ipairs(gear.all) do
            if definition.primary_stat_type == stat and (chosen == nil or best) then
              chosen = definition.urn
            end
          end
          return chosen
        end

        -- How far along its line a path has come at `time`.
        local function covered(path, time)
          local nodes, distance = path.Nodes, 0
          for i = 2, #nodes do
            local from, to = nodes[i - 1], nodes[i]
            local length = math.sqrt((to.position.y - from.position.y) ^ 2 + (to.position.z - from.position.z) ^ 2)
            if time < to.time then
              return distance + length * math.max(0, time - from.time) / (to.time - from.time)
            end
            distance = distance + length
          end
          return distance
        end

        local function figures(race, user_id)
          local me
          for i, participant in ipairs(race.participants) do
            me = participant.user_id == user_id and i or me
          end
          local mine, gap, last, won = simulation.end_time(race.Paths[me]), math.huge, 0, true
          for i, path in ipairs(race.Paths) do
            local time = simulation.end_time(path)
            if i ~= me then
              gap, last, won = math.min(gap, math.abs(time - mine)), math.max(last, time), won and time > mine
            end
          end
          local alone = 0
          for time = 0, mine, STEP do
            local here, near = covered(race.Paths[me], time), false
            for i, path in ipairs(race.Paths) do
              near = near or (i ~= me and math.abs(covered(path, time) - here) < COMPANY)
            end
            alone = alone + (near and 0 or STEP)
          end
          return { gap = gap, alone = alone, length = mine, wait = math.max(0, last - mine), won = won }
        end

        register_query("measure", function(context, text)
          local ask, ladder, results = nk.json_decode(text), events.mainline, {}
          local segment = ladder.segments[ask.segment + 1]
          for race = 1, ask.races do
            local turn = turns.begin(context)
            local account = turn.account
            for stat in pairs(account.stats) do
              account.stats[stat] = ask.stat or account.stats[stat]
            end
            local standing = progress.of(account, ladder, turn.now)
            standing.points, standing.highest = segment.min, segment.min
            account.progress[ladder.id] = standing
            -- The first race is the onboarding one, run without gear; no race costs anything here.
            account.races_run = 0
            local gear_id = ask.segment > 0 and pick_gear(segment.focus, ask.best) or nil
            if gear_id then
              account.gear[gear_id] = { shards = 1, level = ask.gear_level }
            end
            turn.rng = random.new(random.seed_of("measure", ask.segment, race))
            local request = { collection_id = ladder.id, segment_idx = ask.segment, gear_id = gear_id }
            results[race] = figures(require("game.rules.races").run(turn, request), context.user_id)
          end
          return results
        end)
        """);

    /// <summary>
    /// xUnit creates an instance for each case, so the two players never share a game.
    /// </summary>
    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// A null stat leaves the account's own stats in place; 60 overwrites each of them. When best
    /// is false the query takes the first gear in the list that suits the segment's focus,
    /// otherwise the last, so the outcome depends on the order of that list. Segment 0 is run
    /// without gear in both cases.
    /// </summary>
    [Theory]
    [InlineData("new", null, 1, false)]
    [InlineData("advanced", 60, 7, true)]
    public void EveryRaceOfTheLadderIsCloseAndOftenWon(string player, int? stat, int gearLevel, bool best)
    {
        var segments = m_Game.LadderOf(LocalGame.Ladder).SegmentDefinitions.Count;
        // ToList runs the simulations once; without it each figure below would run them all again.
        var races = Enumerable.Range(0, segments).SelectMany(segment => Measure(segment, stat, gearLevel, best)).ToList();

        // Sorted so that the middle element is the median. With an even count this is the upper of
        // the two middle values: index 6 of 12.
        var gaps = races.Select(race => race.Gap).Order().ToList();
        var close = races.Count(race => race.Gap < 1);
        // Ranks by share of the race, not by seconds: 10 s alone out of 20 s outranks 12 s out of
        // 60 s.
        var lonest = races.MaxBy(race => race.Alone / race.Length);
        var wins = races.Count(race => race.Won);
        // Printed before the assertions, so the figures are available when a bound fails.
        output.WriteLine($"{player} player, {races.Count} races: nearest rival at the finish {gaps[gaps.Count / 2]:F2} s median, "
            + $"within 1 s in {100 * close / races.Count} %; alone {races.Average(race => race.Alone):F1} s a race on average, "
            + $"at most {lonest.Alone:F1} s of {lonest.Length:F1} s; the last rival {races.Average(race => race.Wait):F1} s after "
            + $"the player on average; won {100 * wins / races.Count} %.");
        Assert.InRange(gaps[gaps.Count / 2], 0, 0.6f);
        // The integer division drops the fraction, so 79.9 % counts as 79 and fails here, while 91
        // wins in 120 races, 75.8 %, still pass the upper bound of 75 below.
        Assert.InRange(100 * close / races.Count, 80, 100);
        // Applies to each race separately, so a single lonely one fails the test however good the
        // average is.
        Assert.All(races, race => Assert.InRange(race.Alone / race.Length, 0, 0.5f));
        // Bounded on both sides: a ladder that is won too often fails as well.
        Assert.InRange(100 * wins / races.Count, 35, 75);
    }

    private IEnumerable<Race> Measure(int segment, int? stat, int gearLevel, bool best)
    {
        // The member names are the fields that the Lua query reads, so renaming one here without
        // the other leaves it nil there. The segment counts from 0, and the query adds 1 for Lua's
        // lists.
        var ask = JsonText.Write(new { segment, stat, gear_level = gearLevel, best, races = RacesPerSegment });
        return m_Game.Call("measure", ask).Select(race => new Race(
            (float)race["gap"]!, (float)race["alone"]!, (float)race["length"]!, (float)race["wait"]!, (bool)race["won"]!));
    }

    /// <summary>
    /// Times are in seconds. With the player finishing at 30.0 and rivals at 29.6, 30.9 and 32.0,
    /// Gap is 0.4, Wait is 2.0 and Won is false. Gap ignores who was ahead, Wait is 0 when the
    /// player comes last, and a tie is not a win. Alone adds up the steps of 0.1 s in which no
    /// rival was within 6 metres.
    /// </summary>
    private readonly record struct Race(float Gap, float Alone, float Length, float Wait, bool Won);
}
