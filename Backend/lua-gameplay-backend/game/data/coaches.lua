-- Training. A coach trains one stat for `duration` seconds and raises it by an amount within `gain`.
local MINUTE = 60

return {
  slots = 4,

  -- `weights` is how likely the rarity is after a win, another podium place, and any other.
  rarities = {
    {
      rarity = "Common", title = "Rookie", duration = 2 * MINUTE, gain = { 2, 3 },
      weights = { win = 55, podium = 75, other = 95 },
    },
    {
      rarity = "Rare", title = "Expert", duration = 15 * MINUTE, gain = { 4, 6 },
      weights = { win = 32, podium = 21, other = 5 },
    },
    {
      rarity = "Epic", title = "Elite", duration = 45 * MINUTE, gain = { 7, 10 },
      weights = { win = 11, podium = 4, other = 0 },
    },
    {
      rarity = "Legendary", title = "Master", duration = 120 * MINUTE, gain = { 12, 16 },
      weights = { win = 2, podium = 0, other = 0 },
    },
  },

  -- The very first session is over in time to be seen.
  first_duration = 20,
  -- How often a coach is for the player's weakest stat rather than for any.
  weakest_stat_chance = 0.5,

  seconds_per_gem = 120,
  seconds_per_advert = 10 * MINUTE,
}
