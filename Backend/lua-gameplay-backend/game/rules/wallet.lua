local economy = require("game.data.economy")
local refusal = require("game.rules.refusal")

local wallet = {}

local ENERGY = economy.energy

-- Brings energy up to date. Every rule may assume this has been done.
function wallet.regenerate(account, now)
  local periods = math.floor(math.max(now - account.energy_since, 0) / ENERGY.regen_period)
  local energy = account.wallet.energy
  if energy + periods * ENERGY.regen_amount >= ENERGY.regen_limit then
    account.wallet.energy = math.max(energy, ENERGY.regen_limit)
    account.energy_since = now
  else
    account.wallet.energy = energy + periods * ENERGY.regen_amount
    account.energy_since = math.min(account.energy_since + periods * ENERGY.regen_period, now)
  end
end

-- Returns the balance before and after.
function wallet.add(account, currency, amount)
  local limit = refusal.unless(economy.limits[currency], "unknown currency")
  local before = account.wallet[currency]
  account.wallet[currency] = math.min(before + amount, limit)
  return before, account.wallet[currency]
end

function wallet.can_pay(account, cost)
  for currency, amount in pairs(cost) do
    if account.wallet[currency] < amount then
      return false
    end
  end
  return true
end

-- `cost` maps currencies to amounts.
function wallet.pay(account, cost)
  refusal.unless(wallet.can_pay(account, cost), "insufficient funds", refusal.INSUFFICIENT_FUNDS)
  for currency, amount in pairs(cost) do
    account.wallet[currency] = account.wallet[currency] - amount
  end
end

function wallet.describe(account)
  local balances = {}
  for currency, value in pairs(account.wallet) do
    balances[currency] = { value = value }
  end
  if account.wallet.energy < ENERGY.regen_limit then
    balances.energy.period_start = account.energy_since
    balances.energy.period_end = account.energy_since + ENERGY.regen_period
  end
  return balances
end

return wallet
