-- The waits that an account keeps: for the next daily reward, for energy and for a coach's training. A clock that was
-- set ahead and then put right, on a device or a server, can leave one further off than the rules could ever have set
-- it from now; it is brought back to the longest that they could, and nothing is paid twice on the way.
local calendar = require("game.rules.calendar")
local coaches = require("game.data.coaches")
local tables = require("game.lib.tables")

local waits = {}

local function at_most(record, name, limit)
  if record[name] ~= nil and record[name] > limit then
    record[name] = limit
    return true
  end
  return false
end

-- Energy's own wait is kept by wallet.regenerate, which never lets its period start after now. Returns whether any
-- wait was brought back, which the account must then keep: from a later now the same bound would reach further.
function waits.bound(account, now)
  -- Claimed today at the latest, so not claimed again before tomorrow.
  local changed = at_most(account.daily, "next_at", calendar.day_end(now))
  for _, coach in ipairs(account.coaches) do
    local longest = tables.find(coaches.rarities, "rarity", coach.rarity).duration
    changed = at_most(coach, "total_duration", longest) or changed
    if coach.state == "Active" then
      changed = at_most(coach, "start_period", now) or changed
      changed = at_most(coach, "end_period", now + coach.total_duration) or changed
    end
  end
  return changed
end

return waits
