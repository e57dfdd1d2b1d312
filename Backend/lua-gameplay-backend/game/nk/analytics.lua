-- The client's analytics records. Each is stored under its own id, so a batch that arrives twice is kept once.
-- How much one player may store in a day, and how fast, is capped: a batch past a cap is refused whole, and the client
-- keeps its records to send again later.
local json = require("game.lib.json")
local nk = require("nakama")
local refusal = require("game.rules.refusal")
local tables = require("game.lib.tables")
local turns = require("game.nk.account_turns")

local analytics = {}

local COLLECTION = "analytics"
local ALLOWANCE_KEY = "analytics_allowance"
local MAX_BATCH = 25
-- A record's JSON. The client's are a few hundred bytes; a longer one is dropped.
local MAX_RECORD_BYTES = 2048
local PER_MINUTE = 250
local PER_DAY = 5000
local BYTES_PER_DAY = 2000000
local MAX_ATTEMPTS = 4

local function size_of(record)
  local encoded, text = pcall(json.encode, record)
  return encoded and #text or math.huge
end

-- The records worth keeping, once each, with their size.
local function accepted(user_id, records)
  local objects, bytes = {}, 0
  for _, record in ipairs(records) do
    local id = type(record) == "table" and record.eventId
    local size = type(id) == "string" and #id <= 64 and size_of(record)
    if size and size <= MAX_RECORD_BYTES and not tables.find(objects, "key", id) then
      objects[#objects + 1] = tables.with(turns.private_object(user_id, id, record), { collection = COLLECTION })
      bytes = bytes + size
    end
  end
  return objects, bytes
end

-- What the player has sent this minute and this day, with `records` and `bytes` more.
local function spend(stored, now, records, bytes)
  local minute, day = math.floor(now / 60), math.floor(now / 86400)
  local spent = stored or {}
  local same_minute, same_day = spent.minute == minute, spent.day == day
  local allowance = {
    minute = minute,
    minute_records = (same_minute and spent.minute_records or 0) + records,
    day = day,
    day_records = (same_day and spent.day_records or 0) + records,
    day_bytes = (same_day and spent.day_bytes or 0) + bytes,
  }
  refusal.unless(allowance.minute_records <= PER_MINUTE, "too many analytics records, try again later", refusal.OVER_LIMIT)
  refusal.unless(allowance.day_records <= PER_DAY and allowance.day_bytes <= BYTES_PER_DAY,
    "analytics limit for today reached", refusal.OVER_LIMIT)
  return allowance
end

local function store(user_id, objects, bytes)
  local stored = turns.read_object(user_id, ALLOWANCE_KEY)
  local allowance = spend(stored and stored.value, turns.now(), #objects, bytes)
  local version = stored and stored.version or turns.CREATE_ONLY
  objects[#objects + 1] = turns.private_object(user_id, ALLOWANCE_KEY, allowance, version)
  nk.storage_write(objects)
end

function analytics.add(context, text)
  local user_id = turns.user_of(context)
  local records = turns.decode(text).events
  refusal.unless(type(records) == "table" and #records <= MAX_BATCH, "invalid analytics batch")
  local objects, bytes = accepted(user_id, records)
  if #objects == 0 then
    return {}
  end
  for tries = 1, MAX_ATTEMPTS do
    local stored, caught = pcall(store, user_id, tables.copy(objects), bytes)
    if stored then
      return {}
    elseif not turns.is_conflict(caught) or tries == MAX_ATTEMPTS then
      error(caught, 0)
    end
  end
end

return analytics
