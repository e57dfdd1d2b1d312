-- The RPCs that have nothing to do with the game's rules.
local calls = require("game.nk.calls")
local json = require("game.lib.json")
local nk = require("nakama")
local refusal = require("game.rules.refusal")
local tables = require("game.lib.tables")

local services = {}

local VERSION = "1.0.0"
local MAX_FRIENDS_PAGE = 100

function services.time()
  return { time = os.date("!%Y-%m-%dT%H:%M:%SZ", calls.now()) }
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
  local request = calls.decode(text)
  local limit = type(request.limit) == "number" and math.max(1, math.min(request.limit, MAX_FRIENDS_PAGE))
  local user_id = calls.user_of(context)
  local listed, friends, cursor = pcall(nk.friends_list, user_id, limit or MAX_FRIENDS_PAGE, request.state, request.cursor)
  if not listed then
    -- The client hears only that its request was refused.
    nk.logger_warn("friends list failed: " .. tostring(friends))
    refusal.unless(false, "invalid friends request")
  end
  return { friends = json.list(tables.map(friends, describe_friend)), cursor = cursor }
end

return services
