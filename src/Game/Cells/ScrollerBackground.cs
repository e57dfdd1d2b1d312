using SkiaSharp;

namespace Zolt.Game;

/// <summary>
/// The background of one section of the game: its colours under a scrolling pattern, carried on into the bars of a wide
/// window. It stops presses.
/// </summary>
public sealed class ScrollerBackground : Widget
{
    private static readonly BGData[] s_Sections =
    [
        Section(SectionName.Main, 0x45B4FF, 0x3563E0),
        Section(SectionName.Race, 0x3FC6E8, 0x2160C8),
        Section(SectionName.Shop, 0x9A62F5, 0x4A2AA8),
        Section(SectionName.Edit, 0x3FD8C8, 0x1C7FB8),
        Section(SectionName.Upgrade, 0x4F7CF0, 0x2B3478),
        Section(SectionName.Event, 0x7C6CF5, 0x3A34A8),
        Section(SectionName.Reward, 0xA863F5, 0x4C22A0),
        Section(SectionName.Wheel, 0xFF7FB0, 0x8B3DD0),
        Section(SectionName.Misc, 0x4A5AB8, 0x232A66),
        Section(SectionName.Ladder, 0x5CC8FF, 0x2A6CD8),
    ];

    private readonly SectionName m_SectionName;
    private readonly PexoImage m_Background = new() { Fit = ImageFit.Stretch };
    private readonly Image m_BackgroundTile = new() { Fit = ImageFit.Repeat };
    private readonly UIUVScroller m_Scroller = new();

    public ScrollerBackground(SectionName section)
    {
        m_SectionName = section;
        BlocksInput = true;
        FillsBars = true;
        this.With(m_Background, m_BackgroundTile.With(m_Scroller));
    }

    public enum SectionName
    {
        None = 0,
        Main = 1,
        Race = 2,
        Shop = 3,
        Edit = 4,
        Upgrade = 5,
        Event = 6,
        Reward = 7,
        Wheel = 8,
        Misc = 9,
        Ladder = 10,
    }

    /// <summary>Of several entries for a section, the last one wins.</summary>
    public IReadOnlyList<BGData> BackgroundData { get; init; } = s_Sections;

    public void SetBackground(BGData bg)
    {
        (m_Background.Sprite, m_Background.Color) = (bg.Background, bg.BackgroundColor);
        (m_BackgroundTile.Sprite, m_BackgroundTile.Color) = (bg.BackgroundTile, bg.TileColor);
        m_BackgroundTile.InkedParts = bg.TileInk;
        m_Scroller.SetSpeed(bg.ScrollSpeed);
        m_Scroller.SetScale(bg.ScrollScale);
    }

    protected override void OnCreated()
    {
        foreach (var bg in BackgroundData.Where(bg => bg.BGSection == m_SectionName))
        {
            SetBackground(bg);
        }
    }

    private static BGData Section(SectionName section, uint top, uint bottom) => new()
    {
        BGSection = section,
        Background = Gradient(Color.Hex(top), Color.Hex(bottom)),
        BackgroundTile = Backdrop.Pattern,
        TileInk = Backdrop.PatternInk,
        TileColor = Color.White.WithAlpha(0.07f),
        ScrollSpeed = Backdrop.Drift,
    };

    // With a border, the sprite is painted once at its own small size, however far it is stretched.
    private static PaintedSprite Gradient(Color top, Color bottom)
    {
        var box = SKRect.Create(16, 256);
        return new PaintedSprite("gradient", new Vector2(box.Width, box.Height), canvas =>
        {
            using var paint = Brush.Gradient(box, top, bottom);
            canvas.DrawPaint(paint);
        })
        {
            Border = 4,
        };
    }

    /// <summary>The look of one section.</summary>
    public sealed class BGData
    {
        public SectionName BGSection { get; init; } = SectionName.Main;
        public Sprite? Background { get; init; }
        public Color BackgroundColor { get; init; } = Color.White;
        public Sprite? BackgroundTile { get; init; }

        /// <summary>The parts of the tile that hold its ink, when it is mostly empty; see <see cref="Image.InkedParts"/>.</summary>
        public IReadOnlyList<Rect> TileInk { get; init; } = [];
        public Color TileColor { get; init; } = Color.White;
        public Vector2 ScrollScale { get; init; } = Vector2.One;
        public Vector2 ScrollSpeed { get; init; }
    }
}
