-- The account as the client sees it.
local accounts = require("game.rules.accounts")
local cosmetics = require("game.data.cosmetics")
local daily = require("game.rules.daily")
local flags = require("game.rules.flags")
local gear = require("game.data.gear")
local json = require("game.lib.json")
local progress = require("game.rules.progress")
local wallet = require("game.rules.wallet")

local player_state = {}

local function inventory(items, capacity)
  return { max_capacity = capacity, items = json.keyed_by("id", items) }
end

local function cosmetic_inventory(account, kind)
  local items = {}
  for _, item in ipairs(cosmetics[kind]) do
    items[#items + 1] = account.owned[kind][item.id] and { id = item.id, quantity = 1 } or nil
  end
  return inventory(items, #cosmetics[kind])
end

local function describe_character(account, now)
  local shards, levels = {}, {}
  for _, definition in ipairs(gear.all) do
    local owned = account.gear[definition.urn]
    if owned then
      shards[#shards + 1] = { id = definition.urn, quantity = owned.shards }
      levels[definition.urn] = { level = owned.level }
    end
  end
  return {
    name = accounts.PLAYER_NAME,
    uuid = account.character_id,
    stats = accounts.describe_stats(account.stats),
    skin = account.skin,
    transition_effect = cosmetics.transition_effect,
    emoji_set = account.emoji_set,
    inventories = { gear_shards = inventory(shards, #gear.all) },
    gear_progression = levels,
    progression = progress.describe(account, now),
    coaches = json.list(account.coaches),
    flags = flags.describe(account.character_flags),
  }
end

function player_state.describe(turn)
  local account = turn.account
  return {
    name = accounts.PLAYER_NAME,
    uuid = turn.user_id,
    country_code = turn.country_code,
    dev_account_flag = turn.listed_developer or account.developer == true,
    wallet = wallet.describe(account),
    characters = { describe_character(account, turn.now) },
    inventories = {
      skins = cosmetic_inventory(account, "skin"),
      emojis = cosmetic_inventory(account, "emoji"),
      poofs = inventory({ { id = cosmetics.poof, quantity = 1 } }, 1),
    },
    leveling = { xp = account.xp },
    flags = flags.describe(account.player_flags),
    stats = { iap_transaction_count = account.paid_purchases },
    transaction_history = json.list(account.purchases),
    rating_metadata = json.list(account.rating_prompts),
    daily_rewards = daily.describe(account, turn.now),
  }
end

return player_state
