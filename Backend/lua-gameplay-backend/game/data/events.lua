-- Every event, in the order the client lists them.
local field = require("game.data.field")
local ladder = require("game.data.ladder")
local prize = require("game.data.prize")
local tables = require("game.lib.tables")

local chest, coins, gems, energy = prize.chest, prize.coins, prize.gems, prize.energy

local DAY = 86400
local ONE_ENERGY = { energy = 1 }
local PODIUM = field.by_placing({ win = 1, podium = 1, other = 0 })
local WIN = field.by_placing({ win = 1, podium = 0, other = 0 })

local function needs_flag(group, flag, text)
  return { key = "flags", op = "!", param = { type = group, flag = flag }, text = text }
end

local function needs_power(power)
  return { key = "power_level", op = ">=", param = power, text = "Train your hero to " .. power .. " power." }
end

-- A challenge is a ladder of one point and one reward a segment. Its stages set their own strength, and as a challenge is
-- open to players of every strength, the field leans further towards the player than a ladder's does; but not so far
-- that strength stops telling: a stage is hard for a player under its strength and won often by one above it.
local LEAN = { stats = 0.9, gear = 0.92 }
local REACH = { ahead = 0.03, behind = 0.045 }
-- The festival and the wheel are as hard as the player's league, and as players far ahead of their league or behind it
-- race them too, the field forgives more of their training and strays less far from them.
local NIGHT_LEAN = { stats = 0.86, gear = 0.55 }
local NIGHT_REACH = { ahead = 0.02, behind = 0.03 }
-- The festival opens in the bronze league, where a new player still stands well under its stages: its field stays
-- nearer to the player they are, so that a podium is within their reach too.
local FESTIVAL_REACH = { ahead = 0.02, behind = 0.01 }

local function challenge(common, stages)
  return tables.map(stages, function(stage, position)
    local segment = tables.with(common, stage)
    segment.type = "Reward"
    segment.min = position - 1
    segment.max = position
    segment.floor = 0
    segment.rewards = { stage.reward }
    return segment
  end)
end

local function slice(weight, reward)
  return { weight = weight, reward = reward }
end

-- A slice is painted in its reward's rarity, and no two neighbours should look alike.
local function coin_slice(weight, amount, rarity)
  return slice(weight, prize.currency("coin", amount, rarity))
end

local all = {
  {
    id = "mainline_ovri_ladder", type = "ladder", category = "mainline",
    title = "League Ladder", sub_title = "Race your way to Champion",
    colour = { r = 64, g = 156, b = 255 },
    cost = ONE_ENERGY,
    segments = ladder,
  },
  {
    id = "lantern_festival", type = "ladder", category = "seasonal",
    title = "Lantern Festival", sub_title = "Night races with weekly prizes",
    colour = { r = 255, g = 128, b = 64 },
    cost = ONE_ENERGY,
    -- Progress starts afresh with each season.
    season_length = 7 * DAY,
    requirements = { needs_flag("event", "lantern_festival", "Reach Bronze League II to join in.") },
    -- Each stage's bots are `edge` stronger than those of the ladder's stage where the player stands. A podium field
    -- runs faster, and as players far ahead of their league or behind it race here too, it strays less far from them.
    segments = challenge({ points = PODIUM, theme = "neon", pace = 1.03, lean = NIGHT_LEAN, reach = FESTIVAL_REACH }, {
      { edge = -3, reward = coins(150) },
      { edge = -1, reward = chest("common") },
      { edge = 0, reward = gems(10) },
      { edge = 1, reward = energy(10) },
      { edge = 2, reward = chest("rare") },
      { edge = 3, reward = prize.emoji("happy_hearts") },
      { edge = 4, reward = gems(30) },
      { edge = 5, reward = chest("epic") },
    }),
  },
  {
    id = "lucky_wheel", type = "wheel", category = "wheel",
    title = "Mega Wheel", sub_title = "Every race earns a spin",
    colour = { r = 176, g = 96, b = 255 },
    cost = ONE_ENERGY,
    requirements = { needs_flag("event", "lucky_wheel", "Keep climbing Bootcamp III to earn your first spin.") },
    -- Its bots are as strong as those of the ladder's stage where the player stands. As a podium earns the better
    -- wheel, they run faster, and as for the festival, they stray less far from the player.
    edge = 0,
    pace = 1.03,
    lean = NIGHT_LEAN,
    reach = NIGHT_REACH,
    -- How hard its courses are: 0 is as hard as a ladder's first segment, 1 its last.
    difficulty = 0.3,
    wheels = {
      podium = {
        coin_slice(22, 80, "Rare"), slice(18, chest("common")), slice(12, gems(3)), coin_slice(14, 150, "Legendary"),
        slice(5, chest("rare")), slice(14, energy(1)), slice(14, chest("common")), slice(1, chest("epic")),
      },
      consolation = {
        coin_slice(26, 30, "Uncommon"), slice(12, chest("common")), slice(14, gems(1)), coin_slice(20, 60, "Uncommon"),
        slice(2, chest("rare")), slice(12, energy(1)), coin_slice(10, 100, "Legendary"), slice(4, gems(5)),
      },
    },
  },
  {
    id = "sprint_challenge", type = "ladder", category = "challenge",
    title = "Sprint Challenge", sub_title = "Free entry. Finish in the top three",
    colour = { r = 72, g = 208, b = 120 },
    requirements = { needs_flag("feature", "can_do_events", "Unlock events in Bootcamp II.") },
    -- A podium is easier to reach than a win, so its field runs faster.
    segments = challenge({ points = PODIUM, focus = "run", lean = LEAN, reach = REACH, pace = 1.035 }, {
      { strength = 9, gear_level = 1, reward = coins(100) },
      { strength = 13, gear_level = 1, reward = prize.shards("trail_boots", 8) },
      { strength = 17, gear_level = 2, reward = gems(15) },
      { strength = 22, gear_level = 2, reward = prize.stat("run", 3) },
      { strength = 28, gear_level = 3, reward = chest("rare") },
      { strength = 35, gear_level = 3, reward = prize.skin("pirate_toro") },
    }),
  },
  {
    id = "masters_challenge", type = "ladder", category = "challenge",
    title = "Masters Challenge", sub_title = "Only a win will do",
    colour = { r = 240, g = 72, b = 88 },
    cost = ONE_ENERGY,
    requirements = {
      needs_flag("event", "masters_challenge", "Reach Gold League with 120 power to face the masters."),
      needs_power(120),
    },
    segments = challenge({ points = WIN, theme = "canyon", lean = LEAN, reach = REACH }, {
      { strength = 32, gear_level = 4, reward = chest("rare") },
      { strength = 38, gear_level = 5, reward = gems(60) },
      { strength = 45, gear_level = 5, reward = chest("epic") },
      { strength = 52, gear_level = 6, reward = prize.emoji("snarky_shades") },
      { strength = 60, gear_level = 7, reward = chest("legendary") },
      { strength = 70, gear_level = 8, reward = prize.skin("lava_toro") },
    }),
  },
}

local by_id = {}
for _, event in ipairs(all) do
  by_id[event.id] = event
end

return { all = all, by_id = by_id, mainline = all[1] }
