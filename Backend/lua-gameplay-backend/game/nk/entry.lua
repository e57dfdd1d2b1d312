-- Registers the game with its host: a Nakama server, or the client itself.
local adverts = require("game.nk.adverts")
local analytics = require("game.nk.analytics")
local calls = require("game.nk.calls")
local client_access = require("game.nk.client_access")
local event_queue = require("game.nk.event_queue")
local game_config = require("game.rules.game_config")
local json = require("game.lib.json")
local nk = require("nakama")
local player_state = require("game.rules.player_state")
local receipts = require("game.nk.receipts")
local replies = require("game.nk.replies")
local services = require("game.nk.services")
local shop = require("game.rules.shop")
local account_turns = require("game.nk.account_turns")

local function register(id, handler)
  nk.register_rpc(replies.guarded(id, handler), id)
end

local function register_query(id, query)
  register(id, function(context, text)
    return json.encode(query(context, text))
  end)
end

register("zo_queue_events", event_queue.rpc)
register("validate_iap_receipt", receipts.rpc)
-- Answered with the codes that the advert service sends it again on, or not.
register("zo_advert_reward", adverts.rpc)

register_query("zo_fetch_player_state", function(context)
  return player_state.describe(account_turns.begin(context))
end)
register_query("zo_fetch_game_config", function()
  return game_config.describe(calls.now())
end)
register_query("zo_get_shop", function(context)
  return shop.describe(account_turns.begin(context))
end)
register_query("zo_get_loca", services.localisation)
register_query("zo_build_version", services.build_version)
register_query("zo_fetch_friends", services.friends)
register_query("get_time", services.time)
register_query("account_add_events", analytics.add)

client_access.register()
