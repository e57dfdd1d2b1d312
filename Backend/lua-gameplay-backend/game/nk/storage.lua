-- The objects that the scripts keep in the server's storage. No client can read or change them, and only an object
-- that the scripts wrote is ever taken: one that a client could have written might say anything.
local nk = require("nakama")
local refusal = require("game.rules.refusal")

local storage = {
  COLLECTION = "zolt",
  -- The version that lets a write through only when the object is new.
  CREATE_ONLY = "*",
}

local MAX_ATTEMPTS = 4

-- An object for storage_write in the game's collection; `user_id` nil for the server's own.
function storage.private_object(user_id, key, value, version)
  return {
    collection = storage.COLLECTION, user_id = user_id, key = key, value = value, version = version,
    permission_read = 0, permission_write = 0,
  }
end

function storage.is_own(object)
  return object ~= nil and object.permission_write == 0
end

-- The stored object of the game's collection under `key` (with its value and version), if the scripts wrote it.
function storage.read_object(user_id, key)
  local object = nk.storage_read({ { collection = storage.COLLECTION, user_id = user_id, key = key } })[1]
  return storage.is_own(object) and object or nil
end

function storage.read_value(user_id, key)
  local object = storage.read_object(user_id, key)
  return object and object.value
end

-- Whether a write failed because another request changed one of its objects after it was read.
function storage.is_conflict(caught)
  return tostring(caught):find("version check failed", 1, true) ~= nil
end

-- Calls step(), again while it meets another request's write, and gives back what pcall gives. One that keeps
-- meeting others, `attempts` times or four, gives false and a refusal that says the account (or `what`) is busy:
-- nothing of its own was saved.
function storage.retry(step, what, attempts)
  for _ = 1, attempts or MAX_ATTEMPTS do
    local done, outcome = pcall(step)
    if done or not storage.is_conflict(outcome) then
      return done, outcome
    end
  end
  return pcall(refusal.unless, false, (what or "account") .. " busy", refusal.BUSY)
end

return storage
