-- What levels are made from. Sizes are the rows of a chunk; a flight counts two metres as a row.
-- The client recommends gear for the terrain with the most rows, so a focus must outweigh every other terrain.
return {
  themes = {
    { id = "meadow", places = { "Clover", "Buttercup", "Windmill", "Pinewood", "Daisy", "Lakeside" } },
    { id = "canyon", places = { "Cactus", "Red Rock", "Sundown", "Coyote", "Dusty", "Mesa" } },
    { id = "neon", places = { "Midnight", "Laser", "Skyline", "Turbo", "Electric", "Harbour" } },
  },

  -- Walls and gaps always lie between two pieces of ground, which the race cameras stand over.
  focuses = {
    {
      terrain = "Run",
      stat = "run",
      rows = { 10, 12 },
      titles = { "Sprint", "Dash", "Speedway" },
      layouts = {
        { "Run", "Smash", "Climb", "Run", "Fly", "Run" },
        { "Run", "Climb", "Run", "Fly", "Smash", "Run" },
        { "Smash", "Run", "Climb", "Run", "Fly", "Run" },
        { "Run", "Fly", "Run", "Climb", "Smash", "Run" },
      },
    },
    {
      terrain = "Climb",
      stat = "climb",
      rows = { 6, 7 },
      titles = { "Heights", "Summit", "Cliffs" },
      layouts = {
        { "Run", "Climb", "Smash", "Climb", "Run", "Fly", "Run", "Climb", "Run" },
        { "Run", "Climb", "Run", "Climb", "Smash", "Climb", "Run", "Fly", "Run" },
        { "Smash", "Climb", "Run", "Fly", "Run", "Climb", "Smash", "Climb", "Run" },
      },
    },
    {
      terrain = "Fly",
      stat = "fly",
      rows = { 8, 10 },
      titles = { "Skyway", "Leap", "Glide" },
      layouts = {
        { "Run", "Climb", "Run", "Fly", "Smash", "Fly", "Run", "Fly", "Run" },
        { "Run", "Fly", "Smash", "Climb", "Run", "Fly", "Run", "Fly", "Run" },
        { "Smash", "Climb", "Run", "Fly", "Run", "Fly", "Smash", "Fly", "Run" },
      },
    },
    {
      terrain = "Smash",
      stat = "smash",
      rows = { 7, 9 },
      titles = { "Rumble", "Wreck", "Crash" },
      layouts = {
        { "Run", "Smash", "Climb", "Smash", "Fly", "Smash", "Run" },
        { "Smash", "Climb", "Run", "Smash", "Fly", "Run", "Smash" },
        { "Run", "Smash", "Fly", "Smash", "Climb", "Run", "Smash" },
      },
    },
  },

  -- The rows that all the chunks of a terrain share when it is not the focus.
  minor_rows = { Run = { 13, 17 }, Smash = { 8, 10 }, Climb = { 5, 7 }, Fly = { 8, 10 } },
  -- The client stands no camera over fewer than three.
  min_rows = 4,
  -- The rows that the hardest level adds to each chunk of its focus.
  difficulty_rows = 2,

  metres_per_flight_row = 2,
  -- Metres lost for each metre flown, as long as the landing stays above the lowest floor.
  glide_slope = 0.3,
  lowest_floor = -2,

  -- Cliffs are stacked in layers under the track, down to the water.
  water_level = -8,
  cliff_layer = 3,

  obstacles = { key = "crates", start_offset = 2.2, gap = { 1.2, 1.8 } },
}
