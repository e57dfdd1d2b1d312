-- Nakama's storage, kept as one JSON object of the client's: address -> { version, value }. Being one file, which
-- the client replaces atomically, is what makes a batch of writes all or nothing.
local storage = {}

local FILE = "nakama_storage"

local function address_of(object)
  return (object.user_id or "system") .. "/" .. object.collection .. "/" .. object.key
end

local function is_well_formed(objects)
  if type(objects) ~= "table" then
    return false
  end
  for _, object in pairs(objects) do
    if type(object) ~= "table" or type(object.version) ~= "number" or type(object.value) ~= "table" then
      return false
    end
  end
  return true
end

local function load_all()
  local text = host_retrieve_object(FILE)
  local parsed, objects = pcall(json.parse, text)
  if parsed and is_well_formed(objects) then
    return objects
  end
  host_set_aside_object(FILE)
  return {}
end

function storage.read(addresses)
  local objects, found = load_all(), {}
  for _, address in ipairs(addresses) do
    local object = objects[address_of(address)]
    if object then
      found[#found + 1] = {
        collection = address.collection,
        key = address.key,
        user_id = address.user_id,
        value = object.value,
        version = tostring(object.version),
        -- Only the scripts write this file.
        permission_read = 0,
        permission_write = 0,
      }
    end
  end
  return found
end

-- Keeps the file as it was, before a write repairs the parts named, such as "wallet.gem".
function storage.keep_before_repair(parts)
  host_keep_object(FILE, host_retrieve_object(FILE), table.concat(parts, "\n"))
end

function storage.write(writes)
  local objects = load_all()
  for _, write in ipairs(writes) do
    local old = objects[address_of(write)]
    if write.version and write.version ~= (old and tostring(old.version) or "*") then
      error("Storage write rejected - version check failed.")
    end
    objects[address_of(write)] = { version = old and old.version + 1 or 1, value = write.value }
  end
  host_persist_object(FILE, json.serialize(objects))
end

return storage
