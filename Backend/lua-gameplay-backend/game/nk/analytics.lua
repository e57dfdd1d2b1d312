-- The client's analytics records. Each is stored under its own id, so a batch that arrives twice is kept once.
-- How much one player may store in a day, and how fast, is capped: a batch past a cap is refused whole, and the client
-- keeps its records to send again later.
local calls = require("game.nk.calls")
local json = require("game.lib.json")
local nk = require("nakama")
local refusal = require("game.rules.refusal")
local storage = require("game.nk.storage")
local tables = require("game.lib.tables")

local analytics = {}

local COLLECTION = "analytics"
local ALLOWANCE_KEY = "analytics_allowance"
local MAX_BATCH = 25
-- A record's JSON. The client's are a few hundred bytes; a longer one is dropped.
local MAX_RECORD_BYTES = 2048
local PER_MINUTE = 250
local PER_DAY = 5000
local BYTES_PER_DAY = 2000000

local function size_of(record)
  local encoded, text = pcall(json.encode, record)
  return encoded and #text or math.huge
end

-- The records worth keeping, once each, with their size. A record whose id could not be its key is refused.
local function accepted(user_id, records)
  local objects, bytes = {}, 0
  for _, record in ipairs(records) do
    refusal.unless(type(record) == "table", "invalid analytics batch")
    local id = refusal.identifier(record.eventId, "analytics event id")
    local size = size_of(record)
    if size <= MAX_RECORD_BYTES and not tables.find(objects, "key", id) then
      objects[#objects + 1] = tables.with(storage.private_object(user_id, id, record), { collection = COLLECTION })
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
  local stored = storage.read_object(user_id, ALLOWANCE_KEY)
  local allowance = spend(stored and stored.value, calls.now(), #objects, bytes)
  local version = stored and stored.version or storage.CREATE_ONLY
  objects[#objects + 1] = storage.private_object(user_id, ALLOWANCE_KEY, allowance, version)
  nk.storage_write(objects)
end

function analytics.add(context, text)
  local user_id = calls.user_of(context)
  local records = calls.decode(text).events
  refusal.unless(type(records) == "table" and #records <= MAX_BATCH, "invalid analytics batch")
  local objects, bytes = accepted(user_id, records)
  if #objects == 0 then
    return {}
  end
  -- Batches that keep meeting others are refused as busy, and the client sends them again.
  local stored, caught = storage.retry(function()
    return store(user_id, tables.copy(objects), bytes)
  end)
  if not stored then
    error(caught, 0)
  end
  return {}
end

return analytics
