-- Who stands on the start line: the player, and a field of bots.
local accounts = require("game.rules.accounts")
local bots = require("game.data.bots")
local cosmetics = require("game.data.cosmetics")
local economy = require("game.data.economy")
local gear = require("game.data.gear")
local simulation = require("game.race.simulation")
local tables = require("game.lib.tables")

local lineup = {}

local function bot_stats(rng, strength, pace)
  local stats = {}
  for _, stat in ipairs(economy.stats) do
    local speed = (strength + simulation.STAT_OFFSET) * (pace + rng:between(-bots.stat_spread, bots.stat_spread))
    stats[stat] = math.max(1, math.floor(speed - simulation.STAT_OFFSET + 0.5))
  end
  return stats
end

local function bot_gear(rng, rivals, right_stat)
  local choices = tables.filter(gear.all, function(definition)
    return rivals.strength >= bots.gear_from_strength[definition.rarity]
      and (right_stat == nil or definition.primary_stat_type == right_stat)
  end)
  return rng:pick(choices).urn
end

local function new_bot(rng, name, rivals, style, main_stat)
  local bot = {
    user_id = "bot_" .. name:lower(),
    display_name = name,
    stats = accounts.describe_stats(bot_stats(rng, rivals.strength, style.pace)),
    gear_level = rivals.gear_level,
    skin = rng:pick(cosmetics.skin).id,
  }
  if rivals.gear_level > 0 then
    bot.gear_uid = bot_gear(rng, rivals, rng:chance(style.right_gear_chance) and main_stat or nil)
  end
  return bot
end

-- `rivals` is { strength, gear_level }. Returns the participants by lane, and the player's position among them.
function lineup.draw(turn, gear_id, rivals, main_stat)
  local account, rng = turn.account, turn.rng
  local names = rng:shuffled(bots.names)
  local participants = tables.map(rng:shuffled(bots.field), function(style, i)
    return new_bot(rng, names[i], rivals, style, main_stat)
  end)

  -- One of the two middle lanes, which the cameras favour.
  local position = rng:int(3, 4)
  table.insert(participants, position, {
    user_id = turn.user_id,
    display_name = accounts.PLAYER_NAME,
    stats = accounts.describe_stats(tables.copy(account.stats)),
    gear_uid = gear_id,
    gear_level = gear_id and account.gear[gear_id].level or 0,
    skin = account.skin,
  })
  for lane, participant in ipairs(participants) do
    participant.lane_idx = lane - 1
    participant.transition_effect = cosmetics.transition_effect
  end
  return participants, position
end

return lineup
