-- The server's own check of what the client only uses to grey things out.
local accounts = require("game.rules.accounts")
local flags = require("game.rules.flags")
local refusal = require("game.rules.refusal")

local requirements = {}

local function holds(account, condition)
  if condition.op == "!" then
    return flags.has(account.character_flags, condition.param.type, condition.param.flag)
  elseif condition.op == ">=" and condition.key == "power_level" then
    return accounts.power(account.stats) >= condition.param
  end
  error("no rule for the condition " .. condition.key .. " " .. condition.op)
end

function requirements.enforce(account, conditions)
  if not flags.has(account.player_flags, "DEBUG", "remove_requirements") then
    for _, condition in ipairs(conditions or {}) do
      refusal.unless(holds(account, condition), "requirements not met")
    end
  end
end

function requirements.enforce_feature(account, feature)
  refusal.unless(flags.has(account.character_flags, "feature", feature), "feature is locked")
end

return requirements
