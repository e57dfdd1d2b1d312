namespace Zolt.Game;

/// <summary>
/// The parts that every screen is built from. A layout file says <c>using static Zolt.Game.Kit;</c> and nests these
/// calls as the picture nests. This file has the containers, surfaces and text; the controls are beside it.
/// </summary>
public static partial class Kit
{
    private const float TextOutline = 0.11f;
    private const float TextDrop = 0.07f;

    public static LineLayout Row(float gap, params IEnumerable<Widget> items) => new LineLayout(Axis.Horizontal) { Gap = gap }.With(items);

    public static LineLayout Column(float gap, params IEnumerable<Widget> items) => new LineLayout(Axis.Vertical) { Gap = gap }.With(items);

    public static GridLayout Grid(int columns, float cellHeight, float gap, params IEnumerable<Widget> items) =>
        new GridLayout(columns, cellHeight) { Gap = gap }.With(items);

    /// <summary>Children on top of each other, the last in front.</summary>
    public static Widget Group(params IEnumerable<Widget> items) => new Widget("Group").With(items);

    /// <summary>Takes up the room left in a row or column.</summary>
    public static Widget Spacer() => new Widget("Spacer").Grow();

    public static ScrollView Scroll(Widget content, Axis axis = Axis.Vertical) => new(axis, content);

    public static T Padded<T>(this T group, Edges padding) where T : LayoutGroup
    {
        group.Padding = padding;
        return group;
    }

    public static LineLayout Aligned(this LineLayout line, Vector2 alignment)
    {
        line.Alignment = alignment;
        return line;
    }

    public static PexoImage Picture(Sprite? sprite = null) => new(sprite);

    public static PexoImage Icon(string art, float size) => Picture(Art.Get(art)).Sized(size);

    /// <summary>An icon whose sprite is set later.</summary>
    public static PexoImage Icon(float size) => Picture().Sized(size);

    public static T Tinted<T>(this T image, Color color) where T : Image
    {
        image.Color = color;
        return image;
    }

    /// <summary>A glossy block of colour. Change its tone with <see cref="Shapes.Tile"/>.</summary>
    public static PexoImage Tile(Tone tone, params IEnumerable<Widget> content) => Picture(Shapes.Tile(tone)).With(content);

    public static PexoImage Plate(Tone tone, params IEnumerable<Widget> content) => Picture(Shapes.Plate(tone)).With(content);

    /// <summary>
    /// A band along the bottom of the screen, with its sides and lower corners out of sight. In a wide window it carries
    /// on across the bars, as far as the window's edges.
    /// </summary>
    public static PexoImage Sheet(Tone tone, float overhang) => Plate(tone).Inset(-overhang, 0, -overhang, -overhang).FillingBars();

    /// <summary>A white card around padded content. It stops presses.</summary>
    public static PexoImage Card(Widget content) =>
        new PexoImage(Shapes.Plate(Tone.Card)) { BlocksInput = true }.With(content.Inset(Gap.L, Gap.L, Gap.L, Gap.L + Shapes.Lip));

    /// <summary>A pale row or field set into a card.</summary>
    public static PexoImage Well(Widget content) => Picture(Shapes.Flat).Tinted(Palette.Well).With(content.Inset(Edges.Of(Gap.M, Gap.S)));

    /// <summary>A dark, see-through hollow in a colour or a backdrop.</summary>
    public static PexoImage Hollow(params IEnumerable<Widget> content) => Picture(Shapes.Flat).Tinted(Palette.Hollow).With(content);

    /// <summary>A short word or number on an outlined pill, as wide as it needs.</summary>
    public static PexoImage Pill(Tone tone, Widget content, float height = 56) =>
        Picture(Shapes.Pill(tone)).Height(height).With(content.Inset(Edges.Of(Gap.M, Shapes.Outline)));

    /// <summary>A heading on a tile.</summary>
    public static PexoImage Banner(Tone tone, Widget title) => Tile(tone, title.Inset(Gap.XL, Gap.S, Gap.XL, Gap.M)).Height(132);

    /// <summary>A twinkling star, placed from its parent's centre.</summary>
    public static PexoImage Sparkle(float x, float y, float size, float seconds) =>
        Icon("icon_sparkle", size).Faded(0.8f).At(Anchor.Center, x, y).With(new Pulse(0.45f, seconds));

    /// <summary>White with an ink outline, for use on colour.</summary>
    public static PexoText Label(string text = "", float size = TextSize.Body) =>
        new(text) { FontSize = size, OutlineColor = Palette.Ink, OutlineWidth = TextOutline, Drop = TextDrop };

    /// <summary>Plain ink, for use on cards.</summary>
    public static PexoText InkLabel(string text = "", float size = TextSize.Body) => new(text) { FontSize = size, Color = Palette.Ink };

    /// <summary>Running text on a card.</summary>
    public static PexoText Paragraph(string text = "", float size = TextSize.Body) =>
        new(text) { FontSize = size, Color = Palette.Ink, Font = Font.Body, Wraps = true };

    public static PexoText Wrapped(this PexoText text)
    {
        text.Wraps = true;
        return text;
    }

    public static PexoText Aligned(this PexoText text, Vector2 alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    public static PexoText Colored(this PexoText text, Color color)
    {
        text.Color = color;
        return text;
    }
}
