-- The measures of the client's track slices, in metres along the track (up it, for the wall).
-- Each theme has its own set, "<theme>_<name>", all of these sizes.
-- A test holds them equal to the meshes that the client builds.
return {
  Start = { name = "start", front_cap = 8, middle = 2, back_cap = 2 },
  Run = { name = "run", front_cap = 2, middle = 2, back_cap = 2 },
  Smash = { name = "smash", front_cap = 2, middle = 2, back_cap = 2 },
  Climb = { name = "climb", front_cap = 1, middle = 1, back_cap = 1 },
  End = { name = "end", front_cap = 6, middle = 2, back_cap = 3 },
}
