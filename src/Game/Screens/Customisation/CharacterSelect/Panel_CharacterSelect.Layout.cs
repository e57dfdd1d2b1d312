/*
 * Builds the widgets that the panel's other methods fill: a title and a row of breadcrumbs at the
 * top, and a running track at the bottom with the skin cells and the select button on it. The
 * constructor creates the crumbs through Crumb, which also records each button and marker in two
 * lists with matching indices. The cells are made once, hidden, and reused for bodies and colours.
 */
using SkiaSharp;
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_CharacterSelect
{
    /// <summary>The share of the screen's height that the running track takes, at the bottom.</summary>
    public const float TrackShare = 0.385f;

    /// <summary>A whole number of squares to the canvas's width, so that the copies in the bars carry the pattern on.</summary>
    private const float ChequerSide = 54;

    private static readonly Sprite s_Chequer = new PaintedSprite("chequer", new Vector2(ChequerSide), PaintChequer);

    private readonly List<Cell_Skin> m_Skins = [SkinCell(), SkinCell(), SkinCell()];
    private readonly PexoText m_TxtTitle = Label(size: TextSize.Huge);
    private readonly KitButton m_BtnSelect = MainButton("Select").With(new Pulse(0.03f));
    private readonly List<PexoButton> m_BtnCrumbs = [];
    private readonly List<PexoImage> m_ImgCrumbs = [];
    private readonly Widget m_CellParent;

    public Panel_CharacterSelect()
    {
        // The order of the Crumb calls sets the list indices: Body is 0, Colour 1 and Race 2.
        // SetCrumbButtons and HighlightCrumbs rely on it.
        var crumbs = Row(Gap.XS,
            Crumb("Body", "icon_skin"), Arrow(), Crumb("Colour", "icon_pencil"), Arrow(), Crumb("Race", "icon_finish_flag"));
        var choices = Column(0, Spacer(), Group(m_CellParent = Row(Gap.XL, m_Skins)).Height(340), Spacer(), m_BtnSelect, Spacer());

        this.With(
            Track(choices.Inset(top: ChequerSide)).Between(0, TrackShare),
            new SafeAreaContainer().With(
                Plate(Tone.Navy, crumbs.Inset(Gap.M, Gap.M, Gap.M, Gap.M + Shapes.Lip)).Height(152).DockTop(Gap.Margin, Gap.Margin),
                m_TxtTitle.Height(140).DockTop(208, Gap.Margin)));
    }

    private static Cell_Skin SkinCell()
    {
        var cell = new Cell_Skin().Sized(288, 340).Hidden();
        cell.SetBgColour(Tone.Blue.Top);
        return cell;
    }

    private static PexoImage Arrow() => Icon("icon_arrow_right", 44);

    /// <summary>The track runs on into the bars of a wide window; what stands on it stays in the column.</summary>
    private static Widget Track(Widget content)
    {
        // The UV width is the number of repeats. A canvas 1080 wide would give 1080 / 54 = 20
        // chequer tiles.
        var finishLine = new Image(s_Chequer) { Fit = ImageFit.Repeat, UVRect = new Rect(0, 0, Screen.CanvasWidth / ChequerSide, 1) };
        // Of the seven items, the odd ones (1, 3 and 5) are lines and the other four are spacers,
        // which makes four lanes.
        var lanes = Row(0, Enumerable.Range(0, 7).Select(i => i % 2 == 0 ? Spacer() : new Box(Color.White.WithAlpha(0.3f)).Width(10)));
        var ground = new Box(Color.Hex(0xFF8A50)) { BottomColor = Color.Hex(0xE04A34), FillsBars = true }.With(
            lanes,
            new Box(Palette.Ink).With(finishLine.Inset(Edges.Of(0, Shapes.Outline))).Height(ChequerSide + 2 * Shapes.Outline).DockTop());
        return Group(ground, content);
    }

    private static void PaintChequer(SKCanvas canvas)
    {
        const float Half = ChequerSide / 2;
        using var ink = Brush.Fill(Palette.Ink);
        canvas.Clear(SKColors.White);
        // Ink fills two opposite quarters, each 27 wide, so neighbouring tiles continue the
        // chequer without a seam.
        canvas.DrawRect(0, 0, Half, Half, ink);
        canvas.DrawRect(Half, Half, Half, Half, ink);
    }

    private PexoButton Crumb(string name, string icon)
    {
        var marker = Picture(Shapes.Flat);
        var button = Pressable(name, marker, Row(Gap.S, Icon(icon, 64), Label(name))).Grow();
        m_ImgCrumbs.Add(marker);
        m_BtnCrumbs.Add(button);
        return button;
    }
}
