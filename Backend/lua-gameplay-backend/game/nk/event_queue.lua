-- Answers game actions. A client that loses its connection sends the same event again, so the last few answers
-- are kept, and a repeated event gets its first answer without being played twice. The ids of many more events are
-- kept than their answers: a device may send an event again after the player's other devices have played a lot, and
-- such an event is refused rather than played again.
local actions = require("game.rules.actions")
local calls = require("game.nk.calls")
local json = require("game.lib.json")
local refusal = require("game.rules.refusal")
local storage = require("game.nk.storage")
local account_turns = require("game.nk.account_turns")

local event_queue = {}

local ANSWERS_KEPT = 16
-- Ids whose answers are gone, kept besides the answered ones.
local OLDER_IDS_KEPT = 240

local function answer_key(slot)
  return "answer_" .. slot
end

local function slot_of(account, event_id)
  for slot, id in ipairs(account.answered.ids) do
    if id == event_id then
      return slot
    end
  end
  return nil
end

local function is_older(account, event_id)
  for _, id in ipairs(account.answered.older or {}) do
    if id == event_id then
      return true
    end
  end
  return false
end

local function recall(turn, action, event, slot)
  local answer = storage.read_value(turn.user_id, answer_key(slot))
  refusal.unless(answer.type == event.type, "event id already used", refusal.DUPLICATE_TRANSACTION)
  if action.recall then
    return action.recall(answer.summary)
  end
  -- Storage cannot tell an empty list from an empty object.
  if answer.summary and answer.summary.rewards then
    json.list(answer.summary.rewards)
  end
  return answer.summary
end

local function save(turn, event, summary)
  local answered = turn.account.answered
  local slot = answered.count % ANSWERS_KEPT + 1
  if answered.ids[slot] then
    -- Oldest first, and always a list, so that storage keeps it one.
    local older = answered.older or {}
    table.insert(older, answered.ids[slot])
    if #older > OLDER_IDS_KEPT then
      table.remove(older, 1)
    end
    answered.older = older
  end
  answered.count = answered.count + 1
  answered.ids[slot] = event.id
  account_turns.save(turn, storage.private_object(turn.user_id, answer_key(slot), { type = event.type, summary = summary }))
end

local function play(turn, event)
  local action = refusal.unless(actions[event.type], "unknown event type")
  local slot = slot_of(turn.account, refusal.identifier(event.id, "event id"))
  if slot then
    return recall(turn, action, event, slot)
  end
  refusal.unless(not is_older(turn.account, event.id), "event already played", refusal.DUPLICATE_TRANSACTION)

  refusal.unless(not action.needs or turn.may[action.needs], "not allowed")
  if action.character then
    account_turns.check_character(turn, event)
  end
  local payload, summary = action.run(turn, event)
  if not action.read_only then
    save(turn, event, summary or payload)
  end
  return payload
end

-- There is room in the reply for one answer, so a list of any other length is refused.
function event_queue.rpc(context, text)
  local events = calls.decode(text)
  local event = type(events[1]) == "table" and events[1] or {}
  return account_turns.answer(context, event.id, event.type, function(turn)
    refusal.unless(#events == 1, "expected one event")
    return play(turn, event)
  end)
end

return event_queue
