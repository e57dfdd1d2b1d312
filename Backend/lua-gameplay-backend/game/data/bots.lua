-- The other runners.
return {
  -- The bots' speeds against the field's time, from the slowest to the fastest, spread evenly over the field; the
  -- slowest brings the gear that suits the course least often. Luck does the rest.
  pace = { 0.94, 1.0 },
  right_gear_chance = { 0.35, 0.75 },

  -- The field's time comes from a runner trained to the stage's strength with the stage's gear. It leans these shares
  -- of the way towards what the player's training and gear make of it, so that every race stays a race while training
  -- and upgrades still tell.
  lean = { stats = 0.75, gear = 0.55 },
  -- But the player never finishes further than these shares of their best time ahead of it or behind it, so that
  -- nobody runs away with a race or is left behind in it. A player far under the stage ends among the slowest bots.
  reach = { ahead = 0.03, behind = 0.045 },
  -- The pack waits for a player who brings slower gear than the recommended one: once they lose more than `after` of
  -- their time by it, the field follows `share` of the rest.
  follow = { after = 0.04, share = 0.85 },

  -- How far each single stat of a bot strays from the stage's strength, as a share of its speed. Power is the sum of the
  -- stats, so the less they stray, the better a bot's power says how fast it runs.
  stat_spread = 0.02,

  -- The strength from which bots carry gear of a rarity.
  gear_from_strength = { Common = 0, Uncommon = 0, Rare = 17, Epic = 30, Legendary = 44, Unique = 58 },

  names = {
    "Biscuit", "Blaze", "Bolt", "Bramble", "Bubbles", "Button", "Cinder", "Clover", "Comet", "Cricket", "Dash", "Doodle",
    "Echo", "Fidget", "Fizz", "Flick", "Gizmo", "Hazel", "Hopper", "Indigo", "Jelly", "Jinx", "Juniper", "Kiwi", "Loop",
    "Mango", "Marble", "Mochi", "Nimbus", "Noodle", "Nova", "Olive", "Pebble", "Pepper", "Pickle", "Pip", "Pixel", "Quill",
    "Rocket", "Rusty", "Scout", "Skip", "Sprout", "Tango", "Toffee", "Tumble", "Waffle", "Whisk", "Ziggy", "Zoom",
  },
}
