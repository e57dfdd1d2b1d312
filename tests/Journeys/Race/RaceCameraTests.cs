namespace Zolt.Journeys;

public sealed class RaceCameraTests
{
    private const int FramesPerSample = 6;
    private const float RunnerHeight = 1.6f;
    private const float RunnerWidth = 0.8f;

    /// <summary>The share of the player's picture that a rival in front may hide.</summary>
    private const float MostHidden = 0.25f;

    /// <summary>
    /// The share of the race's moments in which a rival may hide the player that much. The rules pick each race's
    /// fortune afresh, so this leaves room above the 1 to 4 moments in some 280 that a race usually shows.
    /// </summary>
    private const float MostTimesHidden = 0.03f;

    /// <summary>How far along its path the runner will be this much later is the track just ahead of it.</summary>
    private const float TrackAheadSeconds = 0.3f;

    /// <summary>How far below the lower of its ledges the gap is looked for.</summary>
    private const float GapDepth = 0.5f;

    /// <summary>Past this the fog has hidden everything, so beyond it the world may end.</summary>
    private const float ClearSight = 360;

    /// <summary>The country around every level lies this low; a look that goes deeper must meet something on the way.</summary>
    private const float Floor = -8;

    /// <summary>Between them these races have every theme and every focus.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(280)]
    [InlineData(470)]
    [InlineData(620)]
    [InlineData(760)]
    public void ThePlayerAndTheWayAheadStayLargeAndInPlainViewOfASmoothCamera(int points)
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Climb(Math.Max(points, 1));
        game.ShowRace(game.RequestRace("trail_boots"));
        game.WaitFor<State_RaceIntro>();
        var scenery = new Scenery();
        var camera = GameServices.CameraManager.RaceCam;
        while (game.IsIn<State_RaceIntro>())
        {
            Move(mostDegrees: 12);
        }

        var race = game.WaitForStart();
        var player = race.Player();
        var (moments, hidden) = (0, 0);
        while (!game.IsIn<State_PlayerResults>())
        {
            Move(mostDegrees: 19);
            moments++;
            hidden += race.Runners.Any(rival => rival != player && Hides(rival.Controller.Position)) ? 1 : 0;
            var ahead = player.RuntimePath.EvaluatePosition(player.CurrentTime + TrackAheadSeconds) + Vector3.UnitY * 0.2f;
            var isRunning = player.CurrentTime + TrackAheadSeconds < player.GetPathDuration();
            Assert.True(!isRunning || InSight(ahead), $"The track ahead at {ahead} is out of sight from {camera.Node.Position}");
            if (FlightAhead(player) is var (gap, landing))
            {
                Assert.True(InSight(gap) && InSight(landing), $"The gap at {gap} or its landing at {landing} is out of sight from {camera.Node.Position}");
            }

            var feet = camera.WorldToCanvas(player.Controller.Position);
            var head = camera.WorldToCanvas(player.Controller.Position + Vector3.UnitY * RunnerHeight);
            var where = $"at {player.Controller.Position} from {camera.Node.Position}";
            Assert.True(feet.Z > 0 && Math.Abs(feet.X) < 380 && feet.Y > -560 && head.Y < 560, $"Out of view {where}");
            Assert.True(head.Y - feet.Y > 210, $"Only {head.Y - feet.Y} tall {where}");
            var blocker = scenery.Between(camera.Node.Position, player.Controller.Position + Vector3.UnitY * RunnerHeight / 2);
            Assert.True(blocker == null, $"Behind {blocker} {where}");
        }

        Assert.True(hidden <= MostTimesHidden * moments, $"Hidden by a rival in {hidden} of {moments} moments");

        bool InSight(Vector3 point)
        {
            var seen = camera.WorldToCanvas(point);
            var inPicture = Vector2.Abs(new Vector2(seen.X, seen.Y)) * 2 - Screen.CanvasSize;
            return seen.Z > 0 && inPicture is { X: < 0, Y: < 0 } && scenery.Between(camera.Node.Position, point) == null;
        }

        bool Hides(Vector3 rival)
        {
            var (mine, theirs) = (Box(player.Controller.Position), Box(rival));
            var nearer = Vector3.Distance(camera.Node.Position, rival) < Vector3.Distance(camera.Node.Position, player.Controller.Position);
            var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(mine.Max, theirs.Max) - Vector2.Max(mine.Min, theirs.Min));
            var size = mine.Max - mine.Min;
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
                    var seen = camera.WorldToCanvas(feet + (corner * RunnerWidth / 2) with { Y = height });
                    (min, max) = (Vector2.Min(min, new(seen.X, seen.Y)), Vector2.Max(max, new(seen.X, seen.Y)));
                }
            }

            return (min, max);
        }

        void Move(float mostDegrees)
        {
            var (from, facing) = (camera.Node.Position, camera.Node.Forward);
            game.Step(FramesPerSample);
            var struck = scenery.Between(from, camera.Node.Position + camera.Node.Forward * camera.NearClip);
            var edge = EdgesOfThePicture()
                .FirstOrDefault(ray => from.Y + ray.Y * ClearSight < Floor && scenery.Between(from, from + ray * ClearSight) == null);
            Assert.True(edge == default, $"The world ends along {edge} from {from}");
            var turn = float.RadiansToDegrees(MathF.Acos(Math.Min(1, Vector3.Dot(facing, camera.Node.Forward))));
            Assert.True(struck == null, $"Through {struck} at {from}");
            Assert.True(turn < mostDegrees, $"Turned {turn} degrees at {from}");
        }

        // In a flight: the gap still ahead, down between its ledges, and the top of the ledge it lands on.
        static (Vector3 Gap, Vector3 Landing)? FlightAhead(Runner runner)
        {
            var (nodes, at) = (runner.RuntimePath.Nodes, runner.RuntimePath.EvaluateCurrentNodeIdx(runner.CurrentTime));
            if (nodes[at].Stat != "fly")
            {
                return null;
            }

            var (takeoff, end) = (at, at);
            while (takeoff > 0 && nodes[takeoff - 1].Stat == "fly")
            {
                takeoff--;
            }

            while (end + 1 < nodes.Length && nodes[end].Stat == "fly")
            {
                end++;
            }

            var (from, to, here) = (nodes[takeoff].Position, nodes[end].Position, runner.Controller.Position);
            var gap = new Vector3(here.X, Math.Min(from.Y, to.Y) - GapDepth, (Math.Max(here.Z, from.Z) + to.Z) / 2);
            return (gap, to + new Vector3(0, 0.3f, 1));
        }

        // The corners of the picture and the middles of its sides.
        IEnumerable<Vector3> EdgesOfThePicture()
        {
            var half = Screen.CanvasSize / 2 / camera.FocalLength;
            foreach (var (x, y) in (ValueTuple<float, float>[])[(-1, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (1, 1)])
            {
                yield return Vector3.Normalize(Vector3.Transform(new Vector3(x * half.X, y * half.Y, 1), camera.Node.Rotation));
            }
        }
    }
}
