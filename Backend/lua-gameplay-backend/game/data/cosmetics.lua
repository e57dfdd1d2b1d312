-- Skins and emojis. An exclusive one is won or bought by name, and never turns up in a chest or a daily deal.
local function item(id, name, rarity, exclusive)
  return { id = id, name = name, rarity = rarity, exclusive = exclusive }
end

local EXCLUSIVE = true

return {
  skin = {
    item("classic_ovri", "Classic Ovri", "Common"),
    item("red_ovri", "Red Ovri", "Common"),
    item("aqua_ovri", "Aqua Ovri", "Common"),
    item("classic_toro", "Classic Toro", "Common"),
    item("blue_toro", "Blue Toro", "Common"),
    item("yellow_toro", "Yellow Toro", "Common"),
    item("chef_ovri", "Chef Ovri", "Uncommon"),
    item("cowboy_toro", "Cowboy Toro", "Uncommon"),
    item("ninja_ovri", "Ninja Ovri", "Rare"),
    item("pirate_toro", "Pirate Toro", "Rare"),
    item("astro_ovri", "Astro Ovri", "Epic"),
    item("robot_toro", "Robot Toro", "Epic"),
    item("royal_ovri", "Royal Ovri", "Legendary", EXCLUSIVE),
    item("lava_toro", "Lava Toro", "Legendary", EXCLUSIVE),
  },

  emoji = {
    item("happy_smile", "Smile", "Common"),
    item("happy_hearts", "Smitten", "Rare"),
    item("laughing_grin", "Grin", "Common"),
    item("laughing_tears", "In Stitches", "Uncommon"),
    item("sad_tear", "Tear", "Common"),
    item("sad_sob", "Sob", "Uncommon"),
    item("shocked_gasp", "Gasp", "Common"),
    item("shocked_dizzy", "Dizzy", "Rare"),
    item("angry_steam", "Steaming", "Common"),
    item("angry_growl", "Growl", "Epic"),
    item("snarky_wink", "Wink", "Common"),
    item("snarky_shades", "Too Cool", "Legendary", EXCLUSIVE),
    item("neutral_blank", "Blank", "Common"),
    item("neutral_sleepy", "Sleepy", "Uncommon"),
  },

  default_skin = "classic_ovri",
  -- A new player may take any one of these.
  starter_skins = { "classic_ovri", "red_ovri", "aqua_ovri", "classic_toro", "blue_toro", "yellow_toro" },
  starter_emoji_set = { "happy_smile", "laughing_grin", "sad_tear", "shocked_gasp", "angry_steam", "snarky_wink" },
  spare_emoji = "neutral_blank",
  poof = "poof_cloud",
  transition_effect = "smoke_screen",

  -- What a player gets for one they already own.
  duplicate_gems = { Common = 3, Uncommon = 6, Rare = 12, Epic = 25, Legendary = 50 },
}
