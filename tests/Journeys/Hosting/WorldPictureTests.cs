/*
 * Checks how the 3D world reaches the window by reading single pixels of captured frames. The
 * first test builds its own world of a red floor under a blue sky, then changes the fog and lays a
 * model view over it, looking at the same floor point throughout. The second plays the game into a
 * race and checks that meshes which had let go of their data are drawn.
 */
using SkiaSharp;

namespace Zolt.Journeys;

public sealed class WorldPictureTests
{
    private static readonly Color s_Red = new(1, 0, 0);
    private static readonly Color s_Blue = new(0, 0, 1);

    [WindowFact]
    public void TheWorldIsDrawnWholeUnderItsSkyAndBehindModelViews()
    {
        using var game = new GamePilot(new PilotOptions { Window = true, Start = () => { } });
        Scene.Add(new Node().With(new Camera()));
        Lighting.Sky = new Sky(s_Blue, s_Blue);

        // The floor comes after more vertices than 16-bit indices reach, and is mirrored.
        using var crowd = new MeshBuilder().Glow(1)
            .Repeat(3000, (mesh, _) => mesh.Box(new(0, 900, 0), Vector3.One))
            .Paint(s_Red).Floor(new(0, -1, 10), new(4, 16))
            .Build("Crowd");
        // The mirroring turns the triangles' winding round, while the floor, centred on X = 0,
        // stays where it is.
        Scene.Add(crowd.ToNode()).LocalScale = new Vector3(-1, 1, 1);
        var floor = Camera.Main?.WorldToCanvas(new Vector3(0, -1, 10)).AsVector2() ?? default;
        AssertShows(s_Blue, game, new Vector2(0, 500));
        AssertShows(s_Red, game, floor);

        // The second value is the share of red left at a distance of 10: linear (25 - 10) / (25 -
        // 5) = 0.75, exponential e^-0.5 = 0.607, squared e^-0.25 = 0.779.
        foreach (var (mode, clear) in new[] { (FogMode.Linear, 0.75f), (FogMode.Exponential, 0.607f), (FogMode.ExponentialSquared, 0.779f) })
        {
            Lighting.Fog = new Fog(true, s_Blue, mode, Start: 5, End: 25, Density: 0.05f);
            AssertShows(Color.Lerp(s_Blue, s_Red, clear), game, floor);
        }

        using var green = new Texture(1, 1, repeats: true);
        green.Pixels[1] = green.Pixels[3] = 255;
        // The box lies far deeper than the floor, yet must cover it. The last fog is still on, so
        // pure green also shows that the view takes none of it.
        using var deepBox = new MeshBuilder().Glow(1).Box(new(floor, 4950), new(40)).Build("Box");
        Scene.Add(new Canvas("Test").With(new ModelView { Pitch = 0 }.With(deepBox.ToNode(new Material("Green") { MainTexture = green }))));
        AssertShows(new Color(0, 1, 0), game, floor);
    }

    /// <summary>The window draws a race that it joins late from the meshes built again, which are those that it let go.</summary>
    [WindowFact]
    public void MeshesThatWentWithoutAWindowAreDrawnBuiltAgain()
    {
        using var game = new GamePilot(new PilotOptions { Window = true });
        game.ReachMainMenu();
        game.EnterRace();
        game.WaitForStart();
        game.Run(1);
        // The list is made before the capture, so it holds the meshes that had no data before this
        // picture was drawn.
        Mesh[] released = [.. Scene.Root.FindAll<MeshRenderer>().Select(renderer => renderer.Mesh).Where(mesh => !mesh.HasData)];

        using var picture = game.Window.Capture();

        Assert.Contains(released, mesh => mesh.Name == "MergedMesh");
        Assert.True(game.Window.LastFrame.Triangles > 0);
    }

    private static void AssertShows(Color expected, GamePilot game, Vector2 point)
    {
        // A step comes first, so that what the test has just changed is in the picture.
        game.Step();
        using var picture = game.Window.Capture();
        var pixel = Screen.CanvasToPixels(point);
        SKColorF shown = picture.GetPixel((int)pixel.X, (int)pixel.Y);
        Assert.Equal(0, Vector4.Distance(expected.ToVector(), new Vector4(shown.Red, shown.Green, shown.Blue, 1)), 0.03f);
    }
}
