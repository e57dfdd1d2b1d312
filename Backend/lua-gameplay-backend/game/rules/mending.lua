-- A stored account holds only what the rules wrote, unless its storage was changed behind their back. Each part
-- that does not hold a value the rules could have written starts afresh as a new account's, alone, and every other
-- part stays as it was. A part is a member, a map's entry or a list's item, so one bad gear or coach costs only that.
local coaches = require("game.data.coaches")
local cosmetics = require("game.data.cosmetics")
local economy = require("game.data.economy")
local events = require("game.data.events")
local gear = require("game.data.gear")
local tables = require("game.lib.tables")

local mending = {}

-- Counts and times are read by the client as 32-bit numbers; stats are added together for a runner's power.
local COUNT_LIMIT = 2147483647
local STAT_LIMIT = 99999999

-- A check is called as check(value, fresh, note, path, name) and returns whether the value is sound, and the value
-- to keep. `fresh` is what a new account holds in its place, and `note(path)` is told of each part that starts afresh
-- or is left out on the way down.

local function leaf(is_sound)
  return function(value)
    return is_sound(value) == true, value
  end
end

local function whole(limit, least)
  return leaf(function(value)
    return type(value) == "number" and value == math.floor(value) and value >= (least or 0) and value <= limit
  end)
end

local count = whole(COUNT_LIMIT)

local text = leaf(function(value)
  return type(value) == "string" and value ~= ""
end)

local function set_of(items, key)
  local set = {}
  for _, item in ipairs(items) do
    set[key and item[key] or item] = true
  end
  return set
end

local function one_of(choices)
  return leaf(function(value)
    return type(value) == "string" and choices[value] ~= nil
  end)
end

local skins, emojis = set_of(cosmetics.skin, "id"), set_of(cosmetics.emoji, "id")
local skin_id, emoji_id = one_of(skins), one_of(emojis)

local function optional(check)
  return function(value, ...)
    if value == nil then
      return true, nil
    end
    return check(value, ...)
  end
end

-- A JSON object reads as a table whose keys are all texts; a list, or a table with items, is none.
local function is_object(value)
  if type(value) ~= "table" then
    return false
  end
  for name in pairs(value) do
    if type(name) ~= "string" then
      return false
    end
  end
  return true
end

-- A record whose members are checked one by one; any other member is kept as it is.
local function record(members)
  return function(value, fresh, note, path)
    if not is_object(value) then
      return false
    end
    local kept = tables.copy(value)
    for name, check in pairs(members) do
      local sound, member = check(value[name], fresh and fresh[name], note, path .. "." .. name, name)
      if not sound then
        note(path .. "." .. name)
        member = fresh and fresh[name]
      end
      kept[name] = member
    end
    return true, kept
  end
end

-- A record whose parts mean nothing apart, such as a coach or a purchase: it is sound whole or not at all.
local function whole_record(members)
  return function(value)
    if not is_object(value) then
      return false
    end
    local sound = true
    local function spoilt()
      sound = false
    end
    for name, check in pairs(members) do
      if not check(value[name], nil, spoilt, "", name) then
        sound = false
      end
    end
    return sound, value
  end
end

-- A map whose keys and values are checked. An unsound entry takes its fresh value, or is left out when it has none,
-- and an entry of the fresh map that is missing comes back.
local function map(key, check)
  return function(value, fresh, note, path)
    if not is_object(value) then
      return false
    end
    local kept = {}
    for name, entry in pairs(value) do
      local entry_path = path .. "." .. tostring(name)
      local sound, member = false, nil
      if key(name) then
        sound, member = check(entry, fresh and fresh[name], note, entry_path, name)
      end
      if not sound then
        note(entry_path)
        member = fresh and fresh[name]
      end
      kept[name] = member
    end
    for name, entry in pairs(fresh or {}) do
      if value[name] == nil then
        note(path .. "." .. tostring(name))
        kept[name] = entry
      end
    end
    return true, kept
  end
end

-- A list whose items are checked; an unsound item is left out.
local function list(check)
  return function(value, _, note, path)
    if type(value) ~= "table" then
      return false
    end
    local length, kept = #value, {}
    for position, item in pairs(value) do
      local in_place = type(position) == "number" and position >= 1 and position <= length
        and position == math.floor(position)
      if not (in_place and check(item, nil, function() end, "")) then
        note(path .. "[" .. tostring(position) .. "]")
      end
    end
    for position = 1, length do
      if check(value[position], nil, function() end, "") then
        kept[#kept + 1] = value[position]
      end
    end
    return true, kept
  end
end

-- A list that is sound only when every item is.
local function whole_list(check)
  return function(value)
    local spoilt = false
    local sound = list(check)(value, nil, function()
      spoilt = true
    end, "")
    return sound and not spoilt, value
  end
end

local function known(set)
  return function(name)
    return set[name] ~= nil
  end
end

local function is_text(name)
  return type(name) == "string"
end

-- group -> name -> the time the flag was set
local flags = map(is_text, map(is_text, count))

local coach = whole_record({
  id = text,
  stat = one_of(set_of(economy.stats)),
  rarity = one_of(set_of(coaches.rarities, "rarity")),
  state = one_of({ Idle = true, Active = true }),
  total_duration = count,
  start_period = optional(count),
  end_period = optional(count),
})

-- An active coach knows when its training ends. No more coaches are kept than there are slots.
local function coach_list(value, fresh, note, path)
  local sound, kept = list(leaf(function(item)
    return coach(item) and (item.state ~= "Active" or (item.start_period ~= nil and item.end_period ~= nil))
  end))(value, fresh, note, path)
  if not sound then
    return false
  end
  for position = #kept, coaches.slots + 1, -1 do
    note(path .. "[" .. position .. "]")
    kept[position] = nil
  end
  return sound, kept
end

local function emoji_set(value)
  local sound = whole_list(emoji_id)(value)
  return sound and #value == #cosmetics.starter_emoji_set, value
end

local ACCOUNT = record({
  character_id = text,
  wallet = map(known(economy.limits), function(value, _, _, _, currency)
    return whole(economy.limits[currency])(value)
  end),
  energy_since = count,
  xp = count,
  stats = map(known(set_of(economy.stats)), whole(STAT_LIMIT)),
  gear = map(known(gear.by_id), whole_record({ shards = count, level = whole(gear.max_level, 1) })),
  owned = record({ skin = map(known(skins), count), emoji = map(known(emojis), count) }),
  skin = skin_id,
  emoji_set = emoji_set,
  player_flags = flags,
  character_flags = flags,
  races_run = count,
  progress = map(known(events.by_id), whole_record({ season = count, points = count, highest = count, races = count })),
  coaches = coach_list,
  coaches_won = count,
  daily = record({ claimed = count, next_at = count }),
  purchases = list(whole_record({ product_id = text, type = text, timestamp = count })),
  paid_purchases = count,
  rating_prompts = list(count),
  answered = whole_record({ count = count, ids = whole_list(text), older = optional(whole_list(text)) }),
  starter_skin = optional(skin_id),
  second_spin = optional(whole_record({
    token = text,
    event_id = one_of(events.by_id),
    kind = one_of({ podium = true, consolation = true }),
  })),
  developer = optional(leaf(function(value)
    return type(value) == "boolean"
  end)),
})

-- What the account wears must be its own.
local function mend_what_is_worn(account, fresh, note)
  if not account.owned.skin[account.skin] then
    note(".skin")
    account.skin = fresh.skin
  end
  for _, emoji in ipairs(account.emoji_set) do
    if not account.owned.emoji[emoji] then
      note(".emoji_set")
      account.emoji_set = fresh.emoji_set
      break
    end
  end
end

-- Mends the stored `account` in place from `fresh`, a new account. Returns the paths of the parts that started
-- afresh, such as "wallet.gem", in order, or nil when every part was sound.
function mending.mend(account, fresh)
  local mended = {}
  local function note(path)
    mended[#mended + 1] = path:sub(2)
  end
  local sound, kept = ACCOUNT(account, fresh, note, "")
  if not sound then
    -- Nothing in it can be told apart, so every part starts afresh.
    kept = fresh
    for name in pairs(fresh) do
      note("." .. name)
    end
  end
  mend_what_is_worn(kept, fresh, note)
  if #mended == 0 then
    return nil
  end
  for name in pairs(account) do
    account[name] = nil
  end
  for name, value in pairs(kept) do
    account[name] = value
  end
  table.sort(mended)
  return mended
end

return mending
