-- One reward a day. A missed day costs nothing, and a finished path starts over the day after.
local calendar = require("game.rules.calendar")
local json = require("game.lib.json")
local path = require("game.data.daily")
local refusal = require("game.rules.refusal")
local requirements = require("game.rules.requirements")
local rewards = require("game.rules.rewards")
local tables = require("game.lib.tables")

local daily = {}

local DAYS = tables.map(path.days, function(list, day)
  return { title = "Day " .. day, rewards = list }
end)

local function next_day(state)
  return state.claimed % #DAYS + 1
end

function daily.claim(turn, event)
  local state = turn.account.daily
  refusal.unless(event.path_id == path.path_id, "unknown daily reward path")
  requirements.enforce_feature(turn.account, "can_do_daily_rewards")
  refusal.unless(turn.now >= state.next_at, "daily reward already claimed")
  state.claimed = next_day(state)
  state.next_at = calendar.day_end(turn.now)
  return { rewards = rewards.grant(turn, DAYS[state.claimed].rewards, "daily_reward") }
end

function daily.describe(account, now)
  local state = account.daily
  if now >= state.next_at then
    return { { path_id = path.path_id, days = DAYS, state = "Ready", day = next_day(state) } }
  elseif state.claimed < #DAYS then
    return { { path_id = path.path_id, days = DAYS, state = "Claimed", day = state.claimed, period_end = state.next_at } }
  end
  return json.list()
end

return daily
