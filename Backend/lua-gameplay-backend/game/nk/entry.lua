-- Registers the game with its host: a Nakama server, or the client itself.
local adverts = require("game.nk.adverts")
local event_queue = require("game.nk.event_queue")
local game_config = require("game.rules.game_config")
local json = require("game.lib.json")
local nk = require("nakama")
local player_state = require("game.rules.player_state")
local receipts = require("game.nk.receipts")
local services = require("game.nk.services")
local shop = require("game.rules.shop")
local turns = require("game.nk.turns")

local function register_query(id, query)
  nk.register_rpc(function(context, text)
    return json.encode(query(context, text))
  end, id)
end

nk.register_rpc(event_queue.rpc, "zo_queue_events")
nk.register_rpc(receipts.rpc, "validate_iap_receipt")
nk.register_rpc(adverts.rpc, "zo_advert_reward")

register_query("zo_fetch_player_state", function(context)
  return player_state.describe(turns.begin(context))
end)
register_query("zo_fetch_game_config", function()
  return game_config.describe(turns.now())
end)
register_query("zo_get_shop", function(context)
  return shop.describe(turns.begin(context))
end)
register_query("zo_get_loca", services.localisation)
register_query("zo_build_version", services.build_version)
register_query("zo_fetch_friends", services.friends)
register_query("get_time", services.time)
register_query("account_add_events", services.add_analytics)

-- An account made by any other kind of sign-in gets its state with its first request.
nk.register_req_after(function(context, session)
  if session.created then
    turns.begin(context)
  end
end, "AuthenticateDevice")
