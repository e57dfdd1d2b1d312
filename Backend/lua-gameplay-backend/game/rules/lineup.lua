-- Who stands on the start line: the player, and a field of bots as strong as the stage, leaning towards the player so
-- that every race stays close.
local accounts = require("game.rules.accounts")
local bots = require("game.data.bots")
local cosmetics = require("game.data.cosmetics")
local economy = require("game.data.economy")
local field = require("game.data.field")
local gear = require("game.data.gear")
local levels = require("game.race.levels")
local running = require("game.data.running")
local simulation = require("game.race.simulation")
local tables = require("game.lib.tables")

local lineup = {}

-- The gear that the game recommends for a course: the rarest the player owns for its main terrain, the highest level
-- of it first.
local function recommended(account, main_stat)
  local chosen
  for id, owned in pairs(account.gear) do
    local definition = gear.by_id[id]
    local rank = gear.rarity_rank[definition.rarity] * (gear.max_level + 1) + owned.level
    if definition.primary_stat_type == main_stat and (chosen == nil or rank > chosen.rank) then
      chosen = { id = id, rank = rank }
    end
  end
  return chosen and chosen.id
end

local function time_with(race, id)
  local owned = id and race.account.gear[id]
  local runner = { stats = race.account.stats, gear = id and gear.by_id[id], gear_level = owned and owned.level or 0 }
  return race.timer(runner)
end

-- The rarest gear that bots of this strength carry for the stat, the first listed of those.
local function stage_gear(strength, stat)
  local chosen
  for _, definition in ipairs(gear.all) do
    local rank = gear.rarity_rank[definition.rarity]
    local allowed = strength >= bots.gear_from_strength[definition.rarity] and definition.primary_stat_type == stat
    if allowed and (chosen == nil or rank > gear.rarity_rank[chosen.rarity]) then
      chosen = definition
    end
  end
  return chosen
end

-- How long a runner of these stats takes with the stage's gear: the bots' at their best when the stats are the stage's.
local function with_stage_gear(race, opposition, stats)
  local kit = stage_gear(opposition.strength, race.main_stat)
  return race.timer({ stats = stats, gear = kit, gear_level = opposition.gear_level })
end

local function stage_stats(opposition)
  local stats = {}
  for _, stat in ipairs(economy.stats) do
    stats[stat] = opposition.strength
  end
  return stats
end

-- How long the field takes, before each bot's own pace. A runner trained to the stage's strength with the stage's gear
-- sets it. It leans towards what the player's training and gear make of that by the stage's shares, never further from
-- the player's best than the bots' reach, and it follows part of what a much slower choice of gear loses. In the
-- tutorial, where the bots have no gear of their own, the field is matched to the player as they come.
local function field_time(race, opposition)
  local chosen = time_with(race, race.gear_id)
  if opposition.gear_level == 0 then
    return chosen
  end
  local lean, reach, follow = opposition.lean or bots.lean, opposition.reach or bots.reach, bots.follow
  local stage = with_stage_gear(race, opposition, stage_stats(opposition))
  local trained = with_stage_gear(race, opposition, race.account.stats)
  -- A choice faster than the recommended gear is leaned towards too, so that no pick runs away with the race.
  local best = math.min(chosen, time_with(race, race.recommended or race.gear_id))
  local leaning = stage * (trained / stage) ^ lean.stats * (best / trained) ^ lean.gear
  local within = math.max(best * (1 - reach.behind), math.min(best * (1 + reach.ahead), leaning))
  return within * math.max(1, chosen / (best * (1 + follow.after))) ^ follow.share
end

-- Bots are built on the stage's strength, each stat strayed a little, and then scaled to take `seconds`. Stats are
-- whole numbers, so each is rounded down and then up again where that comes nearer.
local function bot_stats(rng, race, opposition, bot_gear, gear_level, seconds)
  local offset, stats = running.stat_offset, {}
  local function miss()
    return race.timer({ stats = stats, gear = bot_gear, gear_level = gear_level }) - seconds
  end
  for _, stat in ipairs(economy.stats) do
    stats[stat] = (opposition.strength + offset) * (1 + rng:between(-bots.stat_spread, bots.stat_spread)) - offset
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

-- Bots carry gear of the stage's rarities, but none rarer than the gear recommended to the player: a bot's power then
-- says how it runs beside the player.
local function bot_gear(rng, race, opposition, right_stat)
  local rarest = race.recommended and gear.rarity_rank[gear.by_id[race.recommended].rarity] or math.huge
  local choices = tables.filter(gear.all, function(definition)
    return opposition.strength >= bots.gear_from_strength[definition.rarity]
      and gear.rarity_rank[definition.rarity] <= rarest
      and (right_stat == nil or definition.primary_stat_type == right_stat)
  end)
  return rng:pick(choices).urn
end

-- The level of the bots' gear: the stage's, or that of the gear recommended to the player where it is lower.
local function bot_gear_level(race, opposition)
  local owned = race.recommended and race.account.gear[race.recommended]
  return math.min(opposition.gear_level, owned and owned.level or opposition.gear_level)
end

-- The skins that the bots may wear: any but the one the player wears, so that the player's runner is the only one that
-- looks like theirs.
local function rival_skins(account)
  return tables.filter(cosmetics.skin, function(skin)
    return skin.id ~= account.skin
  end)
end

-- Takes a skin out of the wardrobe, so that no two bots look alike while it lasts; a field larger than the catalogue
-- draws the rest from all of them again.
local function rival_skin(rng, wardrobe, account)
  local skins = #wardrobe > 0 and wardrobe or rival_skins(account)
  return table.remove(skins, rng:int(1, #skins)).id
end

local function new_bot(rng, name, opposition, style, race, wardrobe)
  local bot = {
    user_id = "bot_" .. name:lower(),
    display_name = name,
    gear_level = bot_gear_level(race, opposition),
    skin = rival_skin(rng, wardrobe, race.account),
  }
  if opposition.gear_level > 0 then
    bot.gear_uid = bot_gear(rng, race, opposition, rng:chance(style.right_gear_chance) and race.main_stat or nil)
  elseif race.gear_id then
    -- The tutorial's field brings what the player brings, so that it runs beside them all the way.
    bot.gear_uid, bot.gear_level = race.gear_id, race.account.gear[race.gear_id].level
  end
  local seconds = race.time / (style.pace * (opposition.pace or 1))
  local stats = bot_stats(rng, race, opposition, gear.by_id[bot.gear_uid], bot.gear_level, seconds)
  bot.stats = accounts.describe_stats(stats)
  return bot
end

-- Each bot's pace and how often it brings the right gear, from the slowest bot to the fastest.
local function styles()
  local count, all = field.size - 1, {}
  for i = 1, count do
    local share = (i - 1) / math.max(count - 1, 1)
    all[i] = {
      pace = bots.pace[1] + (bots.pace[2] - bots.pace[1]) * share,
      right_gear_chance = bots.right_gear_chance[1] + (bots.right_gear_chance[2] - bots.right_gear_chance[1]) * share,
    }
  end
  return all
end

-- `opposition` is { strength, gear_level, and optionally lean, reach and pace }: the stat level that the stage's bots
-- are trained to, the level of their gear, and how the field follows the player (see field_time) and how much faster
-- it runs. Returns the participants by lane, and the player's position among them.
function lineup.draw(turn, gear_id, opposition, level)
  local account, rng = turn.account, turn.rng
  local race = {
    level = level,
    account = account,
    main_stat = levels.main_stat(level),
    gear_id = gear_id,
    timer = simulation.timer(level),
  }
  race.recommended = recommended(account, race.main_stat)
  race.time = field_time(race, opposition)
  local names, wardrobe = rng:shuffled(bots.names), rival_skins(account)
  local participants = tables.map(rng:shuffled(styles()), function(style, i)
    return new_bot(rng, names[i], opposition, style, race, wardrobe)
  end)

  local position = rng:pick(field.player_lanes)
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
