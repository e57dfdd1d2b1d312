namespace Zolt.Journeys;

public sealed class RaceCameraTests
{
    private const int FramesPerSample = 6;
    private const float RunnerHeight = 1.6f;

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
    public void ThePlayerStaysLargeAndInPlainViewOfASmoothCamera(int points)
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

        var player = game.WaitForStart().Player();
        while (!game.IsIn<State_PlayerResults>())
        {
            Move(mostDegrees: 19);
            var feet = camera.WorldToCanvas(player.Controller.Position);
            var head = camera.WorldToCanvas(player.Controller.Position + Vector3.UnitY * RunnerHeight);
            var where = $"at {player.Controller.Position} from {camera.Node.Position}";
            Assert.True(feet.Z > 0 && Math.Abs(feet.X) < 380 && feet.Y > -560 && head.Y < 560, $"Out of view {where}");
            Assert.True(head.Y - feet.Y > 210, $"Only {head.Y - feet.Y} tall {where}");
            var blocker = scenery.Between(camera.Node.Position, player.Controller.Position + Vector3.UnitY * RunnerHeight / 2);
            Assert.True(blocker == null, $"Behind {blocker} {where}");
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
