/*
 * Measures how close and how winnable races are by playing them in the game's own Lua rules,
 * inside a MoonSharp interpreter. Measure turns a profile into an Ask, looks its key up in
 * s_Measured and, on a miss, has Run call the script's measure function, whose lines Race.Parse
 * reads. StageStrength, StageCount and GearTimes go through the same Run to other global functions
 * of that script. Everything crosses between the languages as text, with spaces between fields and
 * newlines between rows, so a format in Rules and the parsing of it must change together.
 */
using System.Globalization;
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Loaders;

namespace Zolt.Game.Tests;

/// <summary>
/// Runs races for players of a given build, on fixed seeds, and sums up how close they were and how often they were won.
/// The races run on the rules alone, in an interpreter of their own.
/// </summary>
public static class RaceMeasure
{
    /// <summary>
    /// Race n uses entry (n - 1) % length of the segment list, and of the stage list if there is
    /// one, so a count that is no multiple of the length weighs the entries unevenly: with 300
    /// races and 7 segments, the first six get 43 races and the last gets 42. The race number is
    /// part of the seed, so a higher count keeps the earlier seeds and adds new ones.
    /// </summary>
    public const int RacesPerProfile = 300;

    // "measure" puts a player of the given stats and gear on stages of an event, with the ladder's `segments` in turn
    // beneath them, and runs `count` races, each on a turn of its own. A rival within `COMPANY` metres of the player
    // along the track shares the picture with them.
    private const string Rules = """
        local accounts, events, flags = require("game.rules.accounts"), require("game.data.events"), require("game.rules.flags")
        local gear, levels, progress = require("game.data.gear"), require("game.race.levels"), require("game.rules.progress")
        local races, random, simulation = require("game.rules.races"), require("game.lib.random"), require("game.race.simulation")
        local COMPANY, STEP, NOW, USER = 6, 0.2, 1930118400, "measured-player"

        local function time_with(level, account, id)
          local owned = id and account.gear[id]
          local runner = { stats = account.stats, gear = id and gear.by_id[id], gear_level = owned and owned.level or 0 }
          return simulation.expected_time(level, runner)
        end

        -- The gear that the player brings: the game's own pick, none, the slowest or best-looking wrong one, or
        -- the one named.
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
              if choice == "slowest" then
                score = time_with(level, account, id)
              elseif choice == "wrong" then
                score = not right and rank or nil
              elseif choice == "recommended" then
                score = right and rank or nil
              else
                score = id == choice and 1 or nil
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

        local function alone_share(walkers, me, mine)
          local alone, steps, count, covered = 0, math.floor(mine / STEP), #walkers, {}
          for step = 0, steps do
            local time, near = step * STEP, false
            for i = 1, count do
              covered[i] = walkers[i](time)
            end
            for i = 1, count do
              near = near or (i ~= me and math.abs(covered[i] - covered[me]) < COMPANY)
            end
            alone = alone + (near and 0 or 1)
          end
          return alone / (steps + 1)
        end

        -- How the race went for the player, and how the rivals that the screens showed as weaker than them did.
        local function figures(race)
          local me, walkers = nil, {}
          for i, participant in ipairs(race.participants) do
            me = participant.user_id == USER and i or me
            walkers[i] = walker(race.Paths[i])
          end
          local mine, power = simulation.end_time(race.Paths[me]), race.participants[me].stats.power
          local gap, place, weaker, weaker_ahead = math.huge, 1, 0, 0
          for i, path in ipairs(race.Paths) do
            local time = simulation.end_time(path)
            if i ~= me then
              local ahead = time < mine
              gap = math.min(gap, math.abs(time - mine))
              place = place + (ahead and 1 or 0)
              if race.participants[i].stats.power < power then
                weaker = weaker + 1
                weaker_ahead = weaker_ahead + (ahead and 1 or 0)
              end
            end
          end
          return {
            gap = gap, alone = alone_share(walkers, me, mine), place = place, weaker = weaker, weaker_ahead = weaker_ahead,
          }
        end

        local function stand(account, event, stage)
          local standing = progress.of(account, event, NOW)
          if event.type == "wheel" then
            standing.races = stage
          else
            standing.points, standing.highest = event.segments[stage + 1].min, event.segments[stage + 1].min
          end
          account.progress[event.id] = standing
        end

        local function new_account(ask)
          local account = accounts.new("measured-hero", NOW)
          for stat in pairs(account.stats) do
            account.stats[stat] = ask.stat
          end
          for _, id in ipairs(ask.gear) do
            account.gear[id] = { shards = 1, level = ask.gear_level }
          end
          flags.set(account.player_flags, "DEBUG", "remove_requirements", 0)
          return account
        end

        -- One line a race: the gap, the share alone, the place, and the weaker rivals and those of them ahead.
        function measure(ask, count)
          local lines, event, ladder = {}, events.by_id[ask.event], events.mainline
          for race = 1, count do
            local account = new_account(ask)
            local segment = ask.segments[(race - 1) % #ask.segments + 1]
            local stage = ask.stages and ask.stages[(race - 1) % #ask.stages + 1] or segment
            stand(account, ladder, segment)
            stand(account, event, stage)
            local request = { collection_id = event.id, segment_idx = stage, level_idx = stage }
            request.gear_id = choose(races.fetch_level(nil, request), account, ask.choice)
            local turn = { user_id = USER, account = account, now = NOW }
            turn.rng = random.new(random.seed_of("measure", event.id, segment, stage, race))
            local race = figures(races.run(turn, request))
            lines[#lines + 1] = string.format("%.4f %.4f %d %d %d", race.gap, race.alone, race.place, race.weaker, race.weaker_ahead)
          end
          return table.concat(lines, "\n")
        end

        -- The rarest gear for a terrain, which the game preselects for a course of that main terrain.
        local function preselected(stat)
          local chosen
          for _, definition in ipairs(gear.all) do
            local rank = gear.rarity_rank[definition.rarity]
            if definition.primary_stat_type == stat and (chosen == nil or rank > gear.rarity_rank[chosen.rarity]) then
              chosen = definition
            end
          end
          return chosen.urn
        end

        -- For each stage of an event, its main terrain and the time that each gear at this level takes on it, with stats at
        -- the stage's strength: one line of "terrain gear seconds" each, the preselected gear's named "preselected".
        function gear_times(event_id, gear_level)
          local event, lines = events.by_id[event_id], {}
          for stage = 0, #event.segments - 1 do
            local request = { collection_id = event_id, segment_idx = stage }
            local level, strength = races.fetch_level(nil, request), event.segments[stage + 1].strength
            local stats = { run = strength, climb = strength, fly = strength, smash = strength }
            for _, definition in ipairs(gear.all) do
              local runner = { stats = stats, gear = definition, gear_level = gear_level }
              local seconds = simulation.expected_time(level, runner)
              local main = levels.main_stat(level)
              local name = definition.urn == preselected(main) and "preselected" or definition.urn
              lines[#lines + 1] = string.format("%s %s %.4f", main, name, seconds)
            end
          end
          return table.concat(lines, "\n")
        end

        function stage_count(event_id)
          return tostring(#events.by_id[event_id].segments)
        end

        function stage_strength(event_id, stage)
          local segment = events.by_id[event_id].segments[stage + 1]
          return segment.strength .. " " .. segment.gear_level
        end
        """;

    // Profiles that ask for the same races share them; the races of one ask are the same every time.
    private static readonly Dictionary<string, IReadOnlyList<Race>> s_Measured = [];

    /// <summary>
    /// Built on first use and kept, since loading the rule modules is needed just once. Lazy also
    /// keeps a failure: if the modules can't load, later calls throw the same exception again.
    /// </summary>
    private static readonly Lazy<Script> s_Rules = new(() =>
    {
        // The rules call require and use the string, table and math libraries, all of which the
        // complete preset includes.
        var lua = new Script(CoreModules.Preset_Complete);
        // Must be set before the rules run, as their first lines already require modules. The
        // loader turns the dots of a module name into slashes and puts the result in place of the
        // question mark, so game.rules.races is read from game/rules/races.lua below the backend's
        // folder. Ignoring the LUA_PATH global keeps a script from redirecting that search.
        lua.Options.ScriptLoader = new FileSystemScriptLoader
        {
            ModulePaths = [LocalGame.Repository + "/Backend/lua-gameplay-backend/?.lua"],
            IgnoreLuaPathGlobal = true,
        };
        // Leaves four global functions behind: measure, gear_times, stage_count and
        // stage_strength. The later chunks find them by name in this same interpreter; the local
        // helpers can't be reached from there.
        lua.DoString(Rules);
        return lua;
    });

    /// <summary>
    /// Each race starts from a new account whose stats all have the build's value, and which stands
    /// on a ladder segment and on the event's stage. The gear choice is "none", "slowest", "wrong",
    /// "recommended" or the id of one gear, and only owned gear counts. For "wrong" and
    /// "recommended" the rank is rarity rank * 100 + level, so rank 2 at level 5 (205) beats rank 1
    /// at level 30 (130).
    /// </summary>
    public static Figures Measure(Profile profile)
    {
        // Keeps only what affects the races, so two profiles with equal asks find the same cache
        // entry.
        var ask = Ask.Of(profile);
        // Held during the races too, so that a second caller with the same ask waits for the
        // result and doesn't run them again. Run takes the lock on s_Rules inside this one; taking
        // them in the opposite order elsewhere could deadlock.
        lock (s_Measured)
        {
            if (!s_Measured.TryGetValue(ask.Key, out var races))
            {
                // The count must be at least 1: with 0 the script returns an empty text, which
                // splits into one empty line that Race.Parse can't read.
                var lines = Run($"return measure({ask.ToLua()}, {profile.Races})").Split('\n');
                // Stored only once every line has parsed, so a failed run leaves no entry and the
                // next call tries again.
                races = s_Measured[ask.Key] = [.. lines.Select(Race.Parse)];
            }

            // The races may be shared, but the figures are made for the caller's own profile.
            return new Figures(profile, races);
        }
    }

    /// <summary>The strength and gear level of a stage that sets its own.</summary>
    public static (int Strength, int GearLevel) StageStrength(string eventId, int stage)
    {
        // Stages count from 0 here, and the script adds 1 for Lua's lists. It joins the two values
        // with a space, which fails for a stage that lacks either of them.
        var parts = Run($"return stage_strength(\"{eventId}\", {stage})").Split(' ');
        // Both values have to be written as whole numbers, since int.Parse refuses a decimal
        // point.
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The last valid stage is this count minus 1.
    /// </summary>
    public static int StageCount(string eventId) => int.Parse(Run($"return stage_count(\"{eventId}\")"), CultureInfo.InvariantCulture);

    /// <summary>For each main terrain of an event's stages and each gear at this level, the mean time it takes there.</summary>
    public static Dictionary<(string Terrain, string Gear), double> GearTimes(string eventId, int gearLevel) =>
        Run($"return gear_times(\"{eventId}\", {gearLevel})").Split('\n')
            .Select(line => line.Split(' '))
            .GroupBy(parts => (parts[0], parts[1]), parts => double.Parse(parts[2], CultureInfo.InvariantCulture))
            .ToDictionary(times => times.Key, times => times.Average());

    /// <summary>
    /// Runs one chunk and hands back its result, which has to be a Lua string: for another type
    /// MoonSharp's String property gives null, which is why stage_count wraps its number in
    /// tostring. A Lua error reaches the caller as an exception.
    /// </summary>
    private static string Run(string chunk)
    {
        // A MoonSharp script must not be run by two threads at once. The lock is on the Lazy
        // object, so building the interpreter happens under it as well.
        lock (s_Rules)
        {
            return s_Rules.Value.DoString(chunk).String;
        }
    }

    /// <summary>How one race went for the player; `Weaker` rivals were shown with less power than the player, and
    /// `WeakerAhead` of them finished ahead.</summary>
    public readonly record struct Race(float Gap, float Alone, int Place, int Weaker, int WeakerAhead)
    {
        /// <summary>
        /// Reads the fields in the order in which the script formats them. The gap is the smallest
        /// difference in finishing time to a rival, ahead or behind. The share alone comes from
        /// samples 0.2 seconds apart, with both ends included: a finish at 10.1 seconds gives 51
        /// samples, and 34 of them without a rival within 6 metres give 0.6667.
        /// </summary>
        public static Race Parse(string line)
        {
            var parts = line.Split(' ');
            // The rows use a decimal point, which a machine's own culture could read differently.
            float Number(int i) => float.Parse(parts[i], CultureInfo.InvariantCulture);
            // The place is 1 plus the rivals with a strictly shorter time, so a tie doesn't cost a
            // place: against 9.8, 10.0 and 10.3, a time of 10.0 is second, with a gap of 0.
            return new(Number(0), Number(1), (int)Number(2), (int)Number(3), (int)Number(4));
        }
    }

    /// <summary>What decides a profile's races, whatever it is called.</summary>
    private sealed record Ask(string Event, Build Build, int[]? Stages, string Choice, int Races)
    {
        // Records compare arrays by reference, so the key spells them out.
        public string Key { get; } = string.Join('/', Event, Build.Stat, string.Join(',', Build.Gear), Build.GearLevel,
            string.Join(',', Build.Segments), Stages == null ? "-" : string.Join(',', Stages), Choice, Races);

        /// <summary>
        /// Any new profile setting that changes a race must be passed on here, and added to the key
        /// and the Lua table; otherwise differing profiles would share races.
        /// </summary>
        public static Ask Of(Profile profile) => new(profile.Event, profile.Build, profile.Stages, profile.Choice, profile.Races);

        /// <summary>The ask as a Lua table.</summary>
        public string ToLua()
        {
            // A nil stage list makes the script use the ladder segment as the event's stage as
            // well.
            var stages = Stages == null ? "nil" : "{ " + string.Join(", ", Stages) + " }";
            // Doubled braces stand for single ones in the Lua text, so segments 3 and 4 become
            // segments = { 3, 4 }. Ids go between quotes as they are, so they can't contain quotes
            // or backslashes. The segment list needs an entry, because the script takes a
            // remainder by its length.
            return $"{{ event = \"{Event}\", stat = {Build.Stat}, gear_level = {Build.GearLevel}, choice = \"{Choice}\", " +
                $"gear = {{ {string.Join(", ", Build.Gear.Select(id => $"\"{id}\""))} }}, " +
                $"segments = {{ {string.Join(", ", Build.Segments)} }}, stages = {stages} }}";
        }
    }
}
