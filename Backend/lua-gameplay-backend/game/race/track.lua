-- The line that runners follow over a level, laid out as the client places its chunks.
local slices = require("game.race.slices")

local track = {}

-- A climber hangs this far in front of the wall.
local WALL_CLEARANCE = 0.325
local FIRST_LANE_X = 9
local LANE_WIDTH = 2

function track.lane_x(lane_idx)
  return FIRST_LANE_X + LANE_WIDTH * lane_idx
end

-- A chunk's length along the track, or a wall's height.
function track.chunk_length(chunk)
  local slice = slices[chunk.type]
  return (chunk.has_front_cap and slice.front_cap or 0)
    + slice.middle * chunk.depth
    + (chunk.has_back_cap and slice.back_cap or 0)
end

-- Adds the corners of a chunk that begins at (y, z), and returns where the next chunk begins.
local function add_corners(corners, chunk, y, z)
  local function corner(stat, corner_y, corner_z)
    corners[#corners + 1] = { stat = stat, y = corner_y, z = corner_z }
  end

  if chunk.type == "Fly" then
    corner("fly", y, z)
    return y + chunk.connector_offset.y, z + chunk.connector_offset.z
  end

  local slice = slices[chunk.type]
  local length = track.chunk_length(chunk)
  if chunk.type == "Climb" then
    corner("climb", y, z - WALL_CLEARANCE)
    corner("default", y + length, z - WALL_CLEARANCE)
    return y + length, z + slice.middle
  elseif chunk.type == "Start" then
    corner("default", y, z + slice.front_cap + slice.middle / 2)
  elseif chunk.type == "End" then
    corner("default", y, z)
    corner("default", y, z + length - slice.back_cap - slice.middle / 2)
  else
    corner(string.lower(chunk.type), y, z)
  end
  return y, z + length
end

-- The straight legs from start to finish, each { stat, from = {y, z}, to = {y, z}, length }.
function track.legs(level)
  local corners = {}
  local y = 0
  local z = 0
  for _, chunk in ipairs(level.chunks) do
    local next_y, next_z = add_corners(corners, chunk, y, z)
    y = next_y
    z = next_z
  end

  local legs = {}
  for i = 1, #corners - 1 do
    local from = corners[i]
    local to = corners[i + 1]
    local length = math.sqrt((to.y - from.y) ^ 2 + (to.z - from.z) ^ 2)
    legs[i] = { stat = from.stat, from = from, to = to, length = length }
  end
  return legs
end

return track
