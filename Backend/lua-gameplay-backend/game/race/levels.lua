-- Makes the level record that the client builds a track from. The same arguments always give the same level.
local courses = require("game.race.courses")
local random = require("game.lib.random")
local slices = require("game.race.slices")
local tables = require("game.lib.tables")
local track = require("game.race.track")

local levels = {}

local function count_of(layout, terrain)
  return #tables.filter(layout, function(other)
    return other == terrain
  end)
end

local function draw_rows(rng, focus, layout, terrain, difficulty)
  if terrain == focus.terrain then
    return rng:int(focus.rows[1], focus.rows[2]) + math.floor(difficulty * courses.difficulty_rows + 0.5)
  end
  local total = rng:int(courses.minor_rows[terrain][1], courses.minor_rows[terrain][2])
  return math.max(courses.min_rows, math.floor(total / count_of(layout, terrain)))
end

-- Ground has a cap, which ends it in a cliff, only where it meets a gap.
local function solid(theme, terrain, rows, floor, before, after)
  local is_wall = terrain == "Climb"
  local is_ground = terrain == "Run" or terrain == "Smash"
  local chunk = {
    slice_id = theme.id .. "_" .. slices[terrain].name,
    type = terrain,
    depth = rows,
    height = is_wall and 0 or math.ceil((floor - courses.water_level) / courses.cliff_layer),
    is_horizontal = not is_wall,
    apply_rotation = is_wall,
    has_front_cap = not is_ground or before == "Fly",
    has_back_cap = not is_ground or after == "Fly",
  }
  if terrain == "Smash" then
    local obstacles = courses.obstacles
    chunk.path_object_key = obstacles.key
    chunk.path_object_start_offset = obstacles.start_offset
    chunk.path_object_gap = { x = obstacles.gap[1], y = obstacles.gap[2] }
  end
  return chunk
end

local function gap(rows, floor)
  local length = rows * courses.metres_per_flight_row
  local drop = math.min(math.floor(length * courses.glide_slope), floor - courses.lowest_floor)
  return { type = "Fly", connector_offset = { x = 0, y = -drop, z = length } }
end

local function draw_chunks(rng, theme, focus, difficulty)
  local layout = rng:pick(focus.layouts)
  local floor = 0
  local chunks = { solid(theme, "Start", 1, floor) }
  for i, terrain in ipairs(layout) do
    local rows = draw_rows(rng, focus, layout, terrain, difficulty)
    local chunk = terrain == "Fly" and gap(rows, floor) or solid(theme, terrain, rows, floor, layout[i - 1], layout[i + 1])
    if terrain == "Fly" then
      floor = floor + chunk.connector_offset.y
    elseif terrain == "Climb" then
      floor = floor + track.chunk_length(chunk)
    end
    chunks[#chunks + 1] = chunk
  end
  chunks[#chunks + 1] = solid(theme, "End", 1, floor)
  return chunks
end

-- `difficulty` runs from 0 to 1. The seed picks the theme and the stat that matters most, unless they are given.
function levels.build(seed, difficulty, theme_id, focus_stat)
  local rng = random.new(seed)
  local theme = rng:pick(courses.themes)
  local focus = rng:pick(courses.focuses)
  if theme_id then
    theme = assert(tables.find(courses.themes, "id", theme_id), "unknown level theme")
  end
  if focus_stat then
    focus = assert(tables.find(courses.focuses, "stat", focus_stat), "unknown level focus")
  end

  local level = { theme_id = theme.id }
  level.name = rng:pick(theme.places) .. " " .. rng:pick(focus.titles)
  level.level_generation_seed = rng:seed()
  level.prop_generation_seed = rng:seed()
  level.path_generation_seed = rng:seed()
  level.chunks = draw_chunks(rng, theme, focus, math.max(0, math.min(1, difficulty)))
  return level
end

-- The stat that the client recommends gear for on this level: that of the terrain with the most rows.
function levels.main_stat(level)
  local rows = {}
  for _, chunk in ipairs(level.chunks) do
    local size = chunk.depth or chunk.connector_offset.z / courses.metres_per_flight_row
    rows[chunk.type] = (rows[chunk.type] or 0) + size
  end
  local main = courses.focuses[1]
  for _, focus in ipairs(courses.focuses) do
    if rows[focus.terrain] > rows[main.terrain] then
      main = focus
    end
  end
  return main.stat
end

return levels
