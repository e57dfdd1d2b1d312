-- A flag table is stored as group -> name -> the time the flag was set.
local flags = {}

-- The client merges the player's groups with the character's, and only if their versions agree.
local GROUP_VERSION = 1

function flags.set_at(groups, group, name)
  return groups[group] and groups[group][name]
end

function flags.has(groups, group, name)
  return flags.set_at(groups, group, name) ~= nil
end

function flags.set(groups, group, name, now)
  groups[group] = groups[group] or {}
  groups[group][name] = groups[group][name] or now
end

function flags.describe(groups)
  local types = {}
  for group, names in pairs(groups) do
    local complete = {}
    for name, time in pairs(names) do
      complete[name] = { complete = true, timestamp = time }
    end
    types[group] = { type_name = group, version = GROUP_VERSION, complete = complete }
  end
  return { types = types }
end

return flags
