using System.Collections.Concurrent;

namespace Zolt.Game.Tests;

/// <summary>
/// Runs races for players of a given build, on fixed seeds, and sums up how close they were and how often they were won.
/// </summary>
public sealed class RaceMeasure : IDisposable
{
    public const int RacesPerProfile = 300;

    // "measure" puts a player of the given stats and gear on stages of an event, with the ladder's `segments` in turn
    // beneath them, and runs each race on a turn that is never saved. A rival within `COMPANY` metres of the player along
    // the track shares the picture with them.
    private readonly LocalGame m_Game = new("""
        local accounts, events, flags = require("game.rules.accounts"), require("game.data.events"), require("game.rules.flags")
        local gear, levels, progress = require("game.data.gear"), require("game.race.levels"), require("game.rules.progress")
        local races, random, simulation = require("game.rules.races"), require("game.lib.random"), require("game.race.simulation")
        local COMPANY, STEP = 6, 0.1

        local function time_with(level, account, id)
          local owned = id and account.gear[id]
          local runner = { stats = account.stats, gear = id and gear.by_id[id], gear_level = owned and owned.level or 0 }
          return simulation.expected_time(level, runner)
        end

        -- The gear that the player brings: the game's own pick, none, or the fastest, slowest or best-looking wrong one.
        local function choose(level, account, choice)
          local main, chosen, best = levels.main_stat(level), nil, nil
          if choice == "none" then
            return nil
          end
          for _, definition in ipairs(gear.all) do
            local id, score = definition.urn, nil
            if account.gear[id] then
              local rank = gear.rarity_rank[definition.rarity] * 100 + account.gear[id].level
              local right = definition.primary_stat_type == main
              if choice == "fastest" then
                score = -time_with(level, account, id)
              elseif choice == "slowest" then
                score = time_with(level, account, id)
              elseif choice == "wrong" then
                score = not right and rank or nil
              else
                score = right and rank or nil
              end
            end
            if score and (best == nil or score > best) then
              chosen, best = id, score
            end
          end
          return chosen
        end

        -- Each path's distance along its line at each node, so that `covered` can walk forward in time.
        local function walker(path)
          local nodes, along = path.Nodes, { 0 }
          for i = 2, #nodes do
            local from, to = nodes[i - 1].position, nodes[i].position
            along[i] = along[i - 1] + math.sqrt((to.y - from.y) ^ 2 + (to.z - from.z) ^ 2)
          end
          local at = 2
          return function(time)
            while at < #nodes and nodes[at].time <= time do
              at = at + 1
            end
            local from, to = nodes[at - 1], nodes[at]
            local share = math.max(0, math.min(1, (time - from.time) / math.max(to.time - from.time, 1e-9)))
            return along[at - 1] + (along[at] - along[at - 1]) * share
          end
        end

        local function figures(race, user_id)
          local me, walkers = nil, {}
          for i, participant in ipairs(race.participants) do
            me = participant.user_id == user_id and i or me
            walkers[i] = walker(race.Paths[i])
          end
          local mine, gap, place = simulation.end_time(race.Paths[me]), math.huge, 1
          for i, path in ipairs(race.Paths) do
            local time = simulation.end_time(path)
            if i ~= me then
              gap = math.min(gap, math.abs(time - mine))
              place = place + (time < mine and 1 or 0)
            end
          end
          local alone, steps = 0, math.floor(mine / STEP)
          for step = 0, steps do
            local time, here, near = step * STEP, nil, false
            local covered = {}
            for i = 1, #walkers do
              covered[i] = walkers[i](time)
            end
            for i = 1, #walkers do
              near = near or (i ~= me and math.abs(covered[i] - covered[me]) < COMPANY)
            end
            alone = alone + (near and 0 or 1)
          end
          return { gap = gap, alone = alone / (steps + 1), place = place }
        end

        local function stand(account, event, stage, now)
          local standing = progress.of(account, event, now)
          if event.type == "wheel" then
            standing.races = stage
          else
            standing.points, standing.highest = event.segments[stage + 1].min, event.segments[stage + 1].min
          end
          account.progress[event.id] = standing
        end

        -- Puts a player of the given stats and gear on a stage of an event, the ladder's `segments` in turn beneath them, and
        -- runs its race on turns that are never saved.
        register_query("measure", function(context, text)
          local ask, results = nk.json_decode(text), {}
          local event, ladder = events.by_id[ask.event], events.mainline
          for race = 1, ask.races do
            local turn = account_turns.begin(context)
            local account = turn.account
            for stat in pairs(account.stats) do
              account.stats[stat] = ask.stat
            end
            account.gear = {}
            for _, id in ipairs(ask.gear) do
              account.gear[id] = { shards = 1, level = ask.gear_level }
            end
            local segment = ask.segments[(race - 1) % #ask.segments + 1]
            local stage = ask.stages and ask.stages[(race - 1) % #ask.stages + 1] or segment
            stand(account, ladder, segment, turn.now)
            stand(account, event, stage, turn.now)
            flags.set(account.player_flags, "DEBUG", "remove_requirements", 0)
            -- No race costs anything here.
            account.races_run = 0
            local request = { collection_id = event.id, segment_idx = stage, level_idx = stage }
            local level = races.fetch_level(nil, request)
            request.gear_id = choose(level, account, ask.choice)
            turn.rng = random.new(random.seed_of("measure", event.id, segment, stage, race))
            results[race] = figures(races.run(turn, request), context.user_id)
          end
          return results
        end)
        """);

    public void Dispose() => m_Game.Dispose();

    // Tests share profiles, and a profile's races are the same every time.
    private static readonly ConcurrentDictionary<Profile, Figures> s_Measured = new();

    public Figures Measure(Profile profile) => s_Measured.GetOrAdd(profile, Run);

    private Figures Run(Profile profile)
    {
        var ask = JsonText.Write(new
        {
            @event = profile.Event,
            segments = profile.Build.Segments,
            stages = profile.Stages,
            stat = profile.Build.Stat,
            gear = profile.Build.Gear,
            gear_level = profile.Build.GearLevel,
            choice = profile.Choice,
            races = RacesPerProfile,
        });
        var races = m_Game.Call("measure", ask)
            .Select(race => new Race((float)race["gap"]!, (float)race["alone"]!, (int)race["place"]!))
            .ToList();
        return new Figures(profile, races);
    }

    public int StageCount(string eventId) => m_Game.LadderOf(eventId).SegmentDefinitions.Count;

    public readonly record struct Race(float Gap, float Alone, int Place);
}
