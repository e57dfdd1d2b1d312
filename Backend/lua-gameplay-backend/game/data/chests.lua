-- What is in a chest. It holds `stacks` different gears; a stack of Common gear is `shards` high.
return {
  by_id = {
    common = { rarity = "Common", coins = { 60, 100 }, gems = { 0, 2 }, stacks = 2, shards = 4, cosmetic_chance = 0.04 },
    rare = { rarity = "Rare", coins = { 200, 300 }, gems = { 2, 6 }, stacks = 3, shards = 9, cosmetic_chance = 0.12 },
    epic = { rarity = "Epic", coins = { 600, 900 }, gems = { 8, 16 }, stacks = 4, shards = 20, cosmetic_chance = 0.3 },
    legendary = {
      rarity = "Legendary", coins = { 1800, 2600 }, gems = { 25, 45 }, stacks = 5, shards = 40, cosmetic_chance = 0.7,
    },
  },

  -- The height of a stack against that of Common gear.
  stack_scale = { Common = 1, Uncommon = 0.75, Rare = 0.5, Epic = 0.3, Legendary = 0.18, Unique = 0.1 },
}
