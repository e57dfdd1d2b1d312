-- The day's storefront, and buying from it.
local calendar = require("game.rules.calendar")
local catalogue = require("game.data.shop")
local collection = require("game.rules.collection")
local flags = require("game.rules.flags")
local json = require("game.lib.json")
local prize = require("game.data.prize")
local random = require("game.lib.random")
local refusal = require("game.rules.refusal")
local rewards = require("game.rules.rewards")
local tables = require("game.lib.tables")
local wallet = require("game.rules.wallet")

local shop = {}

-- By section: function(items, account, rng, time) that adds the day's picks. They go by what the player had at
-- `time`, the end of yesterday, so that the shelves stay as they are all day.
local restockers = {}

local function add_cosmetic(items, rng, kind, missing, prices, cost_in)
  local for_sale = tables.filter(missing, function(item)
    return prices[item.rarity]
  end)
  if #for_sale > 0 then
    local item = rng:pick(for_sale)
    local reward = prize.cosmetic(kind, item.id)
    items[#items + 1] = catalogue.product("deal_" .. item.id, item.name, reward, cost_in(prices[item.rarity]))
  end
end

function restockers.deal(items, account, rng, time)
  add_cosmetic(items, rng, "emoji", collection.missing_cosmetics(account, "emoji", time), catalogue.emoji_coins,
    catalogue.in_coins)
  add_cosmetic(items, rng, "skin", collection.missing_cosmetics(account, "skin", time), catalogue.skin_gems,
    catalogue.in_gems)
end

function restockers.shards(items, account, rng, time)
  local choices = rng:shuffled(collection.findable_gear(account, time))
  for i = 1, catalogue.shard_offers do
    local id, pack = choices[i].urn, catalogue.shard_packs[choices[i].rarity]
    items[i] = catalogue.product("shards_" .. id, choices[i].name, prize.shards(id, pack.amount), catalogue.in_coins(pack.coins))
  end
end

local function sections_today(turn)
  local today = calendar.day_start(turn.now)
  local rng = random.new(random.seed_of(turn.account.character_id, today))
  return tables.map(catalogue.sections, function(section, position)
    local items = tables.map(section, tables.copy)
    if restockers[section.id] then
      restockers[section.id](items, turn.account, rng, today - 1)
    end
    local priority = #catalogue.sections - position
    return { id = section.id, title = section.title, priority = priority, daily = section.daily, items = items }
  end)
end

function shop.describe(turn)
  return { expiration_timestamp = calendar.day_end(turn.now), shop = json.keyed_by("id", sections_today(turn)) }
end

-- The product and its section.
function shop.find(turn, product_id)
  for _, section in ipairs(sections_today(turn)) do
    local product = tables.find(section.items, "urn", product_id)
    if product then
      return product, section
    end
  end
  refusal.unless(false, "unknown product")
end

local function bought_today(turn)
  return tables.filter(turn.account.purchases, function(purchase)
    return purchase.timestamp >= calendar.day_start(turn.now)
  end)
end

-- The history holds the last purchase of each product today, which is all that anyone asks of it.
local function deliver(turn, product, kind)
  local history = tables.filter(bought_today(turn), function(purchase)
    return purchase.product_id ~= product.urn
  end)
  history[#history + 1] = { product_id = product.urn, type = kind, timestamp = turn.now }
  turn.account.purchases = history
  return rewards.grant(turn, product.reward.list or { product.reward }, "shop")
end

function shop.buy(turn, request)
  local product, section = shop.find(turn, request.product_id)
  refusal.unless(not product.cost.iap_product_id, "product is sold for real money")
  if section.daily then
    local bought = tables.find(bought_today(turn), "product_id", product.urn)
    refusal.unless(not bought, "already bought today", refusal.DUPLICATE_TRANSACTION)
  end
  local owned = turn.account.owned[product.reward.type]
  refusal.unless(not (owned and owned[product.reward.id]), "already owned", refusal.DUPLICATE_TRANSACTION)
  wallet.pay(turn.account, product.cost.currency or {})
  return { rewards = deliver(turn, product, "virtual") }
end

-- The money has been taken by now, so no daily limit applies.
function shop.deliver_paid(turn, product)
  turn.account.paid_purchases = turn.account.paid_purchases + 1
  flags.set(turn.account.player_flags, "Payer", "has_purchased_iap", turn.now)
  return deliver(turn, product, "iap")
end

return shop
