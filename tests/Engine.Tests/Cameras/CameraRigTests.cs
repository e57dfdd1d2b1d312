/*
 * Checks waypoint paths, the cart that rides them and the blending between virtual cameras. Paths
 * are measured in distance along the line, the cart turns speed and time into such a distance, and
 * the brain moves the node of the real camera towards the virtual camera with the highest
 * priority. Frames last a quarter of a second, which adds up without rounding, so the times in the
 * tests are met exactly.
 */
namespace Zolt.Engine.Tests;

public sealed class CameraRigTests : IDisposable
{
    /// <summary>
    /// The repeated point makes a segment of length zero; the total stays 10 + 0 + 30 = 40.
    /// </summary>
    private static readonly Vector3[] s_Corner = [new(0, 0, 0), new(0, 0, 10), new(0, 0, 10), new(30, 0, 10)];

    private readonly HeadlessHost m_Host = new() { FrameSeconds = 0.25f };

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void APathIsMeasuredByDistanceWhereverItStands()
    {
        var path = Scene.Add(new WaypointPath { Waypoints = s_Corner, LocalPosition = new Vector3(0, 5, 0) });

        Assert.Equal(40, path.Length, 0.001f);
        // 10 of the 25 are used up on the first leg, which leaves 15 along the last. The node's
        // height of 5 is added.
        AssertNear(new Vector3(15, 5, 10), path.PointAt(25));
        // Distances before the start are held at the start.
        AssertNear(new Vector3(0, 5, 0), path.PointAt(-1));
        Assert.Equal(17.3f, path.ClosestDistance(new Vector3(7.3f, 0, 14), 10), 0.001f);
        Assert.Equal(40, path.ClosestDistance(new Vector3(99, 0, 0), 10), 0.001f);
    }

    [Fact]
    public void ASmoothPathIsRiddenAtAnEvenSpeed()
    {
        var path = new WaypointPath { Waypoints = [new(0, 0, 0), new(0, 2, 10), new(15, 0, 14), new(20, 0, 30)], Smooth = true };
        // Ends one short of the length so that the second point is still on the path.
        for (var distance = 0; distance < path.Length - 1; distance++)
        {
            Assert.Equal(1, Vector3.Distance(path.PointAt(distance), path.PointAt(distance + 1)), 0.03f);
        }

        Assert.All(path.Waypoints, point => AssertNear(point, path.PointAt(path.ClosestDistance(point, 10))));
    }

    [Fact]
    public void ACartStopsAtTheEndAndSurvivesDegeneratePaths()
    {
        var cart = Scene.Add(new DollyCart { Path = new WaypointPath { Waypoints = s_Corner }, Speed = 4 });
        m_Host.Run(2);
        AssertNear(new Vector3(0, 0, 8), cart.Position);
        m_Host.Run(20);
        // 20 seconds at speed 4 would cover 80, twice the path.
        Assert.Equal(1, cart.Progress);

        cart.Path = new WaypointPath();
        m_Host.Step();
        cart.Path.Waypoints = [Vector3.One];
        m_Host.Step();
        // A division by the path's length of zero would show up here as a position that is not a
        // number.
        Assert.Equal(Vector3.One, cart.Position);
        Assert.Equal(0, cart.Path.ClosestDistance(Vector3.Zero, 10));
    }

    [Fact]
    public void TheCameraBlendsToTheHighestPriorityAndTracksItsTargets()
    {
        var camera = new Camera();
        var eye = Scene.Add(new Node().With(camera).With(new CameraBrain(camera)));
        var (cart, runner) = (new Node { LocalPosition = new Vector3(10, 0, 0) }, new Node { LocalPosition = new Vector3(20, 0, 0) });
        Scene.Add(new VirtualCamera { Priority = 1, FieldOfView = 40, BlendSeconds = 5 });
        var chase = Scene.Add(new VirtualCamera { Follow = cart, LookAtTarget = runner, AimLag = 0.5f, BlendSeconds = 1 });
        m_Host.Step();
        // The first camera takes effect at once, in spite of its blend of 5 seconds.
        Assert.Equal(40, camera.FieldOfView);

        chase.Priority = 2;
        m_Host.Run(0.5);
        AssertNear(new Vector3(5, 0, 0), eye.Position);
        // Halfway through the blend of one second, the yaw is halfway from 0 to the 90 degrees of
        // a runner straight along X.
        Assert.Equal(45, eye.LocalEuler.Y, 0.01f);

        runner.LocalPosition = new Vector3(10, 0, -10);
        m_Host.Run(0.5);
        // The runner is now at 180 degrees seen from the cart, and the lag keeps the aim between
        // the old and new directions.
        Assert.InRange(eye.LocalEuler.Y, 100, 170);
        m_Host.Run(8);
        AssertNear(-Vector3.UnitZ, eye.Forward);

        chase.Destroy();
        // The blend back takes the 5 seconds of the camera that is left.
        m_Host.Run(5);
        AssertNear(Vector3.Zero, eye.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
