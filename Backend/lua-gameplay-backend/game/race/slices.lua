-- The measures of the client's track slices, in metres along the track (up it, for the wall).
-- A test holds them equal to the meshes that the client builds.
return {
  Start = { id = "start", front_cap = 8, middle = 2, back_cap = 2 },
  Run = { id = "run", front_cap = 2, middle = 2, back_cap = 2 },
  Smash = { id = "smash", front_cap = 2, middle = 2, back_cap = 2 },
  Climb = { id = "climb", front_cap = 1, middle = 1, back_cap = 1 },
  End = { id = "end", front_cap = 6, middle = 2, back_cap = 3 },
}
