-- What a client may ask of the server itself, beside the game's RPCs. The game keeps everything it stores in
-- objects that only its scripts write, so a client may write or delete no storage object at all; of the server's
-- other stores, those that the game does not use are closed, so that nothing a client sends is kept without a cap.
local calls = require("game.nk.calls")
local nk = require("nakama")
local refusal = require("game.rules.refusal")
local replies = require("game.nk.replies")
local storage = require("game.nk.storage")
local tables = require("game.lib.tables")
local account_turns = require("game.nk.account_turns")

local client_access = {}

-- The sign-ins that the game offers. Each gets its account from the scripts before its reply.
local SIGN_INS = { "AuthenticateDevice", "AuthenticateCustom", "AuthenticateGoogle", "AuthenticateGameCenter" }
-- A variable of every session that they hand out, by which the game tells a server that runs these scripts from one
-- that serves the bare API, such as one started with an empty module path.
local SESSION_MARK, SESSION_MARK_VALUE = "rules", "zolt"
-- Those whose ids a client can make up, each with the server's function that finds an account by its id. Google and
-- Game Center vouch for each of theirs.
local MADE_UP_SIGN_INS = { AuthenticateDevice = "authenticate_device", AuthenticateCustom = "authenticate_custom" }

-- The game makes no friends, groups or chats: each would let a client grow another player's rows.
local CLOSED_REQUESTS = {
  "WriteStorageObjects", "DeleteStorageObjects",
  "AuthenticateEmail", "AuthenticateFacebook", "AuthenticateFacebookInstantGame", "AuthenticateApple",
  "AuthenticateSteam",
  "AddFriends", "BlockFriends", "ImportFacebookFriends", "ImportSteamFriends",
  "CreateGroup",
  -- The game shows no profile; the server would take a name or an avatar address of any length, and fail on a NUL.
  "UpdateAccount",
}
local CLOSED_SOCKET_MESSAGES = { "ChannelJoin" }

-- The server keeps every device that an account links, so one account may link only so many.
local MAX_DEVICES = 10
-- How long a link may hold its account's turn to link, should it never give it back.
local LINK_TURN_MS = 10000
local LINK_TURN_KEY = "device_link"

-- New accounts that one client address may make in an hour, unless the setting new_accounts_per_address_hour says
-- otherwise. A household, a school or a carrier's shared address makes far fewer.
local NEW_ACCOUNTS_PER_ADDRESS_HOUR = 100

-- A before-hook that answers nothing turns the request down.
local function refuse()
  return nil
end

-- Links are counted one at a time on each account, so that links sent at once cannot all find room. A link that
-- finds another one counting is told that the account is busy.
local function take_link_turn(user_id)
  local held = storage.read_object(user_id, LINK_TURN_KEY)
  local now = nk.time()
  refusal.unless(not held or held.value.until_ms <= now, "account busy", refusal.BUSY)
  local version = held and held.version or storage.CREATE_ONLY
  local taken, acks = pcall(nk.storage_write, {
    storage.private_object(user_id, LINK_TURN_KEY, { until_ms = now + LINK_TURN_MS }, version),
  })
  if not taken then
    refusal.unless(not storage.is_conflict(acks), "account busy", refusal.BUSY)
    error(acks, 0)
  end
  return acks[1].version
end

local function give_back_link_turn(user_id, version)
  -- Taken over already when it ran out, which the version tells.
  pcall(nk.storage_write, { storage.private_object(user_id, LINK_TURN_KEY, { until_ms = 0 }, version) })
end

-- Links the device here, while the account's turn is held; the server's own link that follows finds it linked.
-- One that the server refuses (an id of the wrong length, or another player's device) is left to its own answer.
local function link_within_cap(user_id, device_id)
  local devices = nk.account_get_id(user_id).devices or {}
  if tables.find(devices, "id", device_id) then
    return
  end
  refusal.unless(#devices < MAX_DEVICES, "too many devices linked", refusal.OVER_LIMIT)
  local linked, caught = pcall(nk.link_device, user_id, device_id)
  local why = tostring(caught)
  if not linked and not (why:find("code = InvalidArgument", 1, true) or why:find("code = AlreadyExists", 1, true)) then
    error(caught, 0)
  end
end

local function link_device(context, request)
  local user_id = calls.user_of(context)
  local device_id = type(request) == "table" and request.id
  if type(device_id) ~= "string" then
    return request
  end
  local version = take_link_turn(user_id)
  local linked, caught = pcall(link_within_cap, user_id, device_id)
  give_back_link_turn(user_id, version)
  if not linked then
    error(caught, 0)
  end
  return request
end

-- Whether the sign-in would make an account: it asks for one, and no account has its id yet.
local function makes_account(find, request)
  local id = type(request.account) == "table" and request.account.id
  if request.create == false or type(id) ~= "string" then
    return false
  end
  local found, caught = pcall(find, id, nil, false)
  return not found and tostring(caught):find("code = NotFound", 1, true) ~= nil
end

-- The groups of an IPv6 address written out, eight of them, or nil for anything else.
local function ipv6_groups(text)
  local head, tail = text:match("^([%x:]-)::([%x:]*)$")
  local parts = {}
  for group in (head or text):gmatch("[^:]+") do
    parts[#parts + 1] = group
  end
  local after = {}
  for group in (tail or ""):gmatch("[^:]+") do
    after[#after + 1] = group
  end
  for _ = 1, head and 8 - #parts - #after or 0 do
    parts[#parts + 1] = "0"
  end
  for _, group in ipairs(after) do
    parts[#parts + 1] = group
  end
  return #parts == 8 and parts or nil
end

-- Whom the sign-ups of an address count against: a client with an IPv6 address holds the whole /64 around it.
local function address_group(ip)
  local text = tostring(ip):lower()
  local groups = not text:find("%.") and ipv6_groups(text)
  if not groups then
    return text:match("([%d%.]+)$") or text
  end
  for i = 1, 4 do
    groups[i] = string.format("%x", tonumber(groups[i], 16) or 0)
  end
  return groups[1] .. ":" .. groups[2] .. ":" .. groups[3] .. ":" .. groups[4] .. "::/64"
end

-- Counts a new account against the client's address, or refuses it when the address has made enough this hour.
-- Sign-ups sent at once meet at the count; each one that gets there first is counted, and an hour counts at most
-- `cap` of them, so one more attempt than that always ends in an account or a refusal over the cap.
local function count_new_account(context)
  local cap = tonumber((context.env or {}).new_accounts_per_address_hour) or NEW_ACCOUNTS_PER_ADDRESS_HOUR
  local key = "sign_ups_" .. address_group(context.client_ip)
  local hour = math.floor(calls.now() / 3600)
  local counted, caught = storage.retry(function()
    local stored = storage.read_object(nil, key)
    local made = stored and stored.value.hour == hour and stored.value.count or 0
    refusal.unless(made < cap, "too many new accounts from this address, try again later", refusal.OVER_LIMIT)
    local version = stored and stored.version or storage.CREATE_ONLY
    nk.storage_write({ storage.private_object(nil, key, { hour = hour, count = made + 1 }, version) })
  end, "address", cap + 1)
  if not counted then
    error(caught, 0)
  end
end

-- Marks the session that the sign-in will hand out, over any variable of that name that the client sent.
local function mark_session(request)
  if type(request) == "table" and type(request.account) == "table" then
    local vars = type(request.account.vars) == "table" and request.account.vars or {}
    vars[SESSION_MARK] = SESSION_MARK_VALUE
    request.account.vars = vars
  end
  return request
end

-- Before a sign-in: counts the account that it would make, for those whose ids a client can make up.
local function sign_in(find_account)
  return function(context, request)
    if find_account and makes_account(nk[find_account], request) then
      count_new_account(context)
    end
    return mark_session(request)
  end
end

local function make_account(context, session)
  if session.created then
    account_turns.begin(context)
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
  for _, request in ipairs(SIGN_INS) do
    nk.register_req_before(replies.guarded(request, sign_in(MADE_UP_SIGN_INS[request])), request)
    nk.register_req_after(make_account, request)
  end
end

return client_access
