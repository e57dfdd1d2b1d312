-- Decides a race: one timed path for each runner. All share one line, and differ only in lane and timing.
local economy = require("game.data.economy")
local gear_effects = require("game.race.gear_effects")
local random = require("game.lib.random")
local running = require("game.data.running")
local tables = require("game.lib.tables")
local track = require("game.race.track")

local simulation = {}

-- Stands for the gear of a runner who has none, where a gear is a key.
local NO_GEAR = {}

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

-- What a runner's gear does on each leg: { leg, stretches } in race order. It hangs on the gear and its level alone.
local function plan_of(legs, definition, gear_level)
  local gear, plan = gear_effects.new(definition, gear_level), {}
  for i, leg in ipairs(legs) do
    plan[i] = { leg = leg, stretches = gear_effects.stretches(gear, leg.stat, leg.length) }
  end
  return plan
end

-- Walks a runner along their plan and returns their finishing time. Given `nodes`, which holds the start node, it adds
-- a node at the end of every stride; without, it only counts the time, as when bots are matched to a player.
local function walk(plan, stats, pace, luck, nodes)
  local x = nodes and nodes[1].position.x
  local time, leg_start = 0, 0
  for _, step in ipairs(plan) do
    local leg = step.leg
    local leg_speed = running.base_speeds[leg.stat] * stat_speed(stats, leg.stat) * pace
    local covered = 0
    for _, stretch in ipairs(step.stretches) do
      local strides = math.ceil(stretch.length / running.stride)
      local stride = stretch.length / strides
      local speed = leg_speed * (1 + stretch.boost)
      if nodes then
        set_gauges(nodes[#nodes], stretch, 0)
      end
      for i = 1, strides do
        local lucky = luck and speed * luck(leg_start + covered + stride / 2) or speed
        covered = covered + stride
        time = time + stride / lucky
        if nodes then
          local from, to = nodes[#nodes], new_node(x, leg, covered, time)
          dress(from, leg, stretch)
          dress(to, leg, stretch)
          set_gauges(to, stretch, i / strides)
          nodes[#nodes + 1] = to
        end
      end
    end
    leg_start = leg_start + leg.length
  end
  return time
end

local function run_path(legs, runner, pace, luck)
  local nodes = { new_node(track.lane_x(runner.lane_idx), legs[1], 0, 0) }
  walk(plan_of(legs, runner.gear, runner.gear_level), runner.stats, pace, luck, nodes)
  return { Nodes = nodes }
end

-- How long a runner takes without luck, before the field's pace is applied: the measure by which bots are matched to a
-- player. A runner is as for run(), less the lane. It returns a function of the runner: matching a bot times the same
-- gear on the level again and again with other stats, so the level's legs and each gear's plan on them are made once.
function simulation.timer(level)
  local legs, plans = track.legs(level), {}
  return function(runner)
    local gear = runner.gear or NO_GEAR
    local by_level = plans[gear] or {}
    plans[gear] = by_level
    local gear_level = runner.gear_level or 0
    by_level[gear_level] = by_level[gear_level] or plan_of(legs, runner.gear, gear_level)
    return walk(by_level[gear_level], runner.stats, 1)
  end
end

function simulation.expected_time(level, runner)
  return simulation.timer(level)(runner)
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
