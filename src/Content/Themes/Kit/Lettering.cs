/*
 * Draws words as thick pen strokes: Word looks up each letter's points, strokes between neighbours
 * and moves the pen on by Advance. Only the letters in the table can be written, and any other
 * character throws on lookup.
 */
namespace Zolt.Content;

/// <summary>Chunky capitals for the gates' banners.</summary>
internal static class Lettering
{
    private const float Weight = 0.27f;
    /// <summary>
    /// Added after each letter's rightmost point. The strokes' thickness is not counted, so this
    /// has to cover it as well as the visible gap.
    /// </summary>
    private const float Spacing = 0.42f;

    /// <summary>Each letter is a few pen strokes through points of a box one unit high.</summary>
    private static readonly Dictionary<char, Vector2[][]> s_Letters = new()
    {
        ['A'] = [[new(0, 0), new(0.35f, 1), new(0.7f, 0)], [new(0.12f, 0.28f), new(0.58f, 0.28f)]],
        ['F'] = [[new(0, 0), new(0, 1), new(0.52f, 1)], [new(0, 0.5f), new(0.42f, 0.5f)]],
        ['H'] = [[new(0, 0), new(0, 1)], [new(0.6f, 0), new(0.6f, 1)], [new(0, 0.5f), new(0.6f, 0.5f)]],
        ['I'] = [[new(0, 0), new(0, 1)]],
        ['N'] = [[new(0, 0), new(0, 1), new(0.64f, 0), new(0.64f, 1)]],
        ['R'] =
        [
            [new(0, 0), new(0, 1), new(0.38f, 1), new(0.55f, 0.86f), new(0.55f, 0.62f), new(0.38f, 0.47f), new(0, 0.47f)],
            [new(0.3f, 0.47f), new(0.58f, 0)],
        ],
        ['S'] =
        [
            [
                new(0.02f, 0.07f), new(0.2f, 0), new(0.42f, 0.02f), new(0.56f, 0.18f), new(0.52f, 0.39f),
                new(0.05f, 0.62f), new(0.01f, 0.82f), new(0.15f, 0.98f), new(0.36f, 1), new(0.53f, 0.94f),
            ],
        ],
        ['T'] = [[new(0, 1), new(0.64f, 1)], [new(0.32f, 1), new(0.32f, 0)]],
    };

    /// <summary>Writes a word one unit high, centred on the origin and facing -z.</summary>
    public static MeshBuilder Word(this MeshBuilder mesh, string word)
    {
        // The last letter's spacing is taken off before halving. For "HI" the advances are 1.02
        // and 0.42, so the width is 1.02 and the pen starts at -0.51.
        var pen = new Vector2(-(word.Sum(Advance) - Spacing) / 2, -0.5f);
        foreach (char letter in word)
        {
            // Pairing a stroke with itself shifted by one gives its segments: three points make
            // two. Separate strokes are never joined.
            foreach ((Vector2 from, Vector2 to) in s_Letters[letter].SelectMany(stroke => stroke.Zip(stroke.Skip(1))))
            {
                mesh.Stroke(pen + from, pen + to, Weight);
            }

            pen.X += Advance(letter);
        }

        return mesh;
    }

    private static float Advance(char letter) => s_Letters[letter].SelectMany(stroke => stroke).Max(point => point.X) + Spacing;
}
