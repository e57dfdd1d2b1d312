/*
 * Plays a race in short samples and asserts at each that the camera shows what the player needs to
 * see. ServedRaces hands out the races of an event and Watch follows one, first through the intro
 * and then to the results. The local functions of Watch share its camera, scenery and player: Move
 * steps the game and judges the camera's motion, InSight and Covers judge the picture, and Follow
 * carries the state of a flight from one sample to the next. Picture and Ray turn points of the
 * picture into directions in the world.
 */
namespace Zolt.Journeys;

/// <summary>How the camera tests watch a race: what hides the player, and what the picture shows ahead.</summary>
public sealed partial class RaceCameraTests
{
    /// <summary>
    /// Runs lazily: each race is requested only when the caller asks for the next, from the
    /// progress made by then.
    /// </summary>
    private static IEnumerable<RaceData> ServedRaces(GamePilot game, string eventId)
    {
        game.Grant("currency", "energy", 200);
        if (GameServices.GameBackend.GameConfiguration().EventDefinitions[eventId] is LadderEventDefinition ladder)
        {
            foreach (var segment in ladder.SegmentDefinitions)
            {
                // Climbs only the difference: with 30 points and a segment that starts at 100, by
                // 70.
                game.Climb(segment.VictoryPoints.Min - Mainline.ProgressOn(eventId).CurrentVictoryPoints, eventId);
                yield return game.RequestRace(RaceIdentifier.LadderRaceIdentifier(eventId, -1));
            }

            yield break;
        }

        for (var course = 0; course < WheelCourses; course++)
        {
            // Read again on each pass, since the level may have moved on; an event without
            // progress yet starts at 0.
            var level = Mainline.Character.GetEventProgression<WheelEventProgression>(eventId)?.LevelIteration ?? 0;
            yield return game.RequestRace(RaceIdentifier.WheelRaceIdentifier(eventId, level));
        }
    }

    /// <summary>
    /// Two levels are of one kind when their theme and the themes of their chunks match in the same
    /// order.
    /// </summary>
    private static string KindOfCourse(LevelData level) =>
        string.Join(' ', [level.Theme?.Name, .. level.Chunks?.Select(chunk => chunk.ThemeType) ?? []]);

    /// <summary>From the opening shot to the list of finishers. Gives the moments watched, and those in which a rival hid the player.</summary>
    private static (int Moments, int Hidden) Watch(GamePilot game)
    {
        game.WaitFor<State_RaceIntro>();
        var scenery = new Scenery();
        var camera = GameServices.CameraManager.RaceCam;
        var intro = RaceCameraDrivers.Intro.CurrentPath.Id;
        while (game.IsIn<State_RaceIntro>())
        {
            Move(mostDegrees: 12);
            AssertClearAhead(scenery, camera, intro);
        }

        var race = game.WaitForStart();
        var player = race.Player();
        // The slowest of the rivals faster than the player, who finishes just before. With rivals
        // at 30, 32 and 35 and the player at 33 it is the one at 32; it is null when the player
        // wins.
        var ahead = race.Runners.Where(rival => rival.GetPathDuration() < player.GetPathDuration()).MaxBy(rival => rival.GetPathDuration());
        var (moments, hidden) = (0, 0);
        Flight? flight = null;
        var arrived = false;
        while (!game.IsIn<State_PlayerResults>())
        {
            // Steps the game first, so that all the checks below judge the same new moment.
            Move(mostDegrees: 19);
            moments++;
            // A moment counts once, however many rivals hide the player in it.
            hidden += race.Runners.Any(rival => rival != player && Hides(rival.Controller.Position)) ? 1 : 0;
            // A grid of 576 rays, made into an array because each rival is tested against it.
            var picture = Picture(camera, across: 18, down: 32).ToArray();
            var (crowding, covered) = race.Runners.Where(rival => rival != player).Select(rival => (rival, Covers(rival, picture))).MaxBy(pair => pair.Item2);
            var near = $"{crowding?.Data.DisplayName} at {crowding?.Controller.Position} covers {covered:P0} of the picture";
            Assert.True(covered <= MostCovered, $"{near} from {camera.Node.Position}, the player at {player.Controller.Position}");
            var onTrack = player.RuntimePath.EvaluatePosition(player.CurrentTime + TrackAheadSeconds) + Vector3.UnitY * 0.2f;
            // Beyond the end of the path there is no track ahead to show, so the check lapses near
            // the finish.
            var isRunning = player.CurrentTime + TrackAheadSeconds < player.GetPathDuration();
            Assert.True(!isRunning || InSight(onTrack), $"The track ahead at {onTrack} is out of sight from {camera.Node.Position}");
            flight = Follow(flight, Flight.Of(player));
            // True only at the first sample after the player finishes, because arrived is set
            // further down.
            if (player.Finished && !arrived && ahead != null)
            {
                var winner = ahead.Controller.Position + Vector3.UnitY * RunnerHeight / 2;
                Assert.True(InSight(winner), $"{ahead.Data.DisplayName}, just ahead at {winner}, is out of sight from {camera.Node.Position}");
            }

            arrived = player.Finished;
            var feet = camera.WorldToCanvas(player.Controller.Position);
            var head = camera.WorldToCanvas(player.Controller.Position + Vector3.UnitY * RunnerHeight);
            var where = $"at {player.Controller.Position} from {camera.Node.Position}";
            // A screen taller than 9:16 shows more below, under the picture that the camera frames.
            var middle = (Screen.CanvasSize.Y - Screen.MinCanvasHeight) / 2;
            // A point behind the camera also projects onto the canvas, hence the check of Z. On a
            // canvas 200 taller than the least, middle is 100, so the feet must be above -460 and
            // the head below 660.
            Assert.True(feet.Z > 0 && Math.Abs(feet.X) < 380 && feet.Y - middle > -560 && head.Y - middle < 560, $"Out of view {where}");
            Assert.True(head.Y - feet.Y > 210, $"Only {head.Y - feet.Y} tall {where}");
            var blocker = scenery.Between(camera.Node.Position, player.Controller.Position + Vector3.UnitY * RunnerHeight / 2);
            Assert.True(blocker == null, $"Behind {blocker} {where}");
        }

        return (moments, hidden);

        // Over a flight the gap shows, and at some moment the foot of the cliff that it lands on, down by the water.
        Flight? Follow(Flight? last, Flight? now)
        {
            if (now is { TakeOff: var takeOff, Landing: var landing })
            {
                // A point below the lower ledge, halfway between the player and the landing. With
                // take-off at Z 100, the player at 110 and landing at 120 it lies at 115; before
                // the take-off is reached, the take-off counts in place of the player.
                var gap = new Vector3(landing.X, Math.Min(takeOff.Y, landing.Y) - GapDepth, (Math.Max(player.Controller.Position.Z, takeOff.Z) + landing.Z) / 2);
                var where = $"from {camera.Node.Position}";
                Assert.True(InSight(gap) && InSight(landing + new Vector3(0, 0.3f, 1)), $"The gap at {gap} or its landing is out of sight {where}");
                var beyond = landing + new Vector3(0, 0.3f, LandingSeenAhead);
                var (shown, halfway) = (camera.WorldToCanvas(beyond), player.Controller.Position.Z > (takeOff.Z + landing.Z) / 2);
                // In the first half of the flight the landing need only be in sight; in the second
                // it must also stand clear of the top edge.
                Assert.True(
                    InSight(beyond) && (!halfway || shown.Y < Screen.CanvasSize.Y / 2 - LandingBelowTheTop),
                    $"The landing at {beyond} shows at {shown.Y}, under the top of the picture at {Screen.CanvasSize.Y / 2}, {where}");
                var dropSeen = InSight(new Vector3(landing.X, Floor + 1, landing.Z - 0.5f));
                // Once seen, the drop stays seen for as long as the landing is the same; a flight
                // to another landing starts over.
                return now.Value with { DropSeen = dropSeen || (last is { } seen && seen.Landing == landing && seen.DropSeen) };
            }

            // Comes into play when the player is no longer in flight: the flight that has just
            // ended must have shown its drop. With no flight before, last is null and passes.
            Assert.True(last is not { DropSeen: false }, $"The drop before {last?.Landing} never showed");
            return null;
        }

        bool InSight(Vector3 point)
        {
            var seen = camera.WorldToCanvas(point);
            // Canvas points are measured from the centre, so twice the distance must stay under
            // the full size. On a canvas 1000 wide, an X of 450 gives -100 and is inside, while
            // 550 gives 100 and is not.
            var inPicture = Vector2.Abs(new Vector2(seen.X, seen.Y)) * 2 - Screen.CanvasSize;
            return seen.Z > 0 && inPicture is { X: < 0, Y: < 0 } && scenery.Between(camera.Node.Position, point) == null;
        }

        // The share of the picture that a rival nearer than the player takes: of a grid of points across it, those at
        // which the rival shows, as the round body that fills the box its drawn parts stand in.
        float Covers(Runner rival, Vector3[] picture)
        {
            var from = camera.Node.Position;
            if (Vector3.Distance(from, rival.Controller.Position) >= Vector3.Distance(from, player.Controller.Position))
            {
                return 0;
            }

            var drawn = rival.Controller.FindAll<MeshRenderer>().Where(model => model.Enabled).Select(model => model.Bounds).ToArray();
            // Also keeps Aggregate below from an empty array, on which it would throw.
            if (drawn.Length == 0)
            {
                return 0;
            }

            // A rival too far off for even the ball around its box to cover that much needs no closer look.
            var box = drawn.Aggregate((all, part) => all.Including(part));
            var (ball, distance) = (box.Extents.Length(), Vector3.Distance(from, box.Center));
            // The radius at which a ball shows is focal length times r over the root of d squared
            // less r squared. With the camera inside the ball that root does not exist, so
            // infinity stands in and the close look is taken.
            var widest = distance > ball ? camera.FocalLength * ball / MathF.Sqrt(distance * distance - ball * ball) : float.PositiveInfinity;
            if (MathF.PI * widest * widest < MostCovered * Screen.CanvasSize.X * Screen.CanvasSize.Y)
            {
                return 0;
            }

            // Dividing by the extents turns the rounded body into a sphere of radius 1 about the
            // origin. The rays must be scaled alike, which leaves them no longer of length 1.
            var start = (from - box.Center) / box.Extents;
            return picture.Count(ray => Meets(start, ray / box.Extents)) / (float)picture.Length;
        }

        bool Hides(Vector3 rival)
        {
            var (mine, theirs) = (Box(player.Controller.Position), Box(rival));
            var nearer = Vector3.Distance(camera.Node.Position, rival) < Vector3.Distance(camera.Node.Position, player.Controller.Position);
            // Boxes that lie apart give negative sides; without the clamp to zero, two of them
            // would multiply to a positive area.
            var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(mine.Max, theirs.Max) - Vector2.Max(mine.Min, theirs.Min));
            var size = mine.Max - mine.Min;
            // Measured against the player's own box: an overlap of 50 by 100 on a box of 100 by
            // 200 is a quarter.
            return nearer && overlap.X * overlap.Y > MostHidden * size.X * size.Y;
        }

        // Where a runner standing there shows in the picture.
        (Vector2 Min, Vector2 Max) Box(Vector3 feet)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (Vector3[])[new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)])
            {
                foreach (var height in (float[])[0, RunnerHeight])
                {
                    // The height is put in after the halving, so only the width is halved.
                    var seen = camera.WorldToCanvas(feet + (corner * RunnerWidth / 2) with { Y = height });
                    (min, max) = (Vector2.Min(min, new(seen.X, seen.Y)), Vector2.Max(max, new(seen.X, seen.Y)));
                }
            }

            return (min, max);
        }

        void Move(float mostDegrees)
        {
            // Kept before the step, to compare the camera's place and direction on either side of
            // it.
            var (from, facing) = (camera.Node.Position, camera.Node.Forward);
            game.Step(FramesPerSample);
            // From the old place to the near plane at the new one, so it finds scenery that the
            // camera passed through or now cuts into.
            var struck = scenery.Between(from, camera.Node.Position + camera.Node.Forward * camera.NearClip);
            // An edge ray that drops below the floor within ClearSight without meeting anything
            // looks past the end of the world. Rays have length 1, so the zero vector can only
            // mean that none was found.
            var edge = EdgesOfThePicture(camera)
                .FirstOrDefault(ray => from.Y + ray.Y * ClearSight < Floor && scenery.Between(from, from + ray * ClearSight) == null);
            Assert.True(edge == default, $"The world ends along {edge} from {from}");
            // Rounding can bring the product just above 1, where Acos gives NaN and the check
            // below would fail on a still camera.
            var turn = float.RadiansToDegrees(MathF.Acos(Math.Min(1, Vector3.Dot(facing, camera.Node.Forward))));
            Assert.True(struck == null, $"Through {struck} at {from}");
            Assert.True(turn < mostDegrees, $"Turned {turn} degrees at {from}");
        }
    }

    /// <summary>Whether a ray from this start, both scaled to a sphere of radius 1 about the origin, meets it ahead.</summary>
    private static bool Meets(Vector3 start, Vector3 ray)
    {
        // The terms of a quadratic for where the ray crosses the sphere, with b being half the
        // usual middle term.
        var (a, b, c) = (ray.LengthSquared(), Vector3.Dot(start, ray), start.LengthSquared() - 1);
        // The ray's line must touch the sphere, and the start be inside it or the ray head towards
        // it. From (0, 0, -2) along (0, 0, 1), b is -2 and c is 3: 4 - 3 is not negative, so it
        // meets. Turned round, b is 2 and it does not.
        return b * b - a * c >= 0 && (c < 0 || b < 0);
    }

    /// <summary>Nothing so near the camera that it fills much of the picture, as a gate's pole would.</summary>
    private static void AssertClearAhead(Scenery scenery, Camera camera, string shot)
    {
        var rays = Picture(camera, across: 6, down: 10).ToArray();
        // Only the first CloseUp of each ray is tested, and a small share of the 60 may be
        // blocked, so a thin thing at the edge passes.
        var near = rays.Where(ray => scenery.Between(camera.Node.Position, camera.Node.Position + ray * CloseUp) != null).ToArray();
        Assert.True(near.Length <= MostCloseUp * rays.Length, $"{shot} has {near.Length} of {rays.Length} of its picture within {CloseUp} of {camera.Node.Position}");
    }

    // The corners of the picture and the middles of its sides.
    private static IEnumerable<Vector3> EdgesOfThePicture(Camera camera)
    {
        foreach (var (x, y) in (ValueTuple<float, float>[])[(-1, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (1, 1)])
        {
            yield return Ray(camera, x, y);
        }
    }

    /// <summary>
    /// Aims at the middle of each cell, never at the border: 6 across gives -5/6, -3/6 and so on up
    /// to 5/6.
    /// </summary>
    private static IEnumerable<Vector3> Picture(Camera camera, int across, int down) =>
        from i in Enumerable.Range(0, across)
        from j in Enumerable.Range(0, down)
        select Ray(camera, (2 * i + 1f) / across - 1, (2 * j + 1f) / down - 1);

    /// <summary>The direction of a point of the picture, from -1 to 1 across and up it.</summary>
    private static Vector3 Ray(Camera camera, float x, float y)
    {
        // Half the canvas over the focal length is how far the picture reaches to each side at a
        // distance of 1, which is why Z is 1 below.
        var half = Screen.CanvasSize / 2 / camera.FocalLength;
        return Vector3.Normalize(Vector3.Transform(new Vector3(x * half.X, y * half.Y, 1), camera.Node.Rotation));
    }

    /// <summary>A flight from the ledge where the runner took off to the one where it lands.</summary>
    private readonly record struct Flight(Vector3 TakeOff, Vector3 Landing, bool DropSeen = false)
    {
        /// <summary>
        /// Gives the same two ledges at any moment of one flight, which lets Follow tell by the
        /// landing whether it is still the same. Null when the runner has finished or is not
        /// flying.
        /// </summary>
        public static Flight? Of(Runner runner)
        {
            var (nodes, at) = (runner.RuntimePath.Nodes, runner.RuntimePath.EvaluateCurrentNodeIdx(runner.CurrentTime));
            if (runner.Finished || nodes[at].Stat != "fly")
            {
                return null;
            }

            var (takeOff, end) = (at, at);
            while (takeOff > 0 && nodes[takeOff - 1].Stat == "fly")
            {
                takeOff--;
            }

            // Goes on to the first node that is not flown, or the last of the path. For run, fly,
            // fly, run at index 2, take-off is node 1 and landing node 3.
            while (end + 1 < nodes.Length && nodes[end].Stat == "fly")
            {
                end++;
            }

            return new Flight(nodes[takeOff].Position, nodes[end].Position);
        }
    }
}
