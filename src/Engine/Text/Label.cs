/*
 * Lays out and draws text in stages that share m_Lines: Read turns the text into letters, Break
 * splits them into lines for a size and width, and Fit lowers m_ShownSize until the lines fit the
 * rectangle. TextSize, Links and Draw call Fit first, because Extent and LineStart rely on its
 * lines and size. Widths and heights in the layout are fractions of the font size, and become
 * canvas units when multiplied by it.
 */
namespace Zolt.Engine;

/// <summary>Text in a rectangle. It shrinks from <see cref="FontSize"/> towards <see cref="MinFontSize"/> until it fits.</summary>
public class Label(string text = "") : Widget
{
    private const float LineHeight = 1.22f;
    private const float CapHeight = 0.714f;
    private const float ShrinkStep = 0.95f;

    private readonly TextLines m_Lines = new();
    /// <summary>
    /// What the letters were last read from. A difference from the present values makes Read start
    /// over.
    /// </summary>
    private (string Text, Font Font, bool Rich)? m_Read;
    /// <summary>
    /// What the last fit was made for; null forces a new one. MinFontSize is part of it, so a
    /// change there is noticed at the next Fit.
    /// </summary>
    private (Vector2 Size, float Max, float Min, bool Wraps)? m_Fitted;
    private float m_ShownSize;

    public string Text { get; set => ChangeLayout(ref field, value ?? ""); } = text;

    public Font Font { get; set => ChangeLayout(ref field, value); } = Font.Heavy;

    public float FontSize { get; set => ChangeLayout(ref field, value); } = 40;

    public float MinFontSize { get; set; } = 26;

    public bool Wraps { get; set => ChangeLayout(ref field, value); }

    /// <summary>Whether <c>color</c>, <c>u</c> and <c>link</c> tags are read as markup.</summary>
    public bool RichText { get; set => ChangeLayout(ref field, value); } = true;

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>.</summary>
    public TextGradient? Gradient { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a fraction of the font size.</summary>
    public float OutlineWidth { get; set => ChangeLayout(ref field, value); }

    /// <summary>How far the outline is repeated below the text, as a fraction of the font size.</summary>
    public float Drop { get; set; }

    /// <summary>The text without its markup.</summary>
    public string PlainText => string.Concat(Read().Letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    /// <summary>The room that the text takes as it is shown now.</summary>
    public Vector2 TextSize
    {
        get
        {
            Fit();
            return Extent(m_ShownSize);
        }
    }

    /// <summary>The id of the link under a point of the canvas.</summary>
    public string? LinkAt(Vector2 point) => Links().FirstOrDefault(link => link.Bounds.Contains(point)).Id;

    /// <summary>The box of every linked letter, in canvas units.</summary>
    public IEnumerable<(string Id, Rect Bounds)> Links()
    {
        Fit();
        for (var line = 0; line < m_Lines.Lines.Count; line++)
        {
            // Moves from the baseline to the foot of the line's box, (1.22 - 0.714) / 2 = 0.253 of
            // the font size lower.
            var pen = LineStart(line) - new Vector2(0, (LineHeight - CapHeight) / 2 * m_ShownSize);
            foreach (var letter in m_Lines.Letters[m_Lines.Lines[line].Start..m_Lines.Lines[line].End])
            {
                var box = new Rect(pen, new Vector2(letter.Glyph.Advance, LineHeight) * m_ShownSize);
                pen.X += box.Width;
                if (letter.Link != null)
                {
                    yield return (letter.Link, box.Transformed(Painter.Flatten(WorldMatrix)));
                }
            }
        }
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        Break(FontSize, maxWidth);
        // Breaking at the full size has replaced the lines that Fit left, so the next Fit must
        // break them again.
        m_Fitted = null;
        // Empty text still takes the height of one line: 48.8 at size 40.
        return Vector2.Max(Extent(FontSize), new Vector2(0, LineHeight * FontSize));
    }

    protected override void Draw(Painter painter)
    {
        // The rectangle is widened by the font size, since outlines and overflowing text may reach
        // beyond it.
        if (Text.Length == 0 || !painter.IsVisible(Rect.Inset(-FontSize)))
        {
            return;
        }

        Fit();
        if (OutlineWidth > 0)
        {
            // Whole passes, from back to front: the dropped outline, the outline in place, then
            // the fill. Drawn letter by letter, an outline would cover the fill of the letter
            // before it.
            DrawLines(painter, OutlineWidth, Drop);
            DrawLines(painter, OutlineWidth, 0);
        }

        DrawLines(painter, 0, 0);
    }

    private TextLines Read()
    {
        if (m_Read != (Text, Font, RichText))
        {
            (m_Read, m_Fitted) = ((Text, Font, RichText), null);
            Markup.Read(Text, Font, RichText, m_Lines.Letters);
        }

        return m_Lines;
    }

    /// <summary>
    /// The limit is in fractions of the font size, less the outline on both sides: a width of 400
    /// at size 40 with an outline of 0.1 leaves 10 - 0.2 = 9.8.
    /// </summary>
    private void Break(float size, float width) => Read().Break(Wraps ? width / size - OutlineWidth * 2 : float.PositiveInfinity);

    /// <summary>
    /// Describes the lines of the latest Break, so pass the size that they were broken for.
    /// </summary>
    private Vector2 Extent(float size) => new Vector2(m_Lines.Width + OutlineWidth * 2, m_Lines.Lines.Count * LineHeight) * size;

    private void Fit()
    {
        Read();
        if (m_Fitted == (Size, FontSize, MinFontSize, Wraps))
        {
            return;
        }

        m_Fitted = (Size, FontSize, MinFontSize, Wraps);
        m_ShownSize = FontSize;
        Break(m_ShownSize, Size.X);
        // From 40 the size goes to 38, then 36.1, and reaches a minimum of 26 at the ninth step,
        // where it stays even if the text still sticks out. The floor of 1 ends the loop when
        // MinFontSize is zero or less.
        while (m_ShownSize > Math.Max(MinFontSize, 1) && !Fits())
        {
            m_ShownSize = Math.Max(MinFontSize, m_ShownSize * ShrinkStep);
            // A smaller size lets more letters into a line, so the lines are broken afresh at each
            // step.
            Break(m_ShownSize, Size.X);
        }
    }

    // The leading above the first line and below the last holds no ink, so it may stick out.
    private bool Fits() =>
        !m_Lines.SplitsWord && Vector2.LessThanOrEqualAll(Extent(m_ShownSize), Size + new Vector2(0.5f, m_ShownSize * 0.25f));

    /// <summary>The pen position on a line's baseline.</summary>
    private Vector2 LineStart(int line)
    {
        var block = new Vector2(m_Lines.Lines[line].Width + OutlineWidth * 2, m_Lines.Lines.Count * LineHeight) * m_ShownSize;
        // Alignment shares out the spare room: 0.5 leaves half on each side. When the block is too
        // large the room is negative, and the text sticks out in the same proportion.
        var corner = Rect.Min + (Size - block) * Alignment;
        // With y up, the first line stands highest: of two lines without a drop, the first rises
        // 1.22 + 0.253 = 1.473 and the second 0.253. Half the drop is added to keep the text and
        // its dropped outline centred together.
        var rise = (m_Lines.Lines.Count - line - 1) * LineHeight + (LineHeight - CapHeight + Drop) / 2;
        return corner + new Vector2(OutlineWidth, rise) * m_ShownSize;
    }

    private void DrawLines(Painter painter, float outline, float drop)
    {
        for (var line = 0; line < m_Lines.Lines.Count; line++)
        {
            var pen = LineStart(line) - new Vector2(0, drop * m_ShownSize);
            for (var i = m_Lines.Lines[line].Start; i < m_Lines.Lines[line].End; i++)
            {
                DrawLetter(painter, m_Lines.Letters[i], pen, outline);
                // Links advances its pen in the same way, so a change here must be made there too,
                // or the link boxes leave their letters.
                pen.X += m_Lines.Letters[i].Glyph.Advance * m_ShownSize;
            }
        }
    }

    private void DrawLetter(Painter painter, in Letter letter, Vector2 pen, float outline)
    {
        var color = outline > 0 ? OutlineColor.WithAlpha(OutlineColor.A * (letter.Color?.A ?? 1)) : letter.Color ?? Color;
        // A letter's own alpha is multiplied by the label's, so fading the label fades tinted
        // letters too: 0.5 of 0.5 gives 0.25.
        color = color.WithAlpha(Color.A * (letter.Color?.A ?? 1));
        if (!letter.Glyph.IsBlank)
        {
            var (sprite, box) = letter.Glyph.Shape(outline);
            // Glyph shapes are drawn at Font.Em units, so size 40 at 2 pixels per unit asks for a
            // scale of 0.8.
            var patch = Atlas.Get(sprite, m_ShownSize / Font.Em * painter.PixelsPerUnit, grey: false, repeats: false);
            DrawBox(painter, patch, box, pen, color, outline > 0 ? null : Gradient);
        }

        // Outside the test for blank glyphs, so that the line runs on under spaces. In an outline
        // pass the bar grows by the outline on every side.
        if (letter.Underlined)
        {
            DrawBox(painter, Atlas.White, new Rect(0, -0.18f, letter.Glyph.Advance, 0.08f).Inset(-outline), pen, color, null);
        }
    }

    private void DrawBox(Painter painter, Patch patch, Rect box, Vector2 pen, Color color, TextGradient? gradient)
    {
        painter.Quad(patch, new Rect(pen + box.Min * m_ShownSize, box.Size * m_ShownSize), patch.UV, At(box.Max.Y), At(box.Y));

        // The gradient runs from the baseline to the capital height, whatever the glyph's own box,
        // so letters of different heights match. A height of 0.357 gets the middle colour, and
        // anything below the baseline gets Bottom.
        uint At(float height) => painter.Pack(
            gradient == null ? color : color * Color.Lerp(gradient.Bottom, gradient.Top, Scalar.Clamp01(height / CapHeight)));
    }
}
