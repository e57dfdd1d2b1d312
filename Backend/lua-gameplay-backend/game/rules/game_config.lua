-- The content as the client sees it.
local calendar = require("game.rules.calendar")
local coaches = require("game.data.coaches")
local cosmetics = require("game.data.cosmetics")
local economy = require("game.data.economy")
local events = require("game.data.events")
local gear = require("game.data.gear")
local json = require("game.lib.json")
local tables = require("game.lib.tables")

local game_config = {}

local function describe_segment(segment)
  return {
    type = segment.type,
    league_type = segment.league_type,
    victory_points = { min = segment.min, max = segment.max },
    rewards = json.list(tables.copy(segment.rewards)),
  }
end

local function describe_event(event, now)
  return {
    id = event.id,
    type = event.type,
    category = event.category,
    title = event.title,
    sub_title = event.sub_title,
    end_timestamp = calendar.season_end(event, now),
    accessiblity_requirements = event.requirements,
    background_uri = "event_" .. event.id .. "_background",
    sub_background_uri = "event_" .. event.id,
    sub_background_color = tables.with(event.colour, { a = 255 }),
    cost = event.cost and { race_entry = event.cost },
    segments = event.segments and tables.map(event.segments, describe_segment),
  }
end

local function describe_coaches()
  local by_stat = {}
  for _, stat in ipairs(economy.stats) do
    by_stat[stat] = {}
    for _, kind in ipairs(coaches.rarities) do
      local rarity = kind.rarity:lower()
      by_stat[stat][rarity] = {
        name = kind.title .. " " .. stat:sub(1, 1):upper() .. stat:sub(2) .. " Coach",
        icon_uri = "coach_" .. stat .. "_" .. rarity,
        potential_reward_count = kind.gain[1] .. " - " .. kind.gain[2],
      }
    end
  end
  return by_stat
end

local function describe_cosmetic(item)
  return { urn = item.id, name = item.name, rarity = item.rarity }
end

function game_config.describe(now)
  return {
    currency_defs = economy.currency_defs,
    gear_defs = json.keyed_by("urn", gear.all),
    event_defs = json.keyed_by("id", tables.map(events.all, function(event)
      return describe_event(event, now)
    end)),
    coach_defs = describe_coaches(),
    skin_defs = tables.map(cosmetics.skin, describe_cosmetic),
    emoji_defs = tables.map(cosmetics.emoji, describe_cosmetic),
    player_leveling_def = { levels = economy.xp_levels },
  }
end

return game_config
