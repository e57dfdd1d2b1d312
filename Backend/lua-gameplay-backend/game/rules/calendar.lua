-- Days and seasons. All times are Unix seconds, and a day begins at midnight UTC.
local calendar = {}

local DAY = 86400

function calendar.day_start(now)
  return now - now % DAY
end

function calendar.day_end(now)
  return calendar.day_start(now) + DAY
end

-- The number of the event's current season; always 0 for an event that has none.
function calendar.season(event, now)
  return event.season_length and math.floor(now / event.season_length) or 0
end

function calendar.season_end(event, now)
  return event.season_length and (calendar.season(event, now) + 1) * event.season_length
end

return calendar
