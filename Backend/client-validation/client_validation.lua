-- Checks a contract against facts about the player, and explains each condition.
local validation = {}

local function ordering(reason_code, holds)
  return {
    reason_code = reason_code,
    test = function(current, wanted)
      return type(current) == "number" and type(wanted) == "number" and holds(current - wanted)
    end,
  }
end

local EQUALITY = {
  reason_code = 0,
  test = function(current, wanted)
    return current ~= nil and current == wanted
  end,
}

local function flag_is_set(_, wanted, flag_table)
  local group = type(wanted) == "table" and (flag_table.types or {})[wanted.type]
  local entry = group and (group.complete or {})[wanted.flag]
  return entry and entry.complete == true or false
end

local OPERATORS = {
  ["<"] = ordering(4, function(difference) return difference < 0 end),
  ["<="] = ordering(5, function(difference) return difference <= 0 end),
  [">"] = ordering(6, function(difference) return difference > 0 end),
  [">="] = ordering(7, function(difference) return difference >= 0 end),
  ["="] = EQUALITY,
  ["=="] = EQUALITY,
  ["!"] = { reason_code = 11, test = flag_is_set },
}

-- A key such as "stats.run" is a path into the source.
local function look_up(source, key)
  local value = source
  for name in (key or ""):gmatch("[^.]+") do
    if type(value) ~= "table" then
      return nil
    end
    value = value[name]
  end
  return value
end

local function number_or_nil(value)
  return type(value) == "number" and value or nil
end

local function check(condition, request)
  local operator = OPERATORS[condition.op]
  local current = look_up(request.source, condition.key)
  return {
    pass = operator ~= nil and operator.test(current, condition.param, request.flag_table or {}),
    key = condition.key,
    reason_code = operator and operator.reason_code or 0,
    explain = condition.text,
    current_value = number_or_nil(current),
    comparsion_value = number_or_nil(condition.param),
  }
end

-- Takes {contract, source, flag_table} as JSON. Returns whether it passes, and the conditions' results as JSON.
function validation.is_contract_satisfied(text)
  local request = json.parse(text)
  local pass, results = true, {}
  for i, condition in ipairs(request.contract or {}) do
    results[i] = check(condition, request)
    pass = pass and results[i].pass
  end
  return pass, #results > 0 and json.serialize(results) or "[]"
end

return validation
