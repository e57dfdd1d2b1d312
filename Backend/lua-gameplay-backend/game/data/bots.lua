-- The other runners.
return {
  -- One bot for each entry: its speed against the race's strength, and how often it brings the right gear.
  field = {
    { pace = 0.9, right_gear_chance = 0.1 },
    { pace = 0.93, right_gear_chance = 0.2 },
    { pace = 0.96, right_gear_chance = 0.3 },
    { pace = 0.99, right_gear_chance = 0.35 },
    { pace = 1.03, right_gear_chance = 0.45 },
  },

  -- How far each single stat strays from the bot's pace, as a share of its speed.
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
