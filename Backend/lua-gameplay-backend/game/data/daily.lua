-- The daily reward path: one list of rewards a day.
local prize = require("game.data.prize")

local chest, coins, gems, energy = prize.chest, prize.coins, prize.gems, prize.energy

return {
  path_id = "default",
  days = {
    { coins(200) },
    { chest("common"), energy(5) },
    { prize.emoji("sad_sob") },
    { gems(20) },
    { chest("rare") },
    { coins(500), energy(10) },
    { chest("epic"), gems(25) },
    { coins(800) },
    { prize.emoji("neutral_sleepy") },
    { chest("rare"), coins(400) },
    { gems(50) },
    { energy(20) },
    { prize.skin("robot_toro") },
    { chest("legendary"), gems(50) },
  },
}
