-- Coaches are won in races and train one at a time. One stays Active until the player collects it.
local coaches = require("game.data.coaches")
local economy = require("game.data.economy")
local field = require("game.data.field")
local flags = require("game.rules.flags")
local prize = require("game.data.prize")
local refusal = require("game.rules.refusal")
local rewards = require("game.rules.rewards")
local tables = require("game.lib.tables")
local wallet = require("game.rules.wallet")

local training = {}

local function weakest_stat(stats)
  local weakest = economy.stats[1]
  for _, stat in ipairs(economy.stats) do
    weakest = stats[stat] < stats[weakest] and stat or weakest
  end
  return weakest
end

local function draw_rarity(turn, place)
  local placing = field.placing(place)
  local options = tables.map(coaches.rarities, function(kind)
    return { rarity = kind.rarity, weight = kind.weights[placing] }
  end)
  return turn.rng:weighted(options).rarity
end

-- Every place earns a coach, a good one a better coach: the client takes a race without one to mean full slots.
-- Returns the coach as a reward, or nil.
function training.award_coach(turn, place)
  local account, rng = turn.account, turn.rng
  if not flags.has(account.character_flags, "feature", "unlock_training") then
    return nil
  end
  local stat = rng:chance(coaches.weakest_stat_chance) and weakest_stat(account.stats) or rng:pick(economy.stats)
  return rewards.grant(turn, { prize.coach(stat, draw_rarity(turn, place)) }, "race")[1]
end

local function find_coach(account, id, state)
  local coach, slot = tables.find(account.coaches, "id", id)
  refusal.unless(coach, "unknown coach")
  refusal.unless(coach.state == state, "coach is not " .. state:lower())
  return coach, slot
end

function training.start(turn, event)
  local coach = find_coach(turn.account, event.coach_id, "Idle")
  refusal.unless(not tables.find(turn.account.coaches, "state", "Active"), "already training")
  coach.state = "Active"
  coach.start_period = turn.now
  coach.end_period = turn.now + coach.total_duration
end

function training.reduce_time(turn, event)
  local coach = find_coach(turn.account, event.coach_id, "Active")
  wallet.pay(turn.account, { ad_token = 1 })
  coach.end_period = math.max(coach.end_period - coaches.seconds_per_advert, coach.start_period)
end

function training.finish(turn, event)
  local coach, slot = find_coach(turn.account, event.coach_id, "Active")
  local remaining = coach.end_period - turn.now
  if remaining > 0 then
    refusal.unless(event.pay_to_finish == true, "training is not finished")
    wallet.pay(turn.account, { gem = math.ceil(remaining / coaches.seconds_per_gem) })
  end
  table.remove(turn.account.coaches, slot)

  local gain = tables.find(coaches.rarities, "rarity", coach.rarity).gain
  local reward = prize.stat(coach.stat, turn.rng:int(gain[1], gain[2]), coach.rarity)
  return { rewards = rewards.grant(turn, { reward }, "training") }
end

return training
