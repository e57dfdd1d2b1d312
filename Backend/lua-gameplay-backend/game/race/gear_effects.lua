-- What a runner's gear does along a race. It cuts each leg into stretches of one boost and one look:
-- { length, boost, visual, unlocked, uses, gauges }, where a gauge is { value at the start, value at the end }.
local gear = require("game.data.gear")

local gear_effects = {}

local EPSILON = 0.001

local function lists(names, stat)
  for _, name in ipairs(names or {}) do
    if string.lower(name) == stat then
      return true
    end
  end
  return false
end

local function metres(gear_units)
  return (gear_units or 0) * gear.metres_per_unit
end

-- The state of one runner's gear, carried from leg to leg. `definition` is nil for a runner without gear.
function gear_effects.new(definition, level)
  local rules = definition or {}
  local uses = rules.uses
  return {
    rules = rules,
    level = level or 0,
    unlock_distance = rules.unlock and metres(rules.unlock.distance) or 0,
    earned = 0,
    uses_left = uses and uses.count >= 0 and uses.count or nil,
    on_show = false,
  }
end

local function is_unlocked(state)
  return state.earned >= state.unlock_distance - EPSILON
end

local function earns_unlock(state, leg)
  return not is_unlocked(state) and lists(state.rules.unlock.contrib, leg.stat)
end

-- Appends up to `length` metres of the leg, cut in two where the gear unlocks.
local function add(state, leg, length, look)
  length = math.min(length, leg.left)
  while length > EPSILON do
    local stretch = {
      length = length,
      boost = look.boost or 0,
      visual = look.visual or "Hidden",
      unlocked = is_unlocked(state),
      uses = state.uses_left,
      gauges = {},
    }
    if not stretch.unlocked then
      local before = state.earned
      if earns_unlock(state, leg) then
        stretch.length = math.min(length, state.unlock_distance - before)
        state.earned = before + stretch.length
      end
      stretch.gauges.unlock_guage = { before / state.unlock_distance, state.earned / state.unlock_distance }
    end
    for name, gauge in pairs(look.gauges or {}) do
      local from = leg.length - leg.left - gauge.origin
      stretch.gauges[name] = {
        math.min(from / gauge.unit, gauge.top),
        math.min((from + stretch.length) / gauge.unit, gauge.top),
      }
    end

    leg.stretches[#leg.stretches + 1] = stretch
    leg.left = leg.left - stretch.length
    length = length - stretch.length
    state.on_show = stretch.visual ~= "Hidden"
  end
end

local function add_boost(state, leg, modifier)
  local origin = leg.length - leg.left
  local boost = modifier.speed_boost_perc + (modifier.per_level_boost or 0) * state.level
  local visual = boost < 0 and "Negative_Use" or "Positive_Use"
  local gauges = {}

  local range = metres(modifier.active_distance)
  if range > 0 then
    gauges.active_distance_guage = { origin = origin, unit = range, top = 1 }
  else
    range = leg.left
  end

  local charge = modifier.charge
  if charge and charge.step_count > 0 then
    local step = metres(charge.step_distance)
    gauges.charge_guage = { origin = origin, unit = step, top = charge.step_count }
    for _ = 1, charge.step_count do
      add(state, leg, math.min(step, range), { boost = boost, visual = visual, gauges = gauges })
      range = range - step
      boost = boost + (charge.end_speed_boost - modifier.speed_boost_perc) / charge.step_count
    end
  end
  add(state, leg, range, { boost = boost, visual = visual, gauges = gauges })
end

local function use_gear(state, leg, modifier)
  local costs_a_use = state.uses_left ~= nil and lists(state.rules.uses.contributors, leg.stat)
  if costs_a_use and state.uses_left == 0 then
    return
  end
  if state.on_show then
    add(state, leg, gear.changeover, {})
  end
  if not is_unlocked(state) and lists(state.rules.unlock.unlocks, leg.stat) then
    local wait = earns_unlock(state, leg) and state.unlock_distance - state.earned or leg.left
    add(state, leg, wait, { visual = "Locked" })
  end
  if leg.left > EPSILON then
    if costs_a_use then
      state.uses_left = state.uses_left - 1
    end
    add_boost(state, leg, modifier)
  end
end

-- The stretches of the next leg. Legs must be given in race order.
function gear_effects.stretches(state, stat, length)
  local leg = { stat = stat, length = length, left = length, stretches = {} }
  local modifier = (state.rules.stat_modifiers or {})[stat]
  if modifier then
    use_gear(state, leg, modifier)
  end
  add(state, leg, leg.left, {})
  return leg.stretches
end

return gear_effects
