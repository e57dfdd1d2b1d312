-- Who lines up for a race: how many run, where the player starts, and what the places are called.
local field = {
  size = 6,
  -- The places that count as a podium finish.
  podium = 3,
  -- The player starts in one of these lanes, counted from 1: the middle ones, which the cameras favour.
  player_lanes = { 3, 4 },
}

-- A value for each place, first to last: `leading` for the first places, `trailing` for the last ones and `rest` for
-- those between.
function field.by_place(leading, rest, trailing)
  trailing = trailing or {}
  local values = {}
  for place = 1, field.size do
    local from_last = field.size - place + 1
    values[place] = leading[place] or trailing[#trailing - from_last + 1] or rest
  end
  return values
end

-- "win", "podium" or "other".
function field.placing(place)
  return (place == 1 and "win") or (place <= field.podium and "podium") or "other"
end

-- A value for each place, first to last, from `values` by the place's placing.
function field.by_placing(values)
  local by_place = {}
  for place = 1, field.size do
    by_place[place] = values[field.placing(place)]
  end
  return by_place
end

return field
