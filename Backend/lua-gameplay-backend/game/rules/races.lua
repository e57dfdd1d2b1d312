-- Entering a race: which course it is, who runs, and what the player's place is worth.
local collection = require("game.rules.collection")
local economy = require("game.data.economy")
local events = require("game.data.events")
local flags = require("game.rules.flags")
local gear = require("game.data.gear")
local json = require("game.lib.json")
local levels = require("game.race.levels")
local lineup = require("game.rules.lineup")
local progress = require("game.rules.progress")
local random = require("game.lib.random")
local refusal = require("game.rules.refusal")
local requirements = require("game.rules.requirements")
local simulation = require("game.race.simulation")
local tables = require("game.lib.tables")
local training = require("game.rules.training")
local wallet = require("game.rules.wallet")
local wheel = require("game.rules.wheel")

local races = {}

local MAX_WHEEL_LEVEL = 2147483647

local function find_event(request)
  return refusal.unless(events.by_id[request.collection_id], "unknown event")
end

-- Depends on nothing but its arguments: the client keeps the levels it has seen for as long as it runs.
local function build_level(event, index)
  local seed = random.seed_of(event.id, index)
  if event.type == "wheel" then
    return levels.build(seed, event.difficulty)
  end
  local segment = event.segments[index + 1]
  return levels.build(seed, index / #event.segments, segment.theme, segment.focus)
end

local function requested_index(event, request)
  if event.type == "wheel" then
    return refusal.whole_number(request.level_idx, 0, MAX_WHEEL_LEVEL, "level")
  end
  return refusal.whole_number(request.segment_idx, 0, #event.segments - 1, "segment")
end

function races.fetch_level(_, request)
  local event = find_event(request)
  return build_level(event, requested_index(event, request))
end

-- The client repeats the tutorial race if it was closed before showing the result.
local function is_tutorial_rerun(account, event, request)
  return event == events.mainline
    and request.segment_idx == 0
    and account.races_run == 1
    and not flags.has(account.player_flags, "FTUE", "ftue_ms_first_race")
end

local function current_index(event, standing)
  return event.type == "wheel" and standing.races or progress.segment_index(event, standing.points)
end

-- Checks that the player may run this race now, and takes the entry fee. Returns the index of the level.
local function admit(turn, event, request)
  local account = turn.account
  requirements.enforce(account, event.requirements)
  local standing = progress.of(account, event, turn.now)
  local index = current_index(event, standing)
  -- A link may name no segment, which means the one the player is in.
  if event.type == "wheel" or request.segment_idx ~= -1 then
    refusal.unless(requested_index(event, request) == index, "not the player's current race")
  end
  if event.type == "ladder" and event ~= events.mainline then
    refusal.unless(standing.highest < progress.top(event), "challenge is complete")
  end
  if account.races_run > 0 then
    wallet.pay(account, event.cost or {})
  end
  return index
end

-- How hard the field is: as the stage says, or for an event that sets no strength of its own, as hard as the ladder's
-- stage where the player stands, `edge` stronger.
local function difficulty_of(turn, event, index)
  local stage = event.type == "wheel" and event or event.segments[index + 1]
  if stage.strength then
    return stage
  end
  local ladder = events.mainline
  local standing = progress.of(turn.account, ladder, turn.now)
  local home = ladder.segments[progress.segment_index(ladder, standing.points) + 1]
  return {
    strength = home.strength + stage.edge,
    gear_level = home.gear_level,
    lean = stage.lean,
    reach = stage.reach,
    pace = stage.pace,
  }
end

-- The tutorial's races share one luck among all runners, so that the player wins them however the dice fall.
local function simulate(event, index, level, participants, seed)
  local runners = tables.map(participants, function(participant)
    return {
      lane_idx = participant.lane_idx,
      stats = participant.stats.attrib,
      gear = participant.gear_uid and gear.by_id[participant.gear_uid],
      gear_level = participant.gear_level,
    }
  end)
  local stage = event.type ~= "wheel" and event.segments[index + 1]
  return simulation.run(level, runners, seed, stage and stage.shared_luck)
end

local function place_of(position, paths)
  for place, runner in ipairs(simulation.finishing_order(paths)) do
    if runner == position then
      return place
    end
  end
end

local function award_ladder(turn, event, index, place)
  local standing = progress.of(turn.account, event, turn.now)
  local by_place = tables.map(event.segments[index + 1].points, function(points)
    return progress.clamp(event, standing, points)
  end)
  local results, won = progress.add_points(turn, event, by_place[place])
  results.finish_position_to_points_awarded = by_place
  if event == events.mainline then
    won[#won + 1] = training.award_coach(turn, place)
  end
  return results, won
end

local function award(turn, event, index, place)
  local account = turn.account
  account.races_run = account.races_run + 1
  account.xp = account.xp + economy.xp_by_place[place]
  progress.count_race(turn, event)
  if event.type == "wheel" then
    return { type = "wheel", wheel = wheel.after_race(turn, event, place) }, {}
  end
  return award_ladder(turn, event, index, place)
end

local function repeat_tutorial_result(turn, event)
  local results = progress.ladder_result({ points = 0, highest = 0 }, progress.of(turn.account, event, turn.now))
  results.finish_position_to_points_awarded = event.segments[1].points
  return results, {}
end

local function describe(summary, level, paths)
  return {
    level = level,
    lane_count = #summary.participants,
    participants = summary.participants,
    Paths = paths,
    results = summary.results,
    rewards = json.list(summary.rewards),
  }
end

-- Returns the race, and a summary from which recall() makes it again.
function races.run(turn, request)
  local account, event = turn.account, find_event(request)
  if request.gear_id ~= nil then
    collection.owned_gear(account, request.gear_id)
  end
  local rerun = is_tutorial_rerun(account, event, request)
  local index = rerun and 0 or admit(turn, event, request)

  local level = build_level(event, index)
  local participants, position = lineup.draw(turn, request.gear_id, difficulty_of(turn, event, index), level)
  local summary = { event_id = event.id, index = index, participants = participants, seed = turn.rng:seed() }
  local paths = simulate(event, index, level, participants, summary.seed)

  local settle = rerun and repeat_tutorial_result or award
  local results, won = settle(turn, event, index, place_of(position, paths))
  summary.results = results
  summary.rewards = won
  return describe(summary, level, paths), summary
end

function races.recall(summary)
  local event = events.by_id[summary.event_id]
  local level = build_level(event, summary.index)
  return describe(summary, level, simulate(event, summary.index, level, summary.participants, summary.seed))
end

return races
