-- The other runners.
return {
  -- One bot for each entry: its speed against the player's best, with the gear that suits the course, and how often it
  -- brings the right gear itself. Luck does the rest, so a player at their best wins about every other race.
  field = {
    { pace = 0.945, right_gear_chance = 0.1 },
    { pace = 0.965, right_gear_chance = 0.2 },
    { pace = 0.975, right_gear_chance = 0.3 },
    { pace = 0.985, right_gear_chance = 0.35 },
    { pace = 0.995, right_gear_chance = 0.45 },
  },

  -- How much faster or slower than the player the field may run when the race's strength is far from the player's.
  lean = 0.001,

  -- How far each single stat of a bot strays from the player's, as a share of its speed.
  stat_spread = 0.04,

  -- The strength from which bots carry gear of a rarity.
  gear_from_strength = { Common = 0, Uncommon = 0, Rare = 17, Epic = 30, Legendary = 44, Unique = 58 },

  names = {
    "Biscuit", "Blaze", "Bolt", "Bramble", "Bubbles", "Button", "Cinder", "Clover", "Comet", "Cricket", "Dash", "Doodle",
    "Echo", "Fidget", "Fizz", "Flick", "Gizmo", "Hazel", "Hopper", "Indigo", "Jelly", "Jinx", "Juniper", "Kiwi", "Loop",
    "Mango", "Marble", "Mochi", "Nimbus", "Noodle", "Nova", "Olive", "Pebble", "Pepper", "Pickle", "Pip", "Pixel", "Quill",
    "Rocket", "Rusty", "Scout", "Skip", "Sprout", "Tango", "Toffee", "Tumble", "Waffle", "Whisk", "Ziggy", "Zoom",
  },
}
