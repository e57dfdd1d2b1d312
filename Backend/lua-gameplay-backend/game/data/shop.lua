-- The shop. Sections marked `daily` sell each product once a day; the rules add the day's picks to two of them.
local prize = require("game.data.prize")

local coins, gems, energy, chest = prize.coins, prize.gems, prize.energy, prize.chance_chest

local FREE = {}
local ADVERT = { currency = { ad_token = 1 } }

local function in_gems(amount)
  return { currency = { gem = amount } }
end

local function in_coins(amount)
  return { currency = { coin = amount } }
end

local function in_store(product_id)
  return { iap_product_id = { google_play = product_id, apple = product_id } }
end

local function product(id, name, reward, cost, value)
  return { urn = id, name = name, reward = reward, cost = cost, labels = { value and { id = "value", value = value } } }
end

local function offer(id, name, long_name, value, store_id, rewards)
  return {
    urn = id, name = name, long_name = long_name, offer_uri = id,
    reward = prize.bundle(id, rewards),
    cost = in_store(store_id),
    labels = { { id = "bundle", value = "" }, { id = "onetime", value = "" }, { id = "value", value = value } },
  }
end

return {
  product = product,
  in_gems = in_gems,
  in_coins = in_coins,

  sections = {
    {
      id = "deal", title = "Daily Deals", daily = true,
      product("deal_gift", "Daily Gift", coins(100), FREE),
      product("deal_advert_gems", "Bonus Gems", gems(5), ADVERT),
      product("deal_advert_chest", "Bonus Chest", chest("common"), ADVERT),
      product("deal_rare_chest", "Rare Chest", chest("rare"), in_gems(20), "-50%"),
    },
    {
      id = "iap_offer", title = "Special Offers", daily = true,
      offer("offer_starter", "Starter Pack", "The Starter Pack", "x3", "stack_offer", {
        gems(500), coins(3000), energy(25), chest("epic"),
      }),
      offer("offer_champion", "Champion Pack", "The Champion Pack", "x4", "coffer_offer", {
        gems(1500), coins(10000), prize.skin("lava_toro"), chest("legendary"),
      }),
    },
    { id = "shards", title = "Gear Shards", daily = true },
    {
      id = "chest", title = "Chests",
      product("chest_rare", "Rare Chest", chest("rare"), in_gems(40)),
      product("chest_epic", "Epic Chest", chest("epic"), in_gems(110)),
      product("chest_legendary", "Legendary Chest", chest("legendary"), in_gems(280)),
    },
    {
      id = "iap", title = "Gems",
      product("gems_pile", "Pile of Gems", gems(80), in_store("pile")),
      product("gems_stack", "Stack of Gems", gems(400), in_store("stack"), "+10%"),
      product("gems_coffer", "Coffer of Gems", gems(1250), in_store("coffer"), "+20%"),
      product("gems_cache", "Cache of Gems", gems(1850), in_store("cache"), "+25%"),
      product("gems_mound", "Mound of Gems", gems(5000), in_store("mound"), "+35%"),
      product("gems_trove", "Trove of Gems", gems(11000), in_store("trove"), "+50%"),
    },
    {
      id = "coin", title = "Coins",
      product("coins_pouch", "Pouch of Coins", coins(400), in_gems(20)),
      product("coins_sack", "Sack of Coins", coins(2200), in_gems(100), "+10%"),
      product("coins_cart", "Cart of Coins", coins(10000), in_gems(400), "+25%"),
    },
    {
      id = "energy", title = "Energy",
      product("energy_spark", "Spark", energy(3), ADVERT),
      product("energy_charge", "Charge", energy(10), in_gems(15)),
      product("energy_surge", "Surge", energy(25), in_gems(30), "+25%"),
    },
  },

  skin_gems = { Uncommon = 80, Rare = 160, Epic = 320 },
  emoji_coins = { Uncommon = 500, Rare = 1200, Epic = 2500 },

  shard_offers = 3,
  shard_packs = {
    Common = { amount = 10, coins = 150 },
    Uncommon = { amount = 8, coins = 200 },
    Rare = { amount = 6, coins = 300 },
    Epic = { amount = 4, coins = 450 },
    Legendary = { amount = 3, coins = 700 },
    Unique = { amount = 2, coins = 900 },
  },
}
