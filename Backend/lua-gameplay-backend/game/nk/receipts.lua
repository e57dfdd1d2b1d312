-- Real-money purchases. A receipt is recorded in the same write as its goods, so it pays out exactly once,
-- whichever account presents it.
--
-- Only a receipt that pays out is answered with a reply. Any refusal is the server's error instead, and one that was
-- paid out before is refused with ALREADY_PROCESSED: the client confirms the purchase at its store on a reply or on
-- that text, and on nothing else, so a purchase refused for any other reason stays open there to be tried again.
local calls = require("game.nk.calls")
local json = require("game.lib.json")
local nk = require("nakama")
local player_state = require("game.rules.player_state")
local refusal = require("game.rules.refusal")
local shop = require("game.rules.shop")
local storage = require("game.nk.storage")
local account_turns = require("game.nk.account_turns")

local receipts = {}

local VALIDATORS = { google_play = "purchase_validate_google", apple = "purchase_validate_apple" }
local PURCHASED = 0
-- A storage key has at most 128 characters.
local TRANSACTION_ID_LENGTH = 80
local ALREADY_PROCESSED = "purchase already processed"

local function read_test_receipt(receipt)
  local inner = calls.decode(receipt).json
  local purchase = type(inner) == "string" and calls.decode(inner) or {}
  local token = purchase.purchaseToken
  -- The token becomes part of a storage key, which can hold no control character.
  refusal.unless(type(token) == "string" and token ~= "" and not token:find("%c") and purchase.purchaseState == PURCHASED,
    "invalid receipt")
  return { { product_id = purchase.productId, transaction_id = token, environment = "SANDBOX" } }
end

local function ask_store(turn, store, receipt)
  local valid, validation = pcall(nk[VALIDATORS[store]], turn.user_id, receipt)
  if not valid then
    -- The player hears only "invalid receipt"; why the store said no is for whoever runs the server.
    nk.logger_warn("the " .. store .. " store did not validate a receipt of user " .. turn.user_id .. ": " .. tostring(validation))
  end
  refusal.unless(valid, "invalid receipt")
  return validation.validated_purchases
end

-- The first purchase of the store product on the receipt that has not been paid out, and the key to record it under.
local function find_unspent(purchases, store_product)
  local found = false
  for _, purchase in ipairs(purchases) do
    if purchase.product_id == store_product then
      found = true
      local key = "receipt_" .. store_product .. "_" .. purchase.transaction_id:sub(-TRANSACTION_ID_LENGTH)
      if not storage.read_value(nil, key) then
        return purchase, key
      end
    end
  end
  refusal.unless(found, "receipt is for another product")
  refusal.unless(false, ALREADY_PROCESSED, refusal.DUPLICATE_TRANSACTION)
end

local function redeem(turn, request)
  account_turns.check_character(turn, request)
  local product = shop.find(turn, request.product_id)
  local store_product = (product.cost.iap_product_id or {})[request.store]
  refusal.unless(store_product, "product is not sold in this store")
  refusal.unless(type(request.payload) == "string", "invalid receipt")

  local purchases = turn.may.test_purchases and read_test_receipt(request.payload)
    or ask_store(turn, request.store, request.payload)
  local purchase, key = find_unspent(purchases, store_product)
  local granted = shop.deliver_paid(turn, product)
  account_turns.save(turn, storage.private_object(nil, key, { user_id = turn.user_id, timestamp = turn.now }, storage.CREATE_ONLY))
  return { rewards = granted, environment = purchase.environment, refresh_storefront = false }
end

function receipts.rpc(context, text)
  local request = calls.decode(text)
  local reply, turn, crashed = account_turns.attempt(context, function(turn)
    return redeem(turn, request)
  end)
  -- Raised again for the guard to answer with the server's error, a script error as a failure and not as a refusal;
  -- what went wrong inside was logged on the way.
  if crashed then
    error("receipt validation failed", 0)
  end
  refusal.unless(turn, reply.failure_message, reply.response_code)
  reply.event_type = "validate_iap_receipt"
  reply.player_state = player_state.describe(turn)
  return json.encode(reply)
end

return receipts
