/*
 * Turns a string into one Letter per character, carriage returns aside, each carrying the style in
 * force at that point. Read walks the text from the front and, when rich, offers each bracketed
 * run to Apply, which either changes the running style or refuses it, leaving the bracket as
 * ordinary text. Styles do not nest: a closing tag clears its own kind, whatever was set before.
 */
using System.Text;

namespace Zolt.Engine;

/// <summary>Reads text with <c>color</c>, <c>u</c> and <c>link</c> tags. Anything else in angle brackets is plain text.</summary>
internal static class Markup
{
    private static readonly Dictionary<string, Color> s_Named = new()
    {
        ["red"] = Color.Hex(0xEE3B4B),
        ["green"] = Color.Hex(0x3DB52E),
        ["blue"] = Color.Hex(0x2A8CF0),
        ["yellow"] = Color.Hex(0xFFE45C),
        ["white"] = Color.White,
    };

    public static void Read(ReadOnlySpan<char> text, Font font, bool rich, List<Letter> letters)
    {
        letters.Clear();
        var style = default(Letter);
        while (!text.IsEmpty)
        {
            // A refused tag costs only its "<", so in "a < b <u>c" the run "< b <u" is turned down
            // and the real tag is still found.
            if (rich && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end], ref style))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                // Control characters borrow the space's glyph but keep their code point, since
                // TextLines breaks on '\n'.
                letters.Add(style with { CodePoint = rune.Value, Glyph = font.GetGlyph(Math.Max(rune.Value, ' ')) });
            }
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, ref Letter style)
    {
        var split = tag.IndexOf('=');
        var value = tag[(split + 1)..].Trim('"');
        Letter? styled = (split < 0 ? tag : tag[..split]) switch
        {
            "color" => style with { Color = ReadColor(value) },
            "/color" => style with { Color = null },
            "u" => style with { Underlined = true },
            "/u" => style with { Underlined = false },
            "link" => style with { Link = value.ToString() },
            "/link" => style with { Link = null },
            _ => null,
        };
        style = styled ?? style;
        return styled != null;
    }

    /// <summary>
    /// An unreadable colour gives null, yet its tag still counts as applied and is not shown.
    /// </summary>
    private static Color? ReadColor(ReadOnlySpan<char> value) =>
        Color.TryParse(value, out var color) || s_Named.TryGetValue(value.ToString(), out color) ? color : null;
}
