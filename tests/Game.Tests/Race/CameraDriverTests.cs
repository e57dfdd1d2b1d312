/*
 * Checks the arithmetic behind the race cameras, the choice of the intro move, the cart's jumps
 * along its rails and the cutting of Bezier curves. The intro and cart tests each open a
 * HeadlessHost for their own scope and add nodes to the Scene. One intro object and one cart
 * driver are initialised again within a test, so state left over from the earlier race would show.
 * The expression and curve tests call static methods and need no host.
 */
using static Zolt.Game.RaceIntroCamera;

namespace Zolt.Game.Tests;

public sealed class CameraDriverTests
{
    /// <summary>
    /// There is no operator precedence: Left+Width*2 is (8 + 2) * 2 = 20, and only brackets change
    /// the order, as in 8 + (2 * 2) + 1 = 13.
    /// </summary>
    [Theory]
    [InlineData("Left+Width*2", 20)]
    [InlineData("Left+(Width*2)+1", 13)]
    [InlineData("Left*(Width+(Left/Width))", 48)]
    [InlineData("Left+-.5", 7.5f)]
    [InlineData("Left-Width", 6)]
    [InlineData("Left-2", -2)]
    [InlineData("Left/0", 8)]
    [InlineData("", 0)]
    public void ExpressionsAreWorkedOutFromLeftToRight(string text, float expected) =>
        Assert.Equal(expected, Expression.ParseSplit(text, new Dictionary<string, float> { ["Left"] = 8, ["Width"] = 2 }));

    [Fact]
    public void TheIntroMoveIsChosenAnewForEachRace()
    {
        using var host = new HeadlessHost();
        var still = new CameraPath(new AnimationCurve((0, 0)), new CameraPoint("Middle", "Lanes", "Right"));
        var narrow = new CameraData { Id = "narrow", Path = still, LookAt = still, AvailableForLanes = (1, 4), DisallowedSecondChunks = ["Climb"] };
        var shot = new VirtualCamera();
        var intro = Scene.Add(new RaceIntroCamera(shot, [narrow], new CameraData { Id = "fallback", Path = still, LookAt = still }));

        Assert.Equal("narrow", Choose(4, "Start", "Run", "End"));
        Assert.Equal("fallback", Choose(6, "Start", "Run", "End"));
        // With six lanes, "Middle" is 14, "Lanes" 6 and "Right" 20, which fits lanes two units
        // wide that run from 8 to 20.
        Assert.Equal(new Vector3(14, 6, 20), shot.Follow?.Position);
        Assert.Equal("fallback", Choose(4, "Start", "Climb", "End"));
        // A Climb in second place rules the narrow camera out when End follows it, but not when it
        // is itself the last chunk.
        Assert.Equal("narrow", Choose(4, "Start", "Climb"));

        string Choose(int lanes, params string[] chunks)
        {
            var level = new LevelData { Chunks = [.. chunks.Select(type => new ChunkData { ThemeType = type })] };
            intro.Initialise(new RaceData { Level = level, Participants = new Participant[lanes] });
            return intro.CurrentPath.Id;
        }
    }

    [Fact]
    public void TheCartJumpsAheadOfARunnerButNotTwiceWithinTheCooldown()
    {
        using var host = new HeadlessHost();
        var runner = Scene.Add(new Node());
        WaypointPath[] paths = [Rail(0, 50), Rail(80, 90)];
        var driver = Scene.Add(new CameraController(new VirtualCamera()) { TeleportCooldown = 1 });
        driver.Initialise(paths, runner, runner);
        driver.Begin();

        Assert.Equal(0, CartAfter(runnerAt: 11, seconds: 0.1f));
        // The cart lands 20 units ahead of the runner, 12 + 20 = 32, whereas a runner at 11 leaves
        // it where it was.
        Assert.Equal(32, CartAfter(runnerAt: 12, seconds: 0.1f), 0.1f);
        Assert.Equal(32, CartAfter(runnerAt: 45, seconds: 0.5f), 0.1f);
        // By now 0.5 + 0.6 = 1.1 seconds have passed since the jump, more than the cooldown of 1.
        // The target 45 + 20 = 65 falls in the gap between the rails, and the cart goes to the
        // start of the second.
        Assert.Equal(80, CartAfter(runnerAt: 45, seconds: 0.6f));

        // Starting again must forget the jump to 80, so two seconds later the cart is just one
        // unit along the first rail.
        driver.Stop();
        driver.Initialise(paths, runner, runner);
        driver.Begin();
        host.Run(2);
        Assert.Equal(1, driver.Cart.Position.Z, 0.05f);

        float CartAfter(float runnerAt, float seconds)
        {
            runner.Position = Vector3.UnitZ * runnerAt;
            driver.Tick(seconds);
            return driver.Cart.Position.Z;
        }

        static WaypointPath Rail(float from, float to) => new() { Waypoints = [Vector3.UnitZ * from, Vector3.UnitZ * to] };
    }

    [Fact]
    public void ABezierCurveIsCutIntoEqualLengths()
    {
        // With three control points at zero, X is 8t³, so even steps of t would bunch up near the
        // start. X reaches 2 only at t of about 0.63, and three cuts leave four lengths of 2.
        Vector3[] slowStart = [Vector3.Zero, Vector3.Zero, Vector3.Zero, new(8, 0, 0)];
        var cuts = BezierCurve.Subdivide(slowStart, divisionCount: 3, approximationSteps: 100);

        Assert.Equal([2, 4, 6], cuts.Select(t => MathF.Round(BezierCurve.EvaluateCurve(slowStart, t).X, 2)));
    }
}
