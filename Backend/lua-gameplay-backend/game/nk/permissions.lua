-- What a server allows, from its `runtime.env` settings. Everything is off until it is set.
--   developer_accounts=ID,ID    user ids that may send debug events
--   open_debug_events=true      anyone may
--   allow_test_adverts=true     the client's word is proof of a watched advert
--   allow_test_purchases=true   receipts are taken at face value, without asking the store
local permissions = {}

local function setting(context, name)
  return (context.env or {})[name] or ""
end

function permissions.is_listed_developer(context)
  return ("," .. setting(context, "developer_accounts") .. ","):find("," .. context.user_id .. ",", 1, true) ~= nil
end

function permissions.of(context, account)
  local debug_events = setting(context, "open_debug_events") == "true"
    or account.developer == true
    or permissions.is_listed_developer(context)
  return {
    debug = debug_events,
    test_adverts = debug_events or setting(context, "allow_test_adverts") == "true",
    test_purchases = setting(context, "allow_test_purchases") == "true",
  }
end

return permissions
