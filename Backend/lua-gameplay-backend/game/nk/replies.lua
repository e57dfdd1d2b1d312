-- What a client hears when a request goes wrong. A refusal reaches it as a plain code and text; any other error is
-- logged here and reaches it only as "internal error", never with the script's position or trace.
local nk = require("nakama")
local refusal = require("game.rules.refusal")

local replies = {}

-- The server's status codes for a refused request (HTTP 400 and 429) and for one that failed (HTTP 500).
local INVALID_ARGUMENT = 3
local RESOURCE_EXHAUSTED = 8
local INTERNAL = 13

-- The server passes an error raised as { message, code } on to the client with that code. The client's own
-- interpreter cannot raise a table, so there the text alone is raised.
local RAISES_TABLES = type(select(2, pcall(error, {}))) == "table"

local function raise(message, code)
  if RAISES_TABLES then
    error({ message, code })
  end
  error(message, 0)
end

local function fail(caught, what)
  local code, message = refusal.read(caught)
  if code then
    raise(message, code == refusal.OVER_LIMIT and RESOURCE_EXHAUSTED or INVALID_ARGUMENT)
  end
  nk.logger_error(what .. " failed: " .. tostring(caught))
  raise("internal error", INTERNAL)
end

-- `handler`, answering as above when it raises.
function replies.guarded(id, handler)
  return function(context, payload)
    local answered, reply = pcall(handler, context, payload)
    if not answered then
      fail(reply, id)
    end
    return reply
  end
end

return replies
