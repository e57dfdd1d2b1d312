-- Makes the reward records that the data files are written with.
local chests = require("game.data.chests")
local cosmetics = require("game.data.cosmetics")
local gear = require("game.data.gear")
local tables = require("game.lib.tables")

local prize = {}

local function record(kind, id, amount, rarity)
  return { type = kind, id = id, amount = amount, rarity = rarity }
end

function prize.currency(id, amount, rarity)
  return record("currency", id, amount, rarity or "Common")
end

function prize.coins(amount)
  return prize.currency("coin", amount, "Common")
end

function prize.gems(amount)
  return prize.currency("gem", amount, "Epic")
end

function prize.energy(amount)
  return prize.currency("energy", amount, "Uncommon")
end

function prize.stat(id, amount, rarity)
  return record("stat", id, amount, rarity or "Rare")
end

function prize.shards(id, amount)
  return record("gear", id, amount, gear.by_id[id].rarity)
end

function prize.cosmetic(kind, id)
  return record(kind, id, 1, tables.find(cosmetics[kind], "id", id).rarity)
end

function prize.skin(id)
  return prize.cosmetic("skin", id)
end

function prize.emoji(id)
  return prize.cosmetic("emoji", id)
end

function prize.chest(id)
  return record("chest", id, 1, chests.by_id[id].rarity)
end

-- A chest as the shop sells it.
function prize.chance_chest(id)
  return record("chance_chest", id, 1, chests.by_id[id].rarity)
end

function prize.coach(stat, rarity)
  return record("coach", stat, 1, rarity)
end

function prize.bundle(id, list)
  return { type = "bundle", id = id, rarity = "Epic", list = list }
end

-- An unlock sets the character's flag `id` in the group named after its kind.
local function unlock(kind, id, rarity, description)
  local reward = record("flag", id, 1, rarity)
  reward.info = { description = description, unlocks = { { type = kind, id = id } } }
  return reward
end

function prize.unlock_feature(id, description)
  return unlock("feature", id, "Rare", description)
end

function prize.unlock_event(id)
  return unlock("event", id, "Epic")
end

function prize.unlock_gear(id)
  return unlock("gear", id, gear.by_id[id].rarity)
end

return prize
