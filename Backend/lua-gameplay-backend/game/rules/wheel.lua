-- The prize wheel that ends a wheel race. The prize is granted as it is drawn; the client only stages the spin.
local events = require("game.data.events")
local field = require("game.data.field")
local refusal = require("game.rules.refusal")
local rewards = require("game.rules.rewards")
local tables = require("game.lib.tables")

local wheel = {}

-- Both of an event's wheels go by the event's own title, as the events screen shows it.
local function spin(turn, event, kind)
  local slices = event.wheels[kind]
  local won = turn.rng:weighted(slices)
  local _, position = tables.find(slices, "reward", won.reward)
  return {
    wheel_name = event.title,
    segments = tables.map(slices, function(slice)
      return slice.reward
    end),
    result = rewards.grant(turn, { won.reward }, "wheel")[1],
    result_index = position - 1,
    spin_again_option = false,
  }
end

function wheel.after_race(turn, event, place)
  local kind = field.placing(place) == "other" and "consolation" or "podium"
  local token = "spin_" .. turn.rng:seed()
  turn.account.second_spin = { token = token, event_id = event.id, kind = kind }
  return tables.with(spin(turn, event, kind), {
    spin_again_option = true,
    spin_again_token = token,
    -- The second spin is free (below).
    spin_again_cost = {},
  })
end

function wheel.spin_again(turn, request)
  local offer = turn.account.second_spin
  refusal.unless(offer and offer.token == request.wheel_spin_token, "invalid wheel spin token")
  turn.account.second_spin = nil

  -- The second spin takes no advert token: the client asks for it whether or not its advert could be shown, and the
  -- mediation service's word (nk/adverts.lua) may come later. A token in the wallet is kept for what needs one.
  local event = events.by_id[offer.event_id]
  return spin(turn, event, offer.kind)
end

return wheel
