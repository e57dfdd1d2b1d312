namespace Zolt.Benchmarks;

/// <summary>How many times over a draw list's flat triangles would cover the window, before clipping.</summary>
public static class Overdraw
{
    /// <summary>All of them, and those drawn before the first model pass, which that pass may cover in turn.</summary>
    public static (double All, double UnderModels) Of(DrawList list, Vector2 window)
    {
        var (all, under, seenPass) = (0.0, 0.0, false);
        var vertices = list.Vertices;
        foreach (var command in list.Commands)
        {
            seenPass |= command.Pass != null;
            var area = 0.0;
            for (var i = command.FirstVertex; i + 2 < command.FirstVertex + command.VertexCount; i += 3)
            {
                var (a, b, c) = (vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position);
                area += Math.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
            }

            (all, under) = (all + area, seenPass ? under : under + area);
        }

        var pixels = window.X * window.Y;
        return (all / pixels, under / pixels);
    }
}
