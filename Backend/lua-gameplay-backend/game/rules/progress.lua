-- A character's standing in each event.
local calendar = require("game.rules.calendar")
local events = require("game.data.events")
local rewards = require("game.rules.rewards")
local tables = require("game.lib.tables")

local progress = {}

-- Not yet part of the account when the event, or its season, is new to the player.
function progress.of(account, event, now)
  local season = calendar.season(event, now)
  local stored = account.progress[event.id]
  if stored and stored.season == season then
    return stored
  end
  return { season = season, points = 0, highest = 0, races = 0 }
end

-- Counted from 0, as the client does.
function progress.segment_index(event, points)
  local index = 0
  while index + 1 < #event.segments and points >= event.segments[index + 2].min do
    index = index + 1
  end
  return index
end

function progress.top(event)
  return event.segments[#event.segments].max
end

-- The part of `points` that counts for a player with this standing: a ladder has a top, and leagues have floors.
function progress.clamp(event, standing, points)
  local floor = event.segments[progress.segment_index(event, standing.points) + 1].floor
  return math.max(floor, math.min(standing.points + points, progress.top(event))) - standing.points
end

function progress.ladder_result(before, after)
  return {
    type = "ladder",
    current_points_before = before.points,
    current_points_after = after.points,
    highest_points_before = before.highest,
    highest_points_after = after.highest,
  }
end

-- Moves the player on a ladder. Returns the result, and the rewards of the segments passed for the first time.
function progress.add_points(turn, event, points)
  local before = progress.of(turn.account, event, turn.now)
  local after = tables.with(before, { points = before.points + progress.clamp(event, before, points) })
  after.highest = math.max(before.highest, after.points)
  turn.account.progress[event.id] = after

  local won = {}
  for _, segment in ipairs(event.segments) do
    if before.highest < segment.max and segment.max <= after.highest then
      for _, reward in ipairs(segment.rewards) do
        won[#won + 1] = reward
      end
    end
  end
  return progress.ladder_result(before, after), rewards.grant(turn, won, "ladder")
end

function progress.count_race(turn, event)
  local standing = progress.of(turn.account, event, turn.now)
  standing.races = standing.races + 1
  turn.account.progress[event.id] = standing
end

function progress.describe(account, now)
  local described = {}
  for _, event in ipairs(events.all) do
    local standing = progress.of(account, event, now)
    if event.type == "wheel" then
      described[event.id] = { type = "wheel", level_iteration = standing.races }
    else
      described[event.id] = { type = "ladder", current_points = standing.points, highest_points = standing.highest }
    end
  end
  return described
end

return progress
