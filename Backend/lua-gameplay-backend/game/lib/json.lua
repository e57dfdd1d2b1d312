-- The encoder for everything sent to a client. The runtime's own will not do: it writes an empty list as {} and
-- sorts keys, and the client needs [] and reads some maps in order.
--
-- A table with an element 1 is a list and any other is an object; list() and ordered() say what a table cannot.
local json = {}

local floor, format, concat = math.floor, string.format, table.concat

local LIST = { json_kind = "list" }
local ORDERED = { json_kind = "ordered" }

-- table.concat overflows Nakama's stack from about 240 items.
local JOIN_LIMIT = 100

local ESCAPES = { ['"'] = '\\"', ["\\"] = "\\\\" }
for code = 0, 31 do
  ESCAPES[string.char(code)] = format("\\u%04x", code)
end

-- Marks a table as a list, so that it is written as [] when empty.
function json.list(items)
  return setmetatable(items or {}, LIST)
end

-- An object whose members keep their order, from a list of { key, value } pairs.
function json.ordered(members)
  return setmetatable(members, ORDERED)
end

-- An object holding each record of a list, in order, under the value of its field `key`.
function json.keyed_by(key, records)
  local members = {}
  for i = 1, #records do
    members[i] = { records[i][key], records[i] }
  end
  return json.ordered(members)
end

local function join(parts, count)
  if count <= JOIN_LIMIT then
    return concat(parts, ",")
  end
  local runs = {}
  for first = 1, count, JOIN_LIMIT do
    runs[#runs + 1] = concat(parts, ",", first, math.min(first + JOIN_LIMIT - 1, count))
  end
  return join(runs, #runs)
end

-- Fractions are written by hand, to four places: MoonSharp would use the player's decimal comma.
local function encode_number(number)
  if number - number ~= 0 then
    error("cannot encode a number that is not finite")
  end
  if number == floor(number) then
    return number == 0 and "0" or "" .. number
  end
  local scaled = floor(math.abs(number) * 10000 + 0.5)
  local whole = floor(scaled / 10000)
  return (number < 0 and "-" or "") .. whole .. "." .. ("" .. (scaled - whole * 10000 + 10000)):sub(2)
end

function json.encode(root)
  -- Replies repeat a few keys and names hundreds of times, and escaping is the slow part.
  local quoted = setmetatable({}, {
    __index = function(cache, text)
      cache[text] = '"' .. text:gsub('[%c"\\]', ESCAPES) .. '"'
      return cache[text]
    end,
  })

  local function encode(value)
    local kind = type(value)
    if kind == "string" then
      return quoted[value]
    elseif kind == "number" then
      return encode_number(value)
    elseif kind == "boolean" then
      return value and "true" or "false"
    elseif kind ~= "table" then
      error("cannot encode a " .. kind)
    end

    local marker = getmetatable(value)
    local shape = marker and marker.json_kind
    local parts, count = {}, 0
    if shape == "ordered" then
      count = #value
      for i = 1, count do
        parts[i] = quoted[value[i][1]] .. ":" .. encode(value[i][2])
      end
    elseif shape == "list" or value[1] ~= nil then
      count = #value
      for i = 1, count do
        parts[i] = encode(value[i])
      end
      return "[" .. join(parts, count) .. "]"
    else
      for key, member in pairs(value) do
        count = count + 1
        parts[count] = quoted[key] .. ":" .. encode(member)
      end
    end
    return "{" .. join(parts, count) .. "}"
  end

  return encode(root)
end

return json
