-- Gear, skins and emojis: what a player can find, owns, wears and upgrades.
local cosmetics = require("game.data.cosmetics")
local economy = require("game.data.economy")
local flags = require("game.rules.flags")
local gear = require("game.data.gear")
local refusal = require("game.rules.refusal")
local requirements = require("game.rules.requirements")
local tables = require("game.lib.tables")
local wallet = require("game.rules.wallet")

local collection = {}

-- The gear that had been unlocked by `time`.
function collection.findable_gear(account, time)
  return tables.filter(gear.all, function(definition)
    local unlocked_at = flags.set_at(account.character_flags, "gear", definition.urn)
    return tables.contains(economy.basic_gear, definition.urn) or (unlocked_at and unlocked_at <= time)
  end)
end

-- The skins or emojis that the player still lacked at `time`, exclusive ones aside.
function collection.missing_cosmetics(account, kind, time)
  return tables.filter(cosmetics[kind], function(item)
    local won_at = account.owned[kind][item.id]
    return not item.exclusive and (won_at == nil or won_at > time)
  end)
end

function collection.owned_gear(account, id)
  return refusal.unless(account.gear[id], "gear is not owned", refusal.INVALID_GEAR)
end

-- The first shard makes the gear the player's. Returns the total of shards before and after.
function collection.add_shards(account, id, amount)
  refusal.unless(gear.by_id[id], "unknown gear", refusal.INVALID_GEAR)
  local owned = account.gear[id] or { shards = 0, level = 1 }
  account.gear[id] = owned
  owned.shards = owned.shards + amount
  return owned.shards - amount, owned.shards
end

function collection.upgrade_gear(turn, event)
  local account = turn.account
  requirements.enforce_feature(account, "can_upgrade_gear")
  local owned = collection.owned_gear(account, event.gear_uuid)
  local step = gear.by_id[event.gear_uuid].leveling[owned.level + 1]
  refusal.unless(step, "gear is at its top level", refusal.INVALID_GEAR)
  refusal.unless(owned.shards >= step.breakpoint, "insufficient gear shards", refusal.INSUFFICIENT_SHARDS)
  wallet.pay(account, { coin = step.cost })
  owned.level = owned.level + 1
end

-- A new player may change their mind, but keeps only their last pick.
local function pick_starter_skin(turn, id)
  local account = turn.account
  if account.starter_skin then
    account.owned.skin[account.starter_skin] = nil
  end
  account.starter_skin = id
  account.owned.skin[id] = turn.now
end

function collection.equip_skin(turn, event)
  local account, id = turn.account, event.skin_id
  if not account.owned.skin[id] then
    -- Until the first race, since the client completes the step of choosing even when its pick did not arrive.
    local choosing = not flags.has(account.player_flags, "FTUE", "ftue_ms_first_race")
    refusal.unless(choosing and tables.contains(cosmetics.starter_skins, id), "skin is not owned")
    pick_starter_skin(turn, id)
  end
  account.skin = id
end

function collection.equip_emojis(turn, event)
  local set = event.emoji_set
  refusal.unless(type(set) == "table" and #set == #cosmetics.starter_emoji_set, "invalid emoji set")
  turn.account.emoji_set = tables.map(set, function(id)
    refusal.unless(turn.account.owned.emoji[id], "emoji is not owned")
    return id
  end)
end

return collection
