/*
 * Guards the frame loop against garbage: after a warm-up, stepping the host and drawing into a
 * reused DrawList must allocate no bytes on this thread. SampleScene supplies the canvas and
 * MovingWorld the scene behind it, with animation, tweens, a camera and lighting all at work. Two
 * further checks make sure that the zero was not reached by a scene that stood still or was not
 * drawn.
 */
namespace Zolt.Journeys;

public sealed class AllocationTests
{
    [Fact]
    public void AFrameWithAMovingSceneAndAStillCanvasAllocatesNothing()
    {
        using var host = new HeadlessHost();
        _ = new SampleScene();
        var world = new MovingWorld();
        var list = new DrawList();
        // Warm-up outside the measurement: one-time costs such as compiling methods and growing
        // buffers fall here.
        Play(frames: 240);
        var start = world.Runner.Position;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 240);

        // Has to come before the other checks, because they allocate themselves, for instance
        // through ToArray.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(start, world.Runner.Position);
        var passes = list.Commands.ToArray().Count(command => command.Pass != null);
        Assert.True(passes >= 2, "The world and the models in the canvas were drawn.");

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                host.Step();
                App.Draw(list);
            }
        }
    }

    /// <summary>A lit, fogged world under a sky, where an animated runner rides a path and a chasing camera follows it.</summary>
    private sealed class MovingWorld
    {
        /// <summary>
        /// The clip moves "Leg", the name of the node below Body, so the two names must change
        /// together.
        /// </summary>
        private static readonly AnimatorController s_Stride = new()
        {
            States = [new("Run", new AnimationClip("Run", 0.5f, loops: true).Move("Leg", t => new Vector3(0, 0, float.SinPi(2 * t))))],
        };

        public MovingWorld()
        {
            var mesh = new MeshBuilder().Paint(SampleScene.ModelColor).Box(default, new Vector3(1)).Build("Block");
            var material = new Material("Block") { Shading = Shading.Toon, Outline = 0.02f };
            var path = Scene.Add(new WaypointPath { Waypoints = [new(0, 0, 0), new(0, 0, 40), new(10, 0, 80)], Smooth = true });
            var cart = Scene.Add(new DollyCart { Path = path, Speed = 0.1f });
            Runner = cart.With(new Node("Body").With(new Node("Leg").With(mesh.ToNode(material))));
            Runner.AddComponent(new Animator { Controller = s_Stride });
            Runner.AddComponent(new BlobShadow(0.8f));
            for (var i = 0; i < 20; i++)
            {
                // Blocks alternate between x = -3 and x = 3, four units apart: i = 0 stands at
                // (-3, 0, 0), i = 19 at (3, 0, 76).
                Scene.Add(mesh.ToNode(material).Placed(new Vector3(i % 2 * 6 - 3, 0, i * 4)));
            }

            var spinner = Scene.Add(mesh.ToNode(material).Placed(new Vector3(0, 3, 10)));
            // Ends at the height it starts from, 3, so the loop repeats without a jump and keeps
            // tweens running in both halves.
            new Sequence(spinner).Append(spinner.TweenLocalY(5, 1)).AppendInterval(0.5f).Append(spinner.TweenLocalY(3, 1)).Loop();

            var camera = new Camera();
            Scene.Add(new Node("Eye").With(camera).With(new CameraBrain(camera)));
            Scene.Add(new VirtualCamera { Follow = cart, FollowOffset = new Vector3(0, 4, -8), LookAtTarget = Runner, AimLag = 0.3f });
            Lighting.Sun = Scene.Add(new Node("Sun").Placed(default, new Vector3(50, 30, 0))).AddComponent(new SunLight());
            Lighting.Sky = new Sky(Color.Hex(0x2A8CF0), Color.White);
            Lighting.Fog = new Fog(true, Color.White, FogMode.ExponentialSquared, Density: 0.01f);
        }

        public Node Runner { get; }
    }
}
