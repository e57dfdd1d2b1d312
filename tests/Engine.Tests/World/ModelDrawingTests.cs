/*
 * Checks what the engine hands over for drawing: which models are drawn, in what order, where they
 * land and how they are clipped. Each test sets up a scene, with a window size where it matters,
 * then steps a frame and draws into m_List, mostly through Passes. It reads the commands there,
 * whose Pass is set where models are drawn. OnCanvas projects world points with a pass's own
 * matrix, so positions can be compared with canvas units.
 */
namespace Zolt.Engine.Tests;

public sealed class ModelDrawingTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly DrawList m_List = new();
    private readonly Mesh m_Ball = MeshBuilder.BuildWithCloseUp("Ball", mesh => mesh.Sphere(Vector3.Zero, 1));

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void TheWorldIsCulledAndSortedWithSeeThroughThingsLast()
    {
        var glass = new Material("Glass") { Blending = Blending.Alpha };
        Scene.Add(new Node().With(new Camera()));
        // The camera stands at the origin and looks along +Z, so -10 lies behind it and 900 too
        // far away. Each solid ball has a glass one a unit further on.
        foreach (var z in (float[])[20, -10, 10, 900])
        {
            Scene.Add(m_Ball.ToNode(glass).Placed(new(0, 0, z + 1)));
            Scene.Add(m_Ball.ToNode().Placed(new(0, 0, z)));
        }

        // Too far to the side to be in view at this depth.
        Scene.Add(m_Ball.ToNode().Placed(new(8, 0, 12)));
        Scene.Add(m_Ball.ToNode().Placed(new(0, 0, 13)).Hidden());
        Scene.Add(m_Ball.ToNode().Placed(new(0, 0, 3))).LocalScale = new Vector3(-1, 1, 1);

        var draws = Assert.Single(Passes()).Draws.ToArray();
        // Solid balls come first, near to far: 3, 10, 20. The glass ones follow from far to near,
        // 21 before 11, so that each blends over what is behind it.
        Assert.Equal([3, 10, 20, 21, 11], draws.Select(draw => draw.Matrix.Translation.Z));
        Assert.Equal([true, false], draws.Take(2).Select(draw => draw.Mirrored));
        // The ball at 3 is near enough to be drawn with its detailed close-up mesh, the one at 10
        // is not.
        Assert.True(draws[0].Mesh.TriangleCount > 3 * draws[1].Mesh.TriangleCount);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(1600, 900)]
    public void AWorldPointIsDrawnWhereTheCameraSaysItIsOnTheCanvas(int width, int height)
    {
        m_Host.Input.WindowSize = new Vector2(width, height);
        var camera = Scene.Add(new Node().Placed(new(1, 4, -6), new(20, 0, 0))).AddComponent(new Camera());
        var point = new Vector3(3, 2, 5);
        Scene.Add(m_Ball.ToNode().Placed(point));

        // The point is projected in two ways, by the matrix used for drawing and by the camera's
        // own method, and both must agree on 9:16, taller and wide windows.
        var drawn = OnCanvas(Assert.Single(Passes()), point);
        // Keeps the comparison from passing on a point at the centre, where an error of scale or
        // sign would not show.
        Assert.True(drawn is { X: > 0, Y: > 0 });
        Assert.Equal(0, Vector2.Distance(drawn, camera.WorldToCanvas(point).AsVector2()), 0.01f);
    }

    [Fact]
    public void AWideWindowShowsTheWorldAtItsSidesAndCarriesBackgroundsIntoTheBars()
    {
        m_Host.Input.WindowSize = new Vector2(1600, 900);
        Scene.Add(new Node().With(new Camera()).Placed(new(0, 0, -50)));
        var beside = new Vector3(30, 0, 0);
        Scene.Add(m_Ball.ToNode().Placed(beside));
        var background = new Box(Color.White) { FillsBars = true };
        var card = new Box(Color.White) { FillsBars = true }.Sized(400);
        Scene.Add(new Canvas("Test").With(background, new Box(Color.White), card));

        var pass = Assert.Single(Passes());
        var window = new Rect(Vector2.Zero, Screen.WindowSize);
        Assert.Equal(window, m_List.Commands[0].Clip);
        // Half the canvas width is the edge of the middle column, so this proves that the ball
        // needs the bars to be seen.
        Assert.True(Math.Abs(OnCanvas(pass, beside).X) > Screen.CanvasSize.X / 2, "The ball should lie in a bar.");
        Assert.Single(pass.Draws.ToArray(), draw => draw.Mesh.Name.StartsWith("Ball", StringComparison.Ordinal));

        // Four copies of the background fill the bars edge to edge; the plain box and the narrow card stay in the column.
        var clips = m_List.Commands.ToArray().Skip(1).Select(command => command.Clip).ToList();
        // The first clip is the background's own, the next four are its copies in the bars, and
        // the last is one command shared by the plain box and the card.
        var column = Screen.Viewport;
        var bars = clips[1..^1];
        Assert.Equal(6, clips.Count);
        Assert.Equal(column, clips[0]);
        Assert.Equal(column, clips[^1]);
        Assert.Equal(0, bars.Min(clip => clip.X));
        Assert.Equal(window.Width, bars.Max(clip => clip.Max.X));
        // Together with the outer edges checked above, the sum shows that the bars are filled
        // without the copies reaching into the column.
        Assert.Equal(window.Width - column.Width, bars.Sum(clip => clip.Width));
    }

    [Fact]
    public void RaysAndSceneryThatSpillIntoTheBarsAreDrawnAcrossTheWindowUnlessAClipOfTheirOwnHoldsThem()
    {
        m_Host.Input.WindowSize = new Vector2(1600, 900);
        var rays = new Box(Color.White).Sized(2600).SpillingIntoBars().With(new Box(Color.White).Sized(2000));
        var framed = new Widget { ClipsChildren = true }.Sized(400).With(new Box(Color.White).Sized(2600).SpillingIntoBars());
        // The row is 200 high and its child 400, so the child sticks out by 100 above and below,
        // where the clip must hold it.
        var row = new Widget { ClipsChildren = true }.Sized(400, 200).SpillingIntoBars()
            .With(new Box(Color.White) { BlocksInput = true }.Sized(2600, 400));
        var canvas = Scene.Add(new Canvas("Test").With(rays, framed, new Box(Color.White).Sized(2600), row));
        m_Host.Step();
        App.Draw(m_List);

        // The rays and their child share one command; the framed copy keeps its frame, and the plain box the column. A
        // clip that spills holds its children above and below only, and they take presses over the bars too.
        var clips = m_List.Commands.ToArray().Select(command => command.Clip).ToArray();
        Assert.Equal(4, clips.Length);
        Assert.Equal(new Rect(Vector2.Zero, Screen.WindowSize), clips[0]);
        Assert.Equal(Screen.CanvasToPixels(framed.Bounds).Size.X, clips[1].Width, 0.01f);
        Assert.Equal(Screen.Viewport, clips[2]);
        Assert.Equal((0, Screen.WindowSize.X, Screen.CanvasToPixels(row.Bounds).Height), (clips[3].X, clips[3].Width, clips[3].Height));
        // X = 900 is far outside the row's own width of 400, but the spilling clip lets presses
        // through there. Y = 50 lies within its half height of 100.
        Assert.Equal(row.Children[0], canvas.HitTest(new Vector2(900, 50)));
        // Y = 150 is still inside the child, whose half height is 200, but beyond the row's clip.
        Assert.Null(canvas.HitTest(new Vector2(900, 150)));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(450, 1000)]
    public void ATallerWindowSeesMoreOfTheWorldBelowAndAsMuchAbove(int width, int height)
    {
        m_Host.Input.WindowSize = new Vector2(width, height);
        var camera = Scene.Add(new Node().Placed(new(0, 0, -10))).AddComponent(new Camera { FieldOfView = 60 });
        m_Host.Step();

        // The top edge of the view on a 9:16 screen is the top edge on any taller one.
        var topOfView = new Vector3(0, 10 * float.TanPi(30f / 180), 0);
        // With a field of view of 60 degrees, the view reaches 10 × tan 30° ≈ 5.77 above the axis
        // at a distance of 10. That height must meet the upper edge of the canvas in both windows,
        // so the extra height of the taller one goes to the bottom.
        Assert.Equal(Screen.CanvasSize.Y / 2, camera.WorldToCanvas(topOfView).Y, 0.5f);
    }

    [Fact]
    public void ABurstThatKeepsClearOfTheCameraLeavesItsCentreInSight()
    {
        var camera = Scene.Add(new Node().With(new Camera()).Placed(new(0, 1, -20)));
        // Turned by 70 degrees and set off to the side, so the node's own axes do not line up with
        // the direction to the camera and cannot stand in for it.
        var node = Scene.Add(new Node("Runner").Placed(new(3, 0, 0), new(0, 70, 0)));
        var burst = node.AddComponent(new ParticleBurst(m_Ball, Material.Default) { Count = 40, Spread = 180, Speed = new(4) });
        burst.ClearsCameraSide = true;
        m_Host.Run(0.2);

        // The direction is flattened to the ground, so the camera's height plays no part in which
        // side counts as its own.
        var toCamera = Vector3.Normalize((camera.Position - node.Position) with { Y = 0 });
        var draws = Assert.Single(Passes()).Draws.ToArray();
        Assert.Equal(40, draws.Length);
        // A dot product of zero or less puts a particle level with the centre or behind it as seen
        // from the camera; the small margin is for rounding.
        Assert.All(draws, draw => Assert.True(Vector3.Dot(draw.Matrix.Translation - node.Position, toCamera) <= 1e-3f));
    }

    [Fact]
    public void AModelViewTakesItsTurnOnTheCanvasAndIsClippedWithIt()
    {
        Scene.Add(new Node().With(new Camera()).Placed(new(0, 0, -50)));
        var view = new ModelView().Sized(200).With(m_Ball.ToNode().Placed(new(10, 20, 0)));
        var window = new Widget { ClipsChildren = true, Alpha = 0.5f }.Sized(400).With(view);
        Scene.Add(new Canvas("Test").With(new Box(Color.White), window, new Box(Color.White)));

        var pass = Assert.Single(Passes());
        // The model's command lies between those of the two boxes, so it covers the first and is
        // covered by the second.
        Assert.Equal([false, true, false], m_List.Commands.ToArray().Select(command => command.Pass != null));
        Assert.Equal(Screen.CanvasToPixels(window.Bounds), m_List.Commands[1].Clip);
        Assert.Equal(0.5f, pass.Alpha);
        // View and window are centred on the canvas, so the model's place in the view, (10, 20),
        // is also its distance from the canvas centre.
        Assert.Equal(0, Vector2.Distance(new Vector2(10, 20), OnCanvas(pass, pass.Draws[0].Matrix.Translation)), 0.01f);

        // The view now spans 200 to 400 upwards, while the window that clips it ends at 200, so
        // nothing of it is left to draw.
        view.AnchoredPosition = new Vector2(0, 300);
        Assert.Empty(Passes());
    }

    [Fact]
    public void ABurstFliesApartAndThenTakesItsNodeAway()
    {
        Scene.Add(new Node().With(new Camera()).Placed(new(0, 0, -50)));
        var burst =
            Scene.Add(new Node().With(new ParticleBurst(m_Ball, Material.Default) { Count = 9, Spread = 30, Speed = new(4) }));
        m_Host.Run(0.25);

        var draws = Assert.Single(Passes()).Draws.ToArray();
        Assert.Equal(9, draws.Length);
        // Four units a second for 0.25 s make about one unit of rise, and the range leaves room
        // for the spread.
        Assert.All(draws, draw => Assert.InRange(draw.Matrix.Translation.Y, 0.85f, 1.15f));

        m_Host.Run(0.6);
        // After 0.85 s in all the burst is over and has destroyed the node that carried it.
        Assert.True(burst.IsDestroyed);
    }

    /// <summary>
    /// Dividing by W gives -1 to 1 across the canvas, and half the canvas size turns that into
    /// units from its centre. A point in a side bar comes out beyond half the width.
    /// </summary>
    private static Vector2 OnCanvas(ModelPass pass, Vector3 point)
    {
        var clip = Vector4.Transform(point, pass.ViewProjection);
        return clip.AsVector2() / clip.W * Screen.CanvasSize / 2;
    }

    /// <summary>
    /// Plays one frame on each call and then draws, which replaces what m_List held, so tests may
    /// read the list's commands afterwards. Commands without models have a null Pass, which OfType
    /// drops.
    /// </summary>
    private ModelPass[] Passes()
    {
        m_Host.Step();
        App.Draw(m_List);
        return [.. m_List.Commands.ToArray().Select(command => command.Pass).OfType<ModelPass>()];
    }
}
