namespace Zolt.Engine;

/// <summary>A text broken into lines. Widths are in multiples of the font size.</summary>
internal sealed class TextLines
{
    // Rounding must not push the last word of an exactly fitting line onto the next.
    private const float Slack = 0.001f;

    public List<Letter> Letters { get; } = [];

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>Whether a word had to be broken because it was wider than a line.</summary>
    public bool SplitsWord { get; private set; }

    public void Break(float maxWidth)
    {
        Lines.Clear();
        (Width, SplitsWord) = (0, false);
        for (var start = 0; start < Letters.Count;)
        {
            start = AddLine(start, maxWidth + Slack);
        }
    }

    /// <summary>Gives the start of the next line.</summary>
    private int AddLine(int start, float maxWidth)
    {
        var width = 0f;
        (int Index, float Width)? lastSpace = null;
        var end = start;
        for (; end < Letters.Count && Letters[end].CodePoint != '\n'; end++)
        {
            if (Letters[end].CodePoint == ' ')
            {
                lastSpace = (end, width);
            }

            if (width + Letters[end].Glyph.Advance > maxWidth && end > start)
            {
                SplitsWord |= lastSpace == null;
                return lastSpace is var (space, before) ? Close(start, space, before) + 1 : Close(start, end, width);
            }

            width += Letters[end].Glyph.Advance;
        }

        return Close(start, end, width) + 1;
    }

    private int Close(int start, int end, float width)
    {
        Lines.Add((start, end, width));
        Width = Math.Max(Width, width);
        return end;
    }
}
