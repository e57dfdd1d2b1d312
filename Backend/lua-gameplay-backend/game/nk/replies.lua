-- What a client hears when a request goes wrong. A refusal reaches it as a plain code and text; any other error is
-- logged here and reaches it only as "internal error", never with the script's position or trace.
local nk = require("nakama")
local refusal = require("game.rules.refusal")
local status = require("game.nk.status")

local replies = {}

-- The server's code for a kind of refusal; any other kind is an invalid argument.
local CODE_OF = { [refusal.OVER_LIMIT] = status.RESOURCE_EXHAUSTED, [refusal.BUSY] = status.ABORTED }

-- The server passes an error raised as { message, code } on to the client with that code. The client's own
-- interpreter cannot raise a table, so there the text alone is raised.
local RAISES_TABLES = type(select(2, pcall(error, {}))) == "table"

-- Answers the request with `message` and the server's status `code`.
function replies.raise(message, code)
  if RAISES_TABLES then
    error({ message, code })
  end
  error(message, 0)
end

local function fail(caught, what)
  -- Raised by replies.raise already.
  if type(caught) == "table" then
    error(caught)
  end
  local code, message = refusal.read(caught)
  if code then
    replies.raise(message, CODE_OF[code] or status.INVALID_ARGUMENT)
  end
  nk.logger_error(what .. " failed: " .. tostring(caught))
  replies.raise("internal error", status.INTERNAL)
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
