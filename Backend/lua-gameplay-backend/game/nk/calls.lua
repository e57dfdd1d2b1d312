-- What a call to the scripts brings: who made it, what they sent, and the server's clock as it came in.
local nk = require("nakama")
local refusal = require("game.rules.refusal")

local calls = {}

-- The server's clock, in whole seconds.
function calls.now()
  return math.floor(nk.time() / 1000)
end

-- The caller's user id. A call from another server, made with the runtime's key, has none.
function calls.user_of(context)
  local user_id = context.user_id
  return refusal.unless(type(user_id) == "string" and user_id ~= "" and user_id, "a signed-in user is required")
end

-- The table that a client sent as JSON; an empty one for anything else.
function calls.decode(text)
  local decoded, value = pcall(nk.json_decode, text)
  return decoded and type(value) == "table" and value or {}
end

return calls
