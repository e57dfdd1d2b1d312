-- What the client reports about its own screens.
local flags = require("game.rules.flags")
local refusal = require("game.rules.refusal")

local profile = {}

local MAX_TUTORIAL_STEPS = 32
local RATING_PROMPTS_KEPT = 10

function profile.complete_tutorial_step(turn, event)
  local groups = turn.account.player_flags
  flags.set(groups, "FTUE", refusal.identifier(event.key, "key"), turn.now)
  local count = 0
  for _ in pairs(groups.FTUE) do
    count = count + 1
  end
  refusal.unless(count <= MAX_TUTORIAL_STEPS, "too many tutorial steps")
end

function profile.note_rating_prompt(turn)
  local prompts = turn.account.rating_prompts
  prompts[#prompts + 1] = turn.now
  if #prompts > RATING_PROMPTS_KEPT then
    table.remove(prompts, 1)
  end
end

return profile
