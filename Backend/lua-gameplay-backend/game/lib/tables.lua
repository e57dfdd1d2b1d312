-- Helpers over lists and maps. None of them changes its arguments.
local tables = {}

function tables.map(items, transform)
  local result = {}
  for i = 1, #items do
    result[i] = transform(items[i], i)
  end
  return result
end

function tables.filter(items, keep)
  local result = {}
  for i = 1, #items do
    if keep(items[i]) then
      result[#result + 1] = items[i]
    end
  end
  return result
end

-- The first item whose field `key` holds `value`, and its position.
function tables.find(items, key, value)
  for i = 1, #items do
    if items[i][key] == value then
      return items[i], i
    end
  end
  return nil
end

function tables.contains(items, value)
  for i = 1, #items do
    if items[i] == value then
      return true
    end
  end
  return false
end

-- A shallow copy.
function tables.copy(source)
  local result = {}
  for key, value in pairs(source) do
    result[key] = value
  end
  return result
end

-- A shallow copy of `base` with the members of `changes` laid over it.
function tables.with(base, changes)
  local result = tables.copy(base)
  for key, value in pairs(changes) do
    result[key] = value
  end
  return result
end

return tables
