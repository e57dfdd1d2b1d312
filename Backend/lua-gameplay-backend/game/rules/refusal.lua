-- How a rule says no. A refusal is raised as a text, because MoonSharp loses an error that is a table.
local refusal = {
  UNKNOWN = 1,
  -- Another call on the same account kept getting there first; nothing was done, and the call may be sent again.
  BUSY = 2,
  INSUFFICIENT_FUNDS = 100,
  INSUFFICIENT_SHARDS = 101,
  INVALID_CHARACTER = 200,
  INVALID_GEAR = 201,
  DUPLICATE_TRANSACTION = 300,
  -- A player has sent more than the server keeps for one player.
  OVER_LIMIT = 400,
}

-- Gives `condition` back, or refuses the action when it is false or nil.
function refusal.unless(condition, message, code)
  if not condition then
    error("refused<" .. (code or refusal.UNKNOWN) .. "|" .. message .. ">")
  end
  return condition
end

-- `value`, when the client sent a whole number within bounds.
function refusal.whole_number(value, low, high, name)
  local valid = type(value) == "number" and value == math.floor(value) and value >= low and value <= high
  refusal.unless(valid, "invalid " .. name)
  return value
end

-- `value`, when the client sent a text that is fit to be a key.
function refusal.identifier(value, name)
  refusal.unless(type(value) == "string" and #value <= 64 and value:find("^[%w_%-]+$"), "invalid " .. name)
  return value
end

-- The code and message of a caught error, or nil when it is not a refusal.
function refusal.read(caught)
  local code, message = tostring(caught):match("refused<(%d+)|(.-)>")
  return code and tonumber(code), message
end

return refusal
