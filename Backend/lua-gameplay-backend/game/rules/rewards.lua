-- Grants rewards, and reports what the player really got in the form the reward screen shows.
local chests = require("game.data.chests")
local coaches = require("game.data.coaches")
local collection = require("game.rules.collection")
local cosmetics = require("game.data.cosmetics")
local flags = require("game.rules.flags")
local json = require("game.lib.json")
local prize = require("game.data.prize")
local refusal = require("game.rules.refusal")
local tables = require("game.lib.tables")
local wallet = require("game.rules.wallet")

local rewards = {}

-- By reward type: function(turn, reward) that returns the reward as granted, or nil when nothing was.
local granters = {}

local function with_balances(reward, before, after)
  return tables.with(reward, { previous_balance = before, new_balance = after })
end

function granters.currency(turn, reward)
  return with_balances(reward, wallet.add(turn.account, reward.id, reward.amount))
end

function granters.gear(turn, reward)
  return with_balances(reward, collection.add_shards(turn.account, reward.id, reward.amount))
end

function granters.stat(turn, reward)
  local stats = turn.account.stats
  local before = refusal.unless(stats[reward.id], "unknown stat")
  stats[reward.id] = before + reward.amount
  return with_balances(reward, before, stats[reward.id])
end

local function grant_cosmetic(turn, reward)
  local item = refusal.unless(tables.find(cosmetics[reward.type], "id", reward.id), "unknown " .. reward.type)
  local owned = turn.account.owned[reward.type]
  if owned[item.id] then
    return granters.currency(turn, prize.gems(cosmetics.duplicate_gems[item.rarity]))
  end
  owned[item.id] = turn.now
  return reward
end

granters.skin = grant_cosmetic
granters.emoji = grant_cosmetic

function granters.flag(turn, reward)
  local unlock = reward.info.unlocks[1]
  flags.set(turn.account.character_flags, unlock.type, unlock.id, turn.now)
  return reward
end

function granters.coach(turn, reward)
  local account = turn.account
  local kind = refusal.unless(tables.find(coaches.rarities, "rarity", reward.rarity), "unknown coach rarity")
  refusal.unless(account.stats[reward.id], "unknown stat")
  if #account.coaches >= coaches.slots then
    return nil
  end
  account.coaches_won = account.coaches_won + 1
  account.coaches[#account.coaches + 1] = {
    id = "coach_" .. account.coaches_won,
    stat = reward.id,
    rarity = kind.rarity,
    state = "Idle",
    total_duration = account.coaches_won == 1 and coaches.first_duration or kind.duration,
  }
  if account.coaches_won == 2 then
    -- The client asks for leave to send notifications once it sees this.
    flags.set(account.character_flags, "FTUE", "Second_Coach", turn.now)
  end
  return reward
end

-- Gear that is unlocked but not yet owned comes first, and gear with all the shards it can use comes last.
local function gear_for_chest(turn)
  local groups = { {}, {}, {} }
  for _, definition in ipairs(turn.rng:shuffled(collection.findable_gear(turn.account, math.huge))) do
    local owned = turn.account.gear[definition.urn]
    local complete = owned and owned.shards >= definition.leveling[#definition.leveling].breakpoint
    table.insert(groups[(not owned and 1) or (complete and 3) or 2], definition)
  end
  local ordered = {}
  for _, group in ipairs(groups) do
    for _, definition in ipairs(group) do
      ordered[#ordered + 1] = definition
    end
  end
  return ordered
end

local function fill_chest(turn, chest)
  local rng = turn.rng
  local contents = { prize.coins(rng:int(chest.coins[1], chest.coins[2])) }
  local gems = rng:int(chest.gems[1], chest.gems[2])
  if gems > 0 then
    contents[#contents + 1] = prize.gems(gems)
  end

  local candidates = gear_for_chest(turn)
  for i = 1, math.min(chest.stacks, #candidates) do
    local height = chest.shards * chests.stack_scale[candidates[i].rarity] * rng:between(0.8, 1.2)
    contents[#contents + 1] = prize.shards(candidates[i].urn, math.ceil(height))
  end

  local kind = rng:pick({ "skin", "emoji" })
  local missing = collection.missing_cosmetics(turn.account, kind, math.huge)
  if #missing > 0 and rng:chance(chest.cosmetic_chance) then
    contents[#contents + 1] = prize.cosmetic(kind, rng:pick(missing).id)
  end
  return contents
end

local function grant_chest(turn, reward, source)
  local chest = refusal.unless(chests.by_id[reward.id], "unknown chest")
  return tables.with(reward, { list = rewards.grant(turn, fill_chest(turn, chest), source) })
end

granters.chest = grant_chest
granters.chance_chest = grant_chest

function rewards.grant(turn, list, source)
  local granted = json.list()
  for _, reward in ipairs(list) do
    local granter = refusal.unless(granters[reward.type], "unknown reward type")
    local result = granter(turn, reward, source)
    granted[#granted + 1] = result and tables.with(result, { source = source })
  end
  return granted
end

return rewards
