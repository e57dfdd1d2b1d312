-- The RPCs that have nothing to do with the game's rules.
local json = require("game.lib.json")
local nk = require("nakama")
local tables = require("game.lib.tables")
local turns = require("game.nk.turns")

local services = {}

local VERSION = "1.0.0"
local MAX_ANALYTICS_BATCH = 25
local MAX_FRIENDS_PAGE = 100

function services.time()
  return { time = os.date("!%Y-%m-%dT%H:%M:%SZ", turns.now()) }
end

-- A deployment names its build in the settings `revision` and `build_date` (Unix seconds).
function services.build_version(context)
  local settings = context.env or {}
  local revision = settings.revision or "unknown"
  return { version = VERSION, revision = revision, short_revision = revision:sub(1, 7), build_date = settings.build_date or "0" }
end

-- Content is sent with its English texts in place, so there is nothing to look up.
function services.localisation()
  return { data = {} }
end

local function describe_friend(friend)
  local user = friend.user
  return {
    state = friend.state,
    update_time = friend.update_time,
    user = { user_id = user.user_id, username = user.username, display_name = user.display_name, avatar_url = user.avatar_url },
  }
end

function services.friends(context, text)
  local request = turns.decode(text)
  local limit = type(request.limit) == "number" and math.max(1, math.min(request.limit, MAX_FRIENDS_PAGE))
  local friends, cursor = nk.friends_list(context.user_id, limit or MAX_FRIENDS_PAGE, request.state, request.cursor)
  return { friends = json.list(tables.map(friends, describe_friend)), cursor = cursor }
end

-- Each record is stored under its own id, so a batch that arrives twice is kept once.
function services.add_analytics(context, text)
  local records = turns.decode(text).events
  assert(type(records) == "table" and #records <= MAX_ANALYTICS_BATCH, "invalid analytics batch")
  local objects = {}
  for _, record in ipairs(records) do
    local id = type(record) == "table" and record.eventId
    if type(id) == "string" and #id <= 64 and not tables.find(objects, "key", id) then
      objects[#objects + 1] = tables.with(turns.private_object(context.user_id, id, record), { collection = "analytics" })
    end
  end
  if #objects > 0 then
    nk.storage_write(objects)
  end
  return {}
end

return services
