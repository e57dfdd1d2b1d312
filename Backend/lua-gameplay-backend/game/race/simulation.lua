-- Decides a race: one timed path for each runner. All share one line, and differ only in lane and timing.
local economy = require("game.data.economy")
local gear_effects = require("game.race.gear_effects")
local random = require("game.lib.random")
local running = require("game.data.running")
local tables = require("game.lib.tables")
local track = require("game.race.track")

local simulation = {}

local function stat_speed(stats, stat)
  local value = stats[stat == "default" and "run" or stat]
  return (math.max(value, 0) + running.stat_offset) / (economy.start.stat + running.stat_offset)
end

local function field_pace(runners)
  local total = 0
  for _, runner in ipairs(runners) do
    local stats = runner.stats
    total = total
      + (stat_speed(stats, "run") + stat_speed(stats, "climb") + stat_speed(stats, "fly") + stat_speed(stats, "smash"))
  end
  return (total / (4 * #runners)) ^ -running.pace_damping
end

local function draw_luck(rng, race_length)
  local form = 1 + rng:between(-running.form, running.form)
  local phase = rng:float()
  local surge, surges = running.surge, running.surges_per_race
  return function(distance)
    return form + surge * math.sin(2 * math.pi * (phase + surges * distance / race_length))
  end
end

local function mix(from, to, share)
  return from + (to - from) * share
end

local function set_gauges(node, stretch, share)
  for name, gauge in pairs(stretch.gauges) do
    node.gear_state[name] = mix(gauge[1], gauge[2], share)
  end
end

local function new_node(x, leg, covered, time)
  local share = covered / leg.length
  return {
    position = { x = x, y = mix(leg.from.y, leg.to.y, share), z = mix(leg.from.z, leg.to.z, share) },
    stat = leg.stat,
    time = time,
    gear_state = {},
  }
end

-- Gives a node the looks of the stretch that leads on from it.
local function dress(node, leg, stretch)
  node.stat = leg.stat
  node.gear_state.visual_state = stretch.visual
  node.gear_state.is_unlocked = stretch.unlocked
  node.gear_state.uses_remaining = stretch.uses
end

local function run_path(legs, runner, pace, luck)
  local x = track.lane_x(runner.lane_idx)
  local gear = gear_effects.new(runner.gear, runner.gear_level)
  local nodes = { new_node(x, legs[1], 0, 0) }
  local leg_start = 0
  for _, leg in ipairs(legs) do
    local leg_speed = running.base_speeds[leg.stat] * stat_speed(runner.stats, leg.stat) * pace
    local covered = 0
    for _, stretch in ipairs(gear_effects.stretches(gear, leg.stat, leg.length)) do
      local strides = math.ceil(stretch.length / running.stride)
      local stride = stretch.length / strides
      set_gauges(nodes[#nodes], stretch, 0)
      for i = 1, strides do
        local from = nodes[#nodes]
        local speed = leg_speed * (1 + stretch.boost) * luck(leg_start + covered + stride / 2)
        covered = covered + stride
        local to = new_node(x, leg, covered, from.time + stride / speed)
        dress(from, leg, stretch)
        dress(to, leg, stretch)
        set_gauges(to, stretch, i / strides)
        nodes[#nodes + 1] = to
      end
    end
    leg_start = leg_start + leg.length
  end
  return { Nodes = nodes }
end

local function steady()
  return 1
end

-- How long a runner takes without luck, before the field's pace is applied: the measure by which bots are matched to a
-- player. A runner is as for run(), less the lane.
function simulation.expected_time(level, runner)
  local racer = { lane_idx = 0, stats = runner.stats, gear = runner.gear, gear_level = runner.gear_level }
  return simulation.end_time(run_path(track.legs(level), racer, 1, steady))
end

function simulation.end_time(path)
  return path.Nodes[#path.Nodes].time
end

-- The positions of `paths` in finishing order, the winner's first.
function simulation.finishing_order(paths)
  local order = tables.map(paths, function(_, i)
    return i
  end)
  table.sort(order, function(a, b)
    local lead = simulation.end_time(paths[b]) - simulation.end_time(paths[a])
    return lead > 0 or (lead == 0 and a < b)
  end)
  return order
end

local function separate_finishes(paths)
  local earliest = 0
  for _, i in ipairs(simulation.finishing_order(paths)) do
    local last = paths[i].Nodes[#paths[i].Nodes]
    last.time = math.max(last.time, earliest)
    earliest = last.time + running.min_winning_margin
  end
end

-- A runner is { lane_idx, stats = { run, climb, fly, smash }, gear = a definition or nil, gear_level }. When `shared`
-- is set, all runners have the same luck, so that the order at the finish follows from their stats and gear alone.
function simulation.run(level, runners, seed, shared)
  local legs = track.legs(level)
  local race_length = 0
  for _, leg in ipairs(legs) do
    race_length = race_length + leg.length
  end

  local rng = random.new(seed)
  local pace = field_pace(runners)
  local luck = shared and draw_luck(rng, race_length)
  local paths = tables.map(runners, function(runner)
    return run_path(legs, runner, pace, luck or draw_luck(rng, race_length))
  end)
  separate_finishes(paths)
  return paths
end

return simulation
