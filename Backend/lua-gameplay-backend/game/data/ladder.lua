-- The mainline ladder, bottom first. A segment's rewards, and its league, are won on reaching its top.
local field = require("game.data.field")
local prize = require("game.data.prize")

local chest, coins, gems, energy = prize.chest, prize.coins, prize.gems, prize.energy
local shards, skin, emoji = prize.shards, prize.skin, prize.emoji
local feature, event, gear = prize.unlock_feature, prize.unlock_event, prize.unlock_gear

local function step(kind)
  return function(...)
    return { type = kind, rewards = { ... } }
  end
end

local function promotion(kind)
  return function(league_type, ...)
    return { type = kind, league_type = league_type, rewards = { ... } }
  end
end

local plain, reward, unlock = step("None"), step("Reward"), step("Unlock")
-- A stretch that the map draws as a plain one, where the events are the attraction.
local showcase = step("Event")
local league, tier = promotion("League"), promotion("SubLeague")

local GENTLE_POINTS = field.by_place({ 30, 20, 10 }, 0)
local POINTS = field.by_place({ 30, 20, 10 }, 0, { -5, -10 })

-- Each stage is a run of segments `width` points wide, or one that ends at `top`. The strength that the bots lean
-- towards and their gear level rise evenly over it; a `pace` below 1 slows its whole field.
local STAGES = {
  {
    -- The tutorial: two close races that the player always wins, whatever they bring.
    width = 30, points = GENTLE_POINTS, strength = { 1, 1 }, gear_level = { 0, 0 }, pace = 0.99, shared_luck = true,
    theme = "meadow",
    league("bootcamp_1", shards("ice_picks", 1), shards("leaf_glider", 1), shards("oak_mallet", 1)),
    unlock(feature("unlock_training", "Training")),
  },
  {
    width = 30, points = GENTLE_POINTS, strength = { 7, 9 }, gear_level = { 1, 1 },
    reward(chest("rare")),
    unlock(feature("can_upgrade_gear", "Gear Upgrades")),
    tier("bootcamp_2", feature("can_do_daily_rewards", "Daily Rewards")),
    reward(chest("common")),
    unlock(feature("can_do_events", "Events")),
  },
  {
    width = 50, points = GENTLE_POINTS, strength = { 10, 12 }, gear_level = { 1, 1 },
    tier("bootcamp_3", coins(200), gems(10)),
    unlock(event("lucky_wheel")),
    reward(emoji("laughing_tears")),
    league("bronze_1", gear("magnet_gloves"), gear("hover_board")),
  },
  {
    width = 60, points = POINTS, strength = { 12, 17 }, gear_level = { 1, 2 },
    reward(chest("rare")),
    reward(coins(250), energy(5)),
    plain(),
    tier("bronze_2", event("lantern_festival")),
    reward(chest("common")),
    reward(skin("chef_ovri")),
    unlock(gear("power_drill")),
    tier("bronze_3"),
    reward(chest("rare")),
    reward(gems(20)),
    reward(prize.chance_chest("rare"), shards("hover_board", 6)),
    league("silver_1", chest("epic"), gems(25)),
  },
  {
    width = 80, points = POINTS, strength = { 18, 27 }, gear_level = { 2, 3 },
    unlock(gear("jet_pack")),
    reward(chest("rare")),
    showcase(),
    tier("silver_2", coins(600), energy(10)),
    reward(skin("cowboy_toro")),
    reward(chest("rare")),
    reward(shards("magnet_gloves", 14), shards("power_drill", 10)),
    tier("silver_3", gear("comet_skates")),
    reward(chest("rare")),
    reward(emoji("shocked_dizzy")),
    reward(coins(900)),
    league("gold_1", event("masters_challenge")),
  },
  {
    width = 90, points = POINTS, strength = { 28, 40 }, gear_level = { 3, 4 },
    reward(chest("epic")),
    plain(),
    unlock(gear("prism_claws")),
    tier("gold_2", chest("rare"), coins(1000)),
    reward(shards("jet_pack", 10), shards("comet_skates", 10)),
    reward(skin("ninja_ovri")),
    reward(chest("rare")),
    tier("gold_3", gear("geode_gauntlets")),
    reward(chest("epic")),
    reward(gems(50), energy(15)),
    plain(),
    league("diamond_1", chest("legendary"), gems(50)),
  },
  {
    width = 100, points = POINTS, strength = { 42, 55 }, gear_level = { 4, 5 },
    unlock(gear("aurora_wings")),
    reward(chest("epic")),
    reward(coins(2500)),
    tier("diamond_2", shards("prism_claws", 8), shards("geode_gauntlets", 8)),
    reward(skin("astro_ovri")),
    showcase(),
    reward(chest("epic")),
    tier("diamond_3", coins(3000), gems(60)),
    reward(emoji("angry_growl")),
    reward(chest("epic")),
    reward(shards("aurora_wings", 6)),
    league("champion_1", chest("legendary"), gems(100)),
  },
  {
    width = 120, points = POINTS, strength = { 58, 66 }, gear_level = { 5, 6 },
    reward(coins(5000)),
    reward(chest("epic")),
    tier("champion_2", chest("legendary")),
    reward(gems(150)),
    reward(skin("royal_ovri")),
    tier("champion_3", chest("legendary"), gems(250)),
  },
  {
    -- The summit, where a champion races on for a high score.
    top = 99999, points = POINTS, strength = { 75, 75 }, gear_level = { 8, 8 },
    plain(),
  },
}

local THEMES = { "meadow", "canyon", "neon" }
local SEGMENTS_PER_THEME = 3
local FOCUSES = { "run", "climb", "smash", "fly" }

local function along(range, position, count)
  return range[1] + (range[2] - range[1]) * (position - 1) / math.max(count - 1, 1)
end

local segments = {}
local top, league_floor = 0, 0
for _, stage in ipairs(STAGES) do
  for position, segment in ipairs(stage) do
    local index = #segments
    segment.min = top
    segment.max = stage.top or top + stage.width
    -- Nobody drops out of a league they have reached.
    segment.floor = league_floor
    segment.points = stage.points
    segment.pace = stage.pace
    segment.shared_luck = stage.shared_luck
    segment.strength = along(stage.strength, position, #stage)
    segment.gear_level = math.floor(along(stage.gear_level, position, #stage) + 0.5)
    segment.theme = stage.theme or THEMES[math.floor(index / SEGMENTS_PER_THEME) % #THEMES + 1]
    segment.focus = FOCUSES[index % #FOCUSES + 1]
    segments[index + 1] = segment
    top = segment.max
    league_floor = segment.league_type and top or league_floor
  end
end

return segments
