-- How fast runners go, and how much luck has to do with it.
return {
  -- Metres a second for a new player.
  base_speeds = { default = 5, run = 5, climb = 1.9, fly = 4.6, smash = 3.4 },
  -- Speed is proportional to the stat plus this.
  stat_offset = 40,
  -- How much of a strong field's speed is taken out again, from everyone alike, so that its race can still be watched.
  pace_damping = 0.88,

  -- A runner's form lasts the whole race. Surges come and go and nearly cancel out, but they trade places on the way.
  form = 0.015,
  surge = 0.07,
  surges_per_race = 2,
  -- The longest distance covered at one speed.
  stride = 9,

  -- Places follow from the end times, so these are kept apart.
  min_winning_margin = 0.02,
}
