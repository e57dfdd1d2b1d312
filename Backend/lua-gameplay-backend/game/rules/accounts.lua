-- The stored account: all that the rules know about a player.
local cosmetics = require("game.data.cosmetics")
local economy = require("game.data.economy")
local tables = require("game.lib.tables")

local accounts = { PLAYER_NAME = "You" }

-- Owned things are stored with the time they were won. What a player starts with has always been theirs.
local ALWAYS = 0

function accounts.new(character_id, now)
  local account = {
    character_id = character_id,
    wallet = tables.copy(economy.start.wallet),
    energy_since = now,
    xp = 0,
    stats = {},
    gear = {},
    owned = { skin = {}, emoji = {} },
    skin = cosmetics.default_skin,
    emoji_set = tables.copy(cosmetics.starter_emoji_set),
    player_flags = {},
    character_flags = {},
    races_run = 0,
    progress = {},
    coaches = {},
    coaches_won = 0,
    daily = { claimed = 0, next_at = 0 },
    purchases = {},
    paid_purchases = 0,
    rating_prompts = {},
    answered = { count = 0, ids = {} },
  }
  for _, stat in ipairs(economy.stats) do
    account.stats[stat] = economy.start.stat
  end
  account.gear[economy.start.gear] = { shards = 1, level = 1 }
  account.owned.skin[cosmetics.default_skin] = ALWAYS
  account.owned.emoji[cosmetics.spare_emoji] = ALWAYS
  for _, emoji in ipairs(account.emoji_set) do
    account.owned.emoji[emoji] = ALWAYS
  end
  return account
end

-- Stats in the form the client reads them.
function accounts.describe_stats(stats)
  return { attrib = stats, power = accounts.power(stats) }
end

function accounts.power(stats)
  return stats.run + stats.climb + stats.fly + stats.smash
end

return accounts
