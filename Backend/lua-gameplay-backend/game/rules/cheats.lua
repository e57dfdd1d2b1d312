-- The debug events.
local accounts = require("game.rules.accounts")
local collection = require("game.rules.collection")
local cosmetics = require("game.data.cosmetics")
local economy = require("game.data.economy")
local events = require("game.data.events")
local flags = require("game.rules.flags")
local gear = require("game.data.gear")
local progress = require("game.rules.progress")
local refusal = require("game.rules.refusal")
local rewards = require("game.rules.rewards")
local tables = require("game.lib.tables")
local wallet = require("game.rules.wallet")

local cheats = {}

local MAX_AMOUNT = 100000000
local SHARDS_GIVEN = 20

local function unlocks()
  local found = {}
  for _, segment in ipairs(events.mainline.segments) do
    for _, reward in ipairs(segment.rewards) do
      found[#found + 1] = reward.type == "flag" and reward or nil
    end
  end
  return found
end

local function amounts_of(event)
  refusal.unless(type(event.currency) == "table", "invalid currency")
  for currency, amount in pairs(event.currency) do
    refusal.unless(economy.limits[currency], "unknown currency")
    refusal.whole_number(amount, 0, MAX_AMOUNT, "amount")
  end
  return event.currency
end

function cheats.add_gear(turn)
  for _, definition in ipairs(gear.all) do
    collection.add_shards(turn.account, definition.urn, SHARDS_GIVEN)
  end
end

function cheats.add_skins(turn)
  local owned = turn.account.owned.skin
  for _, skin in ipairs(cosmetics.skin) do
    owned[skin.id] = owned[skin.id] or turn.now
  end
  turn.account.starter_skin = nil
end

function cheats.add_currency(turn, event)
  for currency, amount in pairs(amounts_of(event)) do
    wallet.add(turn.account, currency, amount)
  end
end

function cheats.consume_currency(turn, event)
  wallet.pay(turn.account, amounts_of(event))
end

-- A flag reward names one of the ladder's unlocks, or "dev_account_flag" to make the account a developer's.
function cheats.consume_reward(turn, event)
  local reward = refusal.unless(type(event.reward) == "table" and event.reward, "invalid reward")
  if reward.type == "flag" and reward.id == "dev_account_flag" then
    turn.account.developer = true
    return
  elseif reward.type == "flag" then
    reward = refusal.unless(tables.find(unlocks(), "id", reward.id), "unknown flag")
  end
  refusal.whole_number(reward.amount, 1, MAX_AMOUNT, "amount")
  rewards.grant(turn, { reward }, "debug")
end

function cheats.reset_account(turn)
  local old = turn.account
  turn.account = accounts.new(old.character_id, turn.now)
  turn.account.developer = old.developer
  turn.account.answered = old.answered
end

function cheats.remove_requirements(turn)
  flags.set(turn.account.player_flags, "DEBUG", "remove_requirements", turn.now)
  rewards.grant(turn, unlocks(), "debug")
end

function cheats.progress_event(turn, request)
  local event = events.by_id[request.collection_id]
  refusal.unless(event and event.type == "ladder", "unknown ladder")
  local points = refusal.whole_number(request.points, -MAX_AMOUNT, MAX_AMOUNT, "points")
  local results, won = progress.add_points(turn, event, points)
  return { results = results, rewards = won }
end

function cheats.process_ad(turn)
  wallet.add(turn.account, "ad_token", 1)
end

function cheats.end_daily_wait(turn)
  turn.account.daily.next_at = 0
end

return cheats
