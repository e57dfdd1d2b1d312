/*
 * Compares a DrawPlan with the DrawList it was made from, without rendering anything. Each test
 * fills a list, from real menus or from a few quads, makes the plan for a 540 by 960 window and
 * hands both to AssertSamePicture. That helper breaks the list into triangles and passes, finds
 * each drawn one again by its vertices, and returns the places of those not drawn. The tests then
 * decide whether leaving something out, or the number of steps, was right.
 */
using Zolt.Desktop;

namespace Zolt.Journeys;

/// <summary>The plan reorders and leaves out, but the picture that it draws is the one listed.</summary>
public sealed class DrawPlanTests : IDisposable
{
    private static readonly Vector2 s_Window = new(540, 960);
    private static readonly Rect s_Whole = new(Vector2.Zero, s_Window);

    /// <summary>
    /// Only the identity of the two textures counts here, not their pixels. The runner creates the
    /// class anew for each test, so Dispose frees the pair after every one.
    /// </summary>
    private readonly Texture m_A = new(1, 1);
    private readonly Texture m_B = new(1, 1);

    public void Dispose()
    {
        m_A.Dispose();
        m_B.Dispose();
    }

    [Fact]
    public void TheMenusComeOutWholeAndInTheirOrderWhereverTwoTrianglesOverlap()
    {
        using var game = new GamePilot();
        var menu = game.ReachMainMenuUnlocked();
        foreach (var screen in (State_MainMenu.eCurrentScreen[])[State_MainMenu.eCurrentScreen.Shop, State_MainMenu.eCurrentScreen.Customise,
            State_MainMenu.eCurrentScreen.Gear, State_MainMenu.eCurrentScreen.Event, State_MainMenu.eCurrentScreen.Home])
        {
            // Passing through None makes the menu enter the screen afresh, even the one already
            // showing.
            menu.ChangeScreen(State_MainMenu.eCurrentScreen.None);
            menu.ChangeScreen(screen);
            game.Run(1);
            var list = new DrawList();
            App.Draw(list);
            var plan = new DrawPlan();
            plan.Make(list, s_Window);

            Assert.Empty(AssertSamePicture(list, plan));
            Assert.True(plan.Steps.Length <= list.Commands.Length, $"{screen}: {plan.Steps.Length} steps for {list.Commands.Length} commands");
        }
    }

    [Fact]
    public void WhatAnOpaqueLayerOverTheWholeWindowHidesIsLeftOut()
    {
        // The backdrop's tiles meet edge to edge: 100 + 340 + 100 = 540. The overlapping tiles
        // also reach across the window, from 0 to 540 with 60 shared, but the plan is expected to
        // keep what lies beneath them.
        var cases = new (string Name, Rect[] Layer, bool Hides)[]
        {
            ("one quad", [s_Whole], true),
            ("a backdrop with copies in the bars", [new(0, 0, 100, 960), new(100, 0, 340, 960), new(440, 0, 100, 960)], true),
            ("a gap of a pixel", [new(0, 0, 540, 959)], false),
            ("tiles that overlap", [new(0, 0, 300, 960), new(240, 0, 300, 960)], false),
        };
        foreach (var (name, layer, hides) in cases)
        {
            var list = new DrawList();
            list.Clear();
            Quad(list, m_B, new Rect(100, 100, 50, 50), opaque: false);
            foreach (var tile in layer)
            {
                list.Clip = tile;
                // The quad runs 20 past its tile on the right, so that the clip and not the shape
                // sets the edge: the tile from 0 to 100 gets a quad up to 120.
                Quad(list, m_A, tile.Intersect(new Rect(0, 0, 540, 960)) with { Width = tile.Width + 20 }, opaque: true);
            }

            list.Clip = s_Whole;
            Quad(list, m_B, new Rect(300, 300, 50, 50), opaque: false);
            var plan = new DrawPlan();
            plan.Make(list, s_Window);

            // A quad is two triangles, so halving a place gives the quad: leaving out triangles 0
            // and 1 yields 0, the quad below the layer. The quad added after the layer must stay.
            Assert.Equal(hides ? [0] : [], AssertSamePicture(list, plan).Select(triangle => triangle / 2).Distinct());
        }
    }

    [Fact]
    public void RunsOfOneTextureJoinPastWhatTheyDoNotOverlap()
    {
        // The middle quad spans x from 100 to 200. A last quad starting at 200 only shares an edge
        // and may join the first, giving two steps; one starting at 150 covers part of the middle
        // quad, must stay behind it, and needs a third.
        var cases = new (string Name, Rect Last, int Steps)[]
        {
            ("beside the other texture", new(300, 0, 100, 100), 2),
            ("touching it", new(200, 0, 100, 100), 2),
            ("over it", new(150, 0, 100, 100), 3),
        };
        foreach (var (name, last, steps) in cases)
        {
            var list = new DrawList();
            list.Clear();
            Quad(list, m_A, new Rect(0, 0, 100, 100), opaque: false);
            Quad(list, m_B, new Rect(100, 0, 100, 100), opaque: false);
            Quad(list, m_A, last, opaque: false);
            var plan = new DrawPlan();
            plan.Make(list, s_Window);

            Assert.Empty(AssertSamePicture(list, plan));
            Assert.True(plan.Steps.Length == steps, $"{name}: {plan.Steps.Length} steps");
        }
    }

    /// <summary>As a painter lays a quad: top left, bottom left, bottom right, top left, bottom right, top right.</summary>
    private static void Quad(DrawList list, Texture texture, Rect rect, bool opaque) => list.AddTriangles(
        texture,
        opaque,
        Corner(rect.Min), Corner(new(rect.X, rect.Max.Y)), Corner(rect.Max), Corner(rect.Min), Corner(rect.Max), Corner(new(rect.Max.X, rect.Y)));

    /// <summary>
    /// Texture coordinates follow the position in the window, so (270, 480) gets (0.5, 0.5), and
    /// corners at different places never compare equal.
    /// </summary>
    private static DrawVertex Corner(Vector2 at) => new(at, at / s_Window, 0xFF00FF00);

    /// <summary>
    /// Checks that the plan draws each listed triangle at most once, in its command's texture, blending and clip, and
    /// any two that overlap in the order listed; returns those it leaves out, by their place in the list.
    /// </summary>
    private static List<int> AssertSamePicture(DrawList list, DrawPlan plan)
    {
        var listed = Triangles(list);
        // Equal triangles share a queue and are matched in the order listed. A triangle drawn too
        // often finds its queue empty, and one with altered vertices finds no queue; both throw
        // and so fail the test.
        var waiting = listed.Select((triangle, index) => (triangle, index)).ToLookup(each => each.triangle.Key, each => each.index)
            .ToDictionary(group => group.Key, group => new Queue<int>(group));
        var drawn = new List<int>();
        foreach (var step in plan.Steps)
        {
            if (step.Pass != null)
            {
                drawn.Add(listed.FindIndex(triangle => triangle.Pass == step.Pass));
                continue;
            }

            var vertices = plan.Vertices.Slice(step.FirstVertex, step.VertexCount);
            for (var i = 0; i < vertices.Length; i += 3)
            {
                var index = waiting[(vertices[i], vertices[i + 1], vertices[i + 2])].Dequeue();
                var command = listed[index].Command;
                Assert.Equal((command.Texture, command.Opaque, command.Clip), (step.Texture, step.Opaque, step.Clip));
                drawn.Add(index);
            }
        }

        for (var later = 0; later < drawn.Count; later++)
        {
            for (var earlier = 0; earlier < later; earlier++)
            {
                var (a, b) = (listed[drawn[earlier]], listed[drawn[later]]);
                // Only a swapped pair whose boxes meet is an error. Boxes are stricter than the
                // triangles themselves: the two halves of a quad have the same box, so they must
                // keep their order.
                Assert.False(drawn[earlier] > drawn[later] && !a.Box.Intersect(b.Box).IsEmpty, $"{a.Box} came before {b.Box}, which was listed before it");
            }
        }

        return [.. Enumerable.Range(0, listed.Count).Except(drawn)];
    }

    /// <summary>Every triangle of the list, and every pass as one, with the box that it may touch.</summary>
    private static List<Listed> Triangles(DrawList list)
    {
        var triangles = new List<Listed>();
        foreach (var command in list.Commands)
        {
            if (command.Pass != null)
            {
                // What a pass touches inside its clip is not known here, so the whole clip counts
                // as its box.
                triangles.Add(new Listed(command, default, command.Clip, command.Pass));
                continue;
            }

            var vertices = list.Vertices.Slice(command.FirstVertex, command.VertexCount);
            for (var i = 0; i < vertices.Length; i += 3)
            {
                var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
                var box = Rect.Between(Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position)), Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position)));
                // Cut to the clip, because parts outside it are not drawn and must not count as
                // overlap.
                triangles.Add(new Listed(command, (a, b, c), box.Intersect(command.Clip), null));
            }
        }

        return triangles;
    }

    /// <summary>
    /// Key stays at its default for a pass, and Pass is null for a triangle.
    /// </summary>
    private readonly record struct Listed(DrawCommand Command, (DrawVertex, DrawVertex, DrawVertex) Key, Rect Box, IDrawPass? Pass);
}
