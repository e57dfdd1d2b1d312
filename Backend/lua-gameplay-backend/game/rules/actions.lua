-- Every event a client may send, by its type.
--
-- run(turn, event) changes turn.account and returns the payload of the reply, if there is one. A turn is
-- { account, user_id, now, rng }. Whatever it has changed is thrown away when it refuses or fails.
--   character   the event names the player's character
--   read_only   nothing is saved
--   needs       a permission: see nk/permissions.lua
--   recall      makes the payload again from the summary that run returns beside it
local cheats = require("game.rules.cheats")
local collection = require("game.rules.collection")
local daily = require("game.rules.daily")
local profile = require("game.rules.profile")
local races = require("game.rules.races")
local shop = require("game.rules.shop")
local training = require("game.rules.training")
local wheel = require("game.rules.wheel")

return {
  fetch_level_data = { run = races.fetch_level, read_only = true },
  race = { run = races.run, character = true, recall = races.recall },
  wheel_spin = { run = wheel.spin_again, character = true },
  gear_upgrade = { run = collection.upgrade_gear, character = true },
  equip_skin = { run = collection.equip_skin, character = true },
  equip_emoji = { run = collection.equip_emojis, character = true },
  training_start = { run = training.start, character = true },
  training_reduce_time = { run = training.reduce_time, character = true },
  training_finish = { run = training.finish, character = true },
  daily_reward_claim = { run = daily.claim, character = true },
  purchase_store_product = { run = shop.buy, character = true },
  ftue_complete_step = { run = profile.complete_tutorial_step },
  update_rating_metadata = { run = profile.note_rating_prompt },

  debug_process_ad = { run = cheats.process_ad, needs = "test_adverts" },
  debug_add_gear = { run = cheats.add_gear, needs = "debug" },
  debug_add_skins = { run = cheats.add_skins, needs = "debug" },
  debug_add_currency = { run = cheats.add_currency, needs = "debug" },
  debug_consume_currency = { run = cheats.consume_currency, needs = "debug" },
  debug_consume_reward = { run = cheats.consume_reward, needs = "debug" },
  debug_reset_account = { run = cheats.reset_account, needs = "debug" },
  debug_remove_requirements = { run = cheats.remove_requirements, needs = "debug" },
  debug_progress_event = { run = cheats.progress_event, character = true, needs = "debug" },
  debug_daily_reward_reduce_time = { run = cheats.end_daily_wait, needs = "debug" },
}
