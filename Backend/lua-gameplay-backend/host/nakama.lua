-- The part of Nakama's module that the rules use, for running them inside the client. It leaves the client three
-- globals: the RPCs, the hooks, and the context to call them with.
local storage = require("local_storage")

nakama_rpc_table = {}
nakama_hook_table = {}
nakama_rpc_context = {
  user_id = "00000000-0000-4000-8000-000000000001",
  username = "You",
  env = { open_debug_events = "true", allow_test_adverts = "true", allow_test_purchases = "true" },
}

local nk = {
  json_decode = json.parse,
  logger_error = host_log_error,
  logger_warn = host_log_warn,
  storage_read = storage.read,
  storage_write = storage.write,
  time = host_time,
  uuid_v4 = host_generate_uuid,
  -- The client's own: a server has no saved game on the player's device to keep.
  keep_before_repair = storage.keep_before_repair,
}

function nk.register_rpc(handler, id)
  nakama_rpc_table[id] = handler
end

function nk.register_req_after(handler, request)
  nakama_hook_table[request .. ":after"] = handler
end

-- The client has no requests of its own to guard.
function nk.register_req_before() end

function nk.register_rt_before() end

function nk.friends_list()
  return {}
end

return nk
