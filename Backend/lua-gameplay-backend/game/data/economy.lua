-- Currencies, and what a new player starts with.
local field = require("game.data.field")

local ENERGY = { type = "energy", regen_period = 240, regen_amount = 1, regen_limit = 25 }

return {
  energy = ENERGY,
  currency_defs = { { type = "coin" }, { type = "gem" }, ENERGY },

  -- The most of each currency that a wallet holds. An advert token is proof of one watched advert.
  limits = { coin = 999999999, gem = 999999999, energy = 9999, ad_token = 3 },

  stats = { "run", "climb", "fly", "smash" },

  start = {
    wallet = { coin = 100, gem = 20, energy = ENERGY.regen_limit, ad_token = 0 },
    stat = 10,
    gear = "trail_boots",
  },

  -- The gear that chests and the shop hold before the ladder has unlocked any.
  basic_gear = { "trail_boots", "ice_picks", "leaf_glider", "oak_mallet" },

  xp_by_place = field.by_place({ 30, 24, 20 }, 14, { 12, 10 }),
  xp_levels = { 100, 250, 450, 700, 1000, 1400, 1900, 2500, 3200, 4000, 5000, 6200, 7600, 9200, 11000 },
}
