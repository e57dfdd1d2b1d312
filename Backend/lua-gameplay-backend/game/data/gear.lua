-- Every piece of gear, in the form the client is sent. Distances are game units, `metres_per_unit` of the track's own.
--
-- While gear is in use its speed is 1 + speed_boost_perc + per_level_boost * level times the runner's own.
-- An active distance of 0 never runs out, and a use count of -1 is unlimited.
local tables = require("game.lib.tables")

local MAX_LEVEL = 10

-- The shards and coins that take Common gear to each level. Rarer gear needs fewer shards and more coins.
local SHARDS = { 1, 4, 8, 14, 22, 32, 44, 60, 80, 105 }
local COINS = { 0, 50, 120, 250, 450, 750, 1200, 1800, 2600, 3600 }
local SCALES = {
  Common = { shards = 1, coins = 1 },
  Uncommon = { shards = 0.75, coins = 1.2 },
  Rare = { shards = 0.5, coins = 1.4 },
  Epic = { shards = 0.3, coins = 1.7 },
  Legendary = { shards = 0.18, coins = 2 },
  Unique = { shards = 0.1, coins = 2.5 },
}

local function leveling(rarity)
  local steps, total = {}, 0
  for level = 1, MAX_LEVEL do
    total = total + math.ceil(SHARDS[level] * SCALES[rarity].shards)
    steps[level] = { breakpoint = total, cost = math.floor(COINS[level] * SCALES[rarity].coins / 10 + 0.5) * 10 }
  end
  return steps
end

local function define(gear)
  local stat = gear.stat
  local modifiers = {}
  modifiers[stat] = {
    speed_boost_perc = gear.boost,
    per_level_boost = gear.per_level,
    active_distance = gear.distance,
    charge = gear.charge,
  }
  if gear.drawback then
    modifiers[gear.drawback.stat] = { speed_boost_perc = gear.drawback.boost, per_level_boost = 0, active_distance = 0 }
  end
  return {
    urn = gear.id,
    name = gear.name,
    description = gear.description,
    theme = gear.theme,
    rarity = gear.rarity,
    primary_stat_type = stat,
    starting_level = 1,
    uses = { count = gear.uses or -1, contributors = { stat } },
    unlock = gear.unlock and { distance = gear.unlock, contrib = { stat }, unlocks = { stat } },
    stat_modifiers = modifiers,
    leveling = leveling(gear.rarity),
  }
end

local all = tables.map({
  {
    id = "trail_boots", name = "Trail Boots", stat = "run", theme = "adventure", rarity = "Common",
    description = "Well worn and never wrong. A steady push on every straight.",
    boost = 0.25, per_level = 0.05, distance = 7,
  },
  {
    id = "hover_board", name = "Hover Board", stat = "run", theme = "hi-tech", rarity = "Rare",
    description = "Picks up speed the longer you ride it. Awkward to carry up a wall.",
    boost = 0.28, per_level = 0.05, distance = 0, uses = 3,
    charge = { step_count = 3, step_distance = 1.5, end_speed_boost = 0.6 },
    drawback = { stat = "climb", boost = -0.1 },
  },
  {
    id = "comet_skates", name = "Comet Skates", stat = "run", theme = "crystal", rarity = "Epic",
    description = "They need a run-up to catch light. After that, good luck stopping.",
    boost = 0.5, per_level = 0.06, distance = 16, unlock = 2,
  },
  {
    id = "ice_picks", name = "Ice Picks", stat = "climb", theme = "adventure", rarity = "Common",
    description = "Left, right, left, top. Makes short work of a short wall.",
    boost = 0.3, per_level = 0.06, distance = 3,
  },
  {
    id = "magnet_gloves", name = "Magnet Gloves", stat = "climb", theme = "hi-tech", rarity = "Uncommon",
    description = "Stick to anything, for as long as the batteries last.",
    boost = 0.45, per_level = 0.07, distance = 5, uses = 2,
  },
  {
    id = "prism_claws", name = "Prism Claws", stat = "climb", theme = "crystal", rarity = "Legendary",
    description = "Every grip is stronger than the last. The taller the wall, the better.",
    boost = 0.6, per_level = 0.09, distance = 0,
    charge = { step_count = 2, step_distance = 1, end_speed_boost = 0.9 },
  },
  {
    id = "leaf_glider", name = "Leaf Glider", stat = "fly", theme = "adventure", rarity = "Uncommon",
    description = "The biggest leaf in the forest, and a following wind.",
    boost = 0.3, per_level = 0.06, distance = 8,
  },
  {
    id = "jet_pack", name = "Jet Pack", stat = "fly", theme = "hi-tech", rarity = "Epic",
    description = "Two fierce burns a race. Heavy on the legs in between.",
    boost = 0.75, per_level = 0.09, distance = 9, uses = 2,
    drawback = { stat = "run", boost = -0.05 },
  },
  {
    id = "aurora_wings", name = "Aurora Wings", stat = "fly", theme = "crystal", rarity = "Unique",
    description = "Woven from the northern lights. They open after a moment in the air and never tire.",
    boost = 0.75, per_level = 0.1, distance = 0, unlock = 1,
    charge = { step_count = 3, step_distance = 1.5, end_speed_boost = 1.1 },
  },
  {
    id = "oak_mallet", name = "Oak Mallet", stat = "smash", theme = "adventure", rarity = "Common",
    description = "One mighty swing to get things started.",
    boost = 1.1, per_level = 0.25, distance = 2.5,
  },
  {
    id = "power_drill", name = "Power Drill", stat = "smash", theme = "hi-tech", rarity = "Rare",
    description = "Spins up as it bites. Flies like a brick.",
    boost = 0.4, per_level = 0.07, distance = 10, uses = 3,
    charge = { step_count = 4, step_distance = 1, end_speed_boost = 0.8 },
    drawback = { stat = "fly", boost = -0.1 },
  },
  {
    id = "geode_gauntlets", name = "Geode Gauntlets", stat = "smash", theme = "crystal", rarity = "Legendary",
    description = "Crack them open on the first few crates, and nothing else will stand in your way.",
    boost = 0.75, per_level = 0.1, distance = 0, unlock = 2,
  },
}, define)

local by_id = {}
for _, gear in ipairs(all) do
  by_id[gear.urn] = gear
end

-- Rarer gear is recommended first.
local rarity_rank = { Common = 1, Uncommon = 2, Rare = 3, Epic = 4, Legendary = 5, Unique = 6 }

return {
  all = all,
  by_id = by_id,
  max_level = MAX_LEVEL,
  rarity_rank = rarity_rank,
  metres_per_unit = 2,
  -- Gear is put away for this distance between two legs, or the client would keep the first leg's model and gauges.
  changeover = 0.3,
}
