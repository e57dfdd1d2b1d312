-- Rewarded adverts, confirmed by the advert mediation service itself. When a player has watched an advert to the end,
-- the service calls this RPC server to server, with the runtime's http key and these query parameters:
--   user_id          the player's user id, as the game gave it to the service
--   reward           the reward's name, set per placement at the service: always "ad_token"
--   transaction_id   the service's id for this reward
--   signature        hex HMAC-SHA256 of "user_id:reward:transaction_id", keyed with the setting advert_callback_secret
-- Each transaction pays one advert token, once, whichever way it comes back. Without the secret nothing pays.
local nk = require("nakama")
local refusal = require("game.rules.refusal")
local replies = require("game.nk.replies")
local status = require("game.nk.status")
local storage = require("game.nk.storage")
local account_turns = require("game.nk.account_turns")
local wallet = require("game.rules.wallet")

local adverts = {}

local REWARD = "ad_token"
-- A storage key has at most 128 characters.
local MAX_TRANSACTION_ID = 100
-- The server's own user, and the id that the game gives the service when it masks the player's.
local NOBODY = "00000000-0000-0000-0000-000000000000"
-- A user id as the server writes it. The server fails with a script error on any other id.
local USER_ID = "^" .. ("%x"):rep(8) .. "%-" .. ("%x"):rep(4) .. "%-" .. ("%x"):rep(4) .. "%-" .. ("%x"):rep(4)
  .. "%-" .. ("%x"):rep(12) .. "$"

local fail = replies.raise

local function parameter(context, name)
  local values = (context.query_params or {})[name]
  local value = type(values) == "table" and values[1]
  if type(value) ~= "string" or value == "" then
    fail("missing " .. name, status.INVALID_ARGUMENT)
  end
  return value
end

local function secret_of(context)
  local secret = (context.env or {}).advert_callback_secret or ""
  -- The shipped settings hold a placeholder, which is no secret at all.
  if secret == "" or secret:find("^replace%-with%-") then
    fail("advert rewards are not set up", status.PERMISSION_DENIED)
  end
  return secret
end

-- Compares keyed hashes of the two, so that how long the comparison takes tells nothing about the expected one.
local function is_signed(secret, text, signature)
  local expected = nk.base16_encode(nk.hmac_sha256_hash(text, secret))
  return nk.hmac_sha256_hash(expected, secret) == nk.hmac_sha256_hash(signature:lower(), secret)
end

local function read_callback(context)
  local callback = {
    user_id = parameter(context, "user_id"),
    reward = parameter(context, "reward"),
    transaction_id = parameter(context, "transaction_id"),
  }
  local text = callback.user_id .. ":" .. callback.reward .. ":" .. callback.transaction_id
  if not is_signed(secret_of(context), text, parameter(context, "signature")) then
    fail("invalid signature", status.PERMISSION_DENIED)
  end
  if callback.reward ~= REWARD then
    fail("unknown reward", status.INVALID_ARGUMENT)
  end
  if #callback.transaction_id > MAX_TRANSACTION_ID or not callback.transaction_id:find("^[%w_%.%-]+$") then
    fail("invalid transaction_id", status.INVALID_ARGUMENT)
  end
  local user_id = callback.user_id
  if user_id == NOBODY or not user_id:find(USER_ID) or #nk.users_get_id({ user_id }) == 0 then
    fail("unknown user", status.NOT_FOUND)
  end
  return callback
end

local function pay(turn, callback)
  local key = "advert_" .. callback.transaction_id
  if storage.read_value(nil, key) then
    return { paid = false }
  end
  -- A full wallet takes no more, but the transaction is spent all the same.
  local before, after = wallet.add(turn.account, REWARD, 1)
  local record = { user_id = callback.user_id, reward = callback.reward, timestamp = turn.now }
  account_turns.save(turn, storage.private_object(nil, key, record, storage.CREATE_ONLY))
  return { paid = after > before }
end

-- Answers a transaction that has already paid as a success too, so that the service stops sending it.
function adverts.rpc(context)
  -- A player's own session must not get this far: the call has to come with the http key.
  if context.user_id and context.user_id ~= "" then
    fail("not allowed", status.PERMISSION_DENIED)
  end
  local callback = read_callback(context)
  local reply = account_turns.attempt({ user_id = callback.user_id, env = context.env }, function(turn)
    return pay(turn, callback)
  end)
  if reply.response_code == refusal.BUSY then
    fail("busy, try again", status.UNAVAILABLE)
  elseif reply.response_code == refusal.UNKNOWN then
    -- The server's own fault, already logged: the service sends the reward again, and the token is not lost.
    fail("internal error", status.INTERNAL)
  elseif reply.response_code ~= 0 then
    fail(reply.failure_message, status.INVALID_ARGUMENT)
  end
  return nk.json_encode(reply.payload)
end

return adverts
