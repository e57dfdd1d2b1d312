-- Turns on a player's account: a turn is one request's private copy of the account, loaded (and made, for a new
-- player), played on, played again when another request saved the account first, and saved whole or not at all.
local accounts = require("game.rules.accounts")
local calls = require("game.nk.calls")
local json = require("game.lib.json")
local mending = require("game.rules.mending")
local nk = require("nakama")
local permissions = require("game.nk.permissions")
local player_state = require("game.rules.player_state")
local random = require("game.lib.random")
local refusal = require("game.rules.refusal")
local storage = require("game.nk.storage")
local tables = require("game.lib.tables")
local waits = require("game.rules.waits")
local wallet = require("game.rules.wallet")

local account_turns = {}

local ACCOUNT_KEY = "account"

local function read_objects(user_id)
  return nk.storage_read({
    { collection = storage.COLLECTION, user_id = user_id, key = ACCOUNT_KEY },
    { collection = "user_data", user_id = user_id, key = "user_info" },
  })
end

-- Writes the account unless another request has just written it, which is as good.
local function write_account(user_id, account, version)
  local saved, caught = pcall(nk.storage_write, { storage.private_object(user_id, ACCOUNT_KEY, account, version) })
  if not saved and not storage.is_conflict(caught) then
    error(caught, 0)
  end
end

-- Makes the account, over any object in its place that the scripts did not write.
local function create_account(user_id, untrusted)
  if untrusted then
    nk.logger_error("replacing an account object that the scripts did not write, of user " .. user_id)
  end
  local account = accounts.new(nk.uuid_v4(), calls.now())
  write_account(user_id, account, untrusted and untrusted.version or storage.CREATE_ONLY)
end

-- Mends a stored account that holds what the rules could not have written, or a wait further off than they could have
-- set it, and saves it at once, so that each unsound part is reported once. Returns whether anything was mended.
local function mend_account(user_id, stored)
  local now = calls.now()
  local mended = mending.mend(stored.value, accounts.new("", now))
  local brought_back = waits.bound(stored.value, now)
  if not (mended or brought_back) then
    return false
  end
  -- A new id is drawn only when one is needed, so that a sound account costs the ids of a request nothing.
  if stored.value.character_id == "" then
    stored.value.character_id = nk.uuid_v4()
  end
  if mended then
    nk.logger_error("the stored account of user " .. user_id .. " held unsound values, which start afresh: "
      .. table.concat(mended, ", "))
    -- The client also keeps its saved game as it was and tells the player; a server has no such file to keep.
    if nk.keep_before_repair then
      nk.keep_before_repair(mended)
    end
  end
  if brought_back then
    nk.logger_warn("the stored account of user " .. user_id .. " waited beyond what the rules set, from a clock once ahead")
  end
  write_account(user_id, stored.value, stored.version)
  return true
end

-- Loads the caller's account, making it first if they have none.
function account_turns.begin(context)
  local user_id = calls.user_of(context)
  local objects = read_objects(user_id)
  local found = tables.find(objects, "key", ACCOUNT_KEY)
  if not storage.is_own(found) then
    create_account(user_id, found)
    objects = read_objects(user_id)
  elseif mend_account(user_id, found) then
    objects = read_objects(user_id)
  end

  local stored, info = tables.find(objects, "key", ACCOUNT_KEY), tables.find(objects, "key", "user_info")
  assert(storage.is_own(stored), "the account could not be made")
  local country_code = storage.is_own(info) and info.value.countryCode
  local turn = {
    user_id = user_id,
    account = stored.value,
    version = stored.version,
    now = calls.now(),
    rng = random.new(random.seed_of(nk.uuid_v4())),
    country_code = type(country_code) == "string" and country_code or nil,
    listed_developer = permissions.is_listed_developer(context),
    may = permissions.of(context, stored.value),
  }
  wallet.regenerate(turn.account, turn.now)
  return turn
end

-- Saves the account, in one batch with `companion` when there is one.
function account_turns.save(turn, companion)
  nk.storage_write({ storage.private_object(turn.user_id, ACCOUNT_KEY, turn.account, turn.version), companion })
end

function account_turns.check_character(turn, request)
  refusal.unless(request.character_id == turn.account.character_id, "invalid character", refusal.INVALID_CHARACTER)
end

-- Runs play(turn), again if another request got to the account first. Calls that keep meeting others on the same
-- account are told that it is busy: nothing of theirs was saved, and the client sends them again. The third value is
-- true when a script error, not a rule, ended the call. The step hands back the turn it played: on the server, a step
-- that runs again after an error no longer changes the locals of the function around it.
function account_turns.attempt(context, play)
  local played, outcome = storage.retry(function()
    local turn = account_turns.begin(context)
    return { turn = turn, payload = play(turn) }
  end)
  if played then
    return { response_code = 0, payload = outcome.payload }, outcome.turn
  end

  local code, message = refusal.read(outcome)
  if code then
    return { response_code = code, failure_message = message }
  end
  nk.logger_error("action failed: " .. tostring(outcome))
  return { response_code = refusal.UNKNOWN, failure_message = "internal error" }, nil, true
end

-- Runs play(turn) as account_turns.attempt does, and returns the reply envelope as JSON.
function account_turns.answer(context, event_id, event_type, play)
  local reply, turn = account_turns.attempt(context, play)
  reply.event_uuid = type(event_id) == "string" and event_id or nil
  reply.event_type = type(event_type) == "string" and event_type or nil
  reply.player_state = player_state.describe(turn or account_turns.begin(context))
  return json.encode(reply)
end

return account_turns
