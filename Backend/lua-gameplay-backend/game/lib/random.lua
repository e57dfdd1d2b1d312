-- A seeded generator that gives the same sequence on every Lua runtime: plain arithmetic, all of it below 2^53.
local random = {}

local floor = math.floor

local MODULUS = 2147483647
local MULTIPLIER = 48271

local Generator = {}
Generator.__index = Generator

-- The generator is linear, so neighbouring seeds would give related sequences without this.
local function scramble(value)
  for _ = 1, 3 do
    value = (value * (value % 65521 + 40503) + 12345) % MODULUS
  end
  return value
end

-- A seed (a non-negative 32-bit integer) made from any texts and whole numbers.
function random.seed_of(...)
  local text = table.concat({ ... }, "/")
  local hash = 5381
  for i = 1, #text do
    hash = (hash * 8191 + text:byte(i)) % MODULUS
  end
  return scramble(hash)
end

function random.new(seed)
  return setmetatable({ state = scramble(floor(math.abs(seed)) % MODULUS) % (MODULUS - 1) + 1 }, Generator)
end

-- A seed for another generator.
function Generator:seed()
  self.state = self.state * MULTIPLIER % MODULUS
  return self.state
end

-- From 0 up to, but never, 1.
function Generator:float()
  return (self:seed() - 1) / (MODULUS - 1)
end

function Generator:between(low, high)
  return low + (high - low) * self:float()
end

-- A whole number from low to high, both included.
function Generator:int(low, high)
  return low + floor(self:float() * (high - low + 1))
end

function Generator:chance(probability)
  return self:float() < probability
end

function Generator:pick(items)
  return items[self:int(1, #items)]
end

-- One of the items, each as likely as its field `weight`.
function Generator:weighted(items)
  local total = 0
  for i = 1, #items do
    total = total + items[i].weight
  end
  local roll = self:float() * total
  for i = 1, #items - 1 do
    roll = roll - items[i].weight
    if roll < 0 then
      return items[i]
    end
  end
  return items[#items]
end

-- A shuffled copy.
function Generator:shuffled(items)
  local result = {}
  for i = 1, #items do
    local slot = self:int(1, i)
    result[i] = result[slot]
    result[slot] = items[i]
  end
  return result
end

return random
