/*
 * Builds two lazy cloud models for a pair of colours, each a row of overlapping puffs blended by
 * height, from the underside colour at -0.25 to the top colour at 0.35.
 */
namespace Zolt.Content;

/// <summary>Heaps of cloud with flat undersides, about four units long.</summary>
internal static class Clouds
{
    /// <summary>
    /// Points are (radius, height) for a puff of radius 1. Heap scales both, so a puff of 0.6 has
    /// its base at -0.18.
    /// </summary>
    private static readonly Vector2[] s_Puff =
        [new(0, -0.3f), new(0.82f, -0.22f), new(1, 0.15f), new(0.86f, 0.55f), new(0.5f, 0.87f), new(0, 1)];

    public static Lazy<Mesh>[] In(uint underside, uint top) =>
    [
        Heap(underside, top, new(0, 0, 1), new(-1.15f, 0.3f, 0.68f), new(1.1f, -0.3f, 0.76f), new(0.3f, 0.9f, 0.6f)),
        Heap(underside, top, new(0.4f, 0, 0.85f), new(-0.7f, -0.4f, 0.7f), new(1.3f, 0.6f, 0.5f), new(-1.5f, 0.2f, 0.42f)),
    ];

    /// <summary>A puff is (x, z, radius).</summary>
    private static Lazy<Mesh> Heap(uint underside, uint top, params Vector3[] puffs) => Prop.Model("Cloud", cloud => cloud
        .Paint(point => Color.Lerp(Color.Hex(underside), Color.Hex(top), Scalar.InverseLerp(-0.25f, 0.35f, point.Y)))
        .Repeat(puffs.Length, (heap, i) => heap
            .Column(new Vector3(puffs[i].X, 0, puffs[i].Y), 8, [.. s_Puff.Select(point => point * puffs[i].Z)])));
}
