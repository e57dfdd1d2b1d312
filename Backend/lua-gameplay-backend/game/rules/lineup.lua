-- Who stands on the start line: the player, and a field of bots matched to the player, so that every race is close.
local accounts = require("game.rules.accounts")
local bots = require("game.data.bots")
local cosmetics = require("game.data.cosmetics")
local economy = require("game.data.economy")
local gear = require("game.data.gear")
local levels = require("game.race.levels")
local running = require("game.data.running")
local simulation = require("game.race.simulation")
local tables = require("game.lib.tables")

local lineup = {}

-- The gear that the game recommends for a course: the rarest the player owns for its main terrain, the highest level
-- of it first.
local function recommended(account, level)
  local main_stat, chosen = levels.main_stat(level), nil
  for id, owned in pairs(account.gear) do
    local definition = gear.by_id[id]
    local rank = gear.rarity_rank[definition.rarity] * (gear.max_level + 1) + owned.level
    if definition.primary_stat_type == main_stat and (chosen == nil or rank > chosen.rank) then
      chosen = { id = id, rank = rank }
    end
  end
  return chosen and chosen.id
end

-- The player at their best, with the recommended gear. In the tutorial, where the bots have no gear of their own, the
-- field is matched to the player as they come.
local function best_time(level, account, rivals, gear_id)
  local id = gear_id
  if rivals.gear_level > 0 then
    id = recommended(account, level)
  end
  local owned = id and account.gear[id]
  local runner = { stats = account.stats, gear = id and gear.by_id[id], gear_level = owned and owned.level or 0 }
  return simulation.expected_time(level, runner)
end

-- How much faster than the player the whole field runs: as fast as the race's strength asks, but never far off the
-- player's own, so that the race stays close.
local function field_speed(account, rivals)
  local own = accounts.power(account.stats) / #economy.stats
  local asked = (rivals.strength + running.stat_offset) / (own + running.stat_offset)
  local most = rivals.lean or bots.lean
  return math.max(1 - most, math.min(1 + most, asked)) * (rivals.pace or 1)
end

-- Bots are built on the player's stats, each one strayed a little, and then scaled to take `seconds`. Stats are whole
-- numbers, so each is rounded down and then up again where that comes nearer.
local function bot_stats(rng, level, account, bot_gear, gear_level, seconds)
  local offset, stats = running.stat_offset, {}
  local function miss()
    local runner = { stats = stats, gear = bot_gear, gear_level = gear_level }
    return simulation.expected_time(level, runner) - seconds
  end
  for _, stat in ipairs(economy.stats) do
    stats[stat] = (account.stats[stat] + offset) * (1 + rng:between(-bots.stat_spread, bots.stat_spread)) - offset
  end
  local scale = (miss() + seconds) / seconds
  for _, stat in ipairs(economy.stats) do
    stats[stat] = math.max(1, math.floor((stats[stat] + offset) * scale - offset))
  end
  for _, stat in ipairs(economy.stats) do
    local before = miss()
    if before > 0 then
      stats[stat] = stats[stat] + 1
      if math.abs(miss()) > before then
        stats[stat] = stats[stat] - 1
      end
    end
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

-- Any skin but the one the player wears, so that the player's runner is the only one that looks like theirs.
local function rival_skin(rng, account)
  local others = tables.filter(cosmetics.skin, function(skin)
    return skin.id ~= account.skin
  end)
  return rng:pick(others).id
end

local function new_bot(rng, name, rivals, style, race)
  local bot = {
    user_id = "bot_" .. name:lower(),
    display_name = name,
    gear_level = rivals.gear_level,
    skin = rival_skin(rng, race.account),
  }
  if rivals.gear_level > 0 then
    bot.gear_uid = bot_gear(rng, rivals, rng:chance(style.right_gear_chance) and race.main_stat or nil)
  elseif race.gear_id then
    -- The tutorial's field brings what the player brings, so that it runs beside them all the way.
    bot.gear_uid, bot.gear_level = race.gear_id, race.account.gear[race.gear_id].level
  end
  local seconds = race.best / (race.speed * style.pace)
  local stats = bot_stats(rng, race.level, race.account, gear.by_id[bot.gear_uid], bot.gear_level, seconds)
  bot.stats = accounts.describe_stats(stats)
  return bot
end

-- `rivals` is { strength, gear_level, and optionally lean and pace }. Returns the participants by lane, and the player's
-- position among them.
function lineup.draw(turn, gear_id, rivals, level)
  local account, rng = turn.account, turn.rng
  local race = {
    level = level,
    account = account,
    main_stat = levels.main_stat(level),
    gear_id = gear_id,
    best = best_time(level, account, rivals, gear_id),
    speed = field_speed(account, rivals),
  }
  local names = rng:shuffled(bots.names)
  local participants = tables.map(rng:shuffled(bots.field), function(style, i)
    return new_bot(rng, names[i], rivals, style, race)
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
