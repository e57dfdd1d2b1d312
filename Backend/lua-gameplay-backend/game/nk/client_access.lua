-- What a client may ask of the server itself, beside the game's RPCs. The game keeps everything it stores in
-- objects that only its scripts write, so a client may write or delete no storage object at all; of the server's
-- other stores, those that the game does not use are closed, so that nothing a client sends is kept without a cap.
local nk = require("nakama")
local refusal = require("game.rules.refusal")
local replies = require("game.nk.replies")
local tables = require("game.lib.tables")
local turns = require("game.nk.account_turns")

local client_access = {}

-- The sign-ins that the game offers. Each gets its account from the scripts before its reply.
local SIGN_INS = { "AuthenticateDevice", "AuthenticateCustom", "AuthenticateGoogle", "AuthenticateGameCenter" }

local CLOSED_REQUESTS = {
  "WriteStorageObjects", "DeleteStorageObjects",
  "AuthenticateEmail", "AuthenticateFacebook", "AuthenticateFacebookInstantGame", "AuthenticateApple",
  "AuthenticateSteam",
  "CreateGroup",
}
local CLOSED_SOCKET_MESSAGES = { "ChannelJoin" }

-- The server keeps every device that an account links, so one account may link only so many.
local MAX_DEVICES = 10

-- A before-hook that answers nothing turns the request down.
local function refuse()
  return nil
end

local function link_device(context, request)
  local devices = nk.account_get_id(turns.user_of(context)).devices or {}
  local linked = type(request) == "table" and type(request.id) == "string" and tables.find(devices, "id", request.id)
  refusal.unless(linked or #devices < MAX_DEVICES, "too many devices linked", refusal.OVER_LIMIT)
  return request
end

local function make_account(context, session)
  if session.created then
    turns.begin(context)
  end
end

function client_access.register()
  for _, request in ipairs(CLOSED_REQUESTS) do
    nk.register_req_before(refuse, request)
  end
  for _, message in ipairs(CLOSED_SOCKET_MESSAGES) do
    nk.register_rt_before(refuse, message)
  end
  nk.register_req_before(replies.guarded("LinkDevice", link_device), "LinkDevice")
  for _, sign_in in ipairs(SIGN_INS) do
    nk.register_req_after(make_account, sign_in)
  end
end

return client_access
