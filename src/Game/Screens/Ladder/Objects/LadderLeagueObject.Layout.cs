/*
 * Lays out a promotion on the ladder in one of two forms, chosen by the segment's kind. A league
 * gets a finish line and a large badge above its card, and a division gets a small badge beside
 * its titles. Both share the same card, texts and reward shelf, which Initialise fills later.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class LadderLeagueObject
{
    private const float GrandBadge = 320;
    private const float SmallBadge = 190;

    private readonly PexoImage m_ImgLeague = Picture();
    private readonly PexoText m_TxtRank = Label();
    private readonly PexoText m_TxtLeague = Label(size: TextSize.Title);
    private readonly PexoText m_TxtSubtitle = Label();
    /// <summary>
    /// This and the card are built in the constructor because they use the inherited Unlocks and
    /// Tick, which a field initialiser cannot reach.
    /// </summary>
    private readonly Widget m_Shelf;
    private readonly PexoImage m_Card;

    public LadderLeagueObject(SegmentShape shape) : base(shape)
    {
        m_Shelf = Picture(Shapes.Flat).Tinted(Tone.Navy.Top).With(Unlocks.Inset(Gap.S, Gap.XS, Gap.S, Gap.S));
        m_Card = Tile(Tone.Navy, Tick().CenteredAt(Anchor.BottomRight, -Gap.L, Gap.XL));
        if (shape.Kind == SegmentKind.League)
        {
            LayOutLeague();
        }
        else
        {
            LayOutDivision();
        }

        // The tick went into the card first and the layout column after it, so index 0 is still
        // the tick. Raising it keeps the column from covering it; adding a child ahead of the tick
        // would raise the wrong widget.
        m_Card.Children[0].BringToFront();
    }

    /// <summary>A new league lies beyond a chequered finish line, and its badge towers over the card.</summary>
    private void LayOutLeague()
    {
        // The picture holds three lengths of the line, as far as the line runs, so that its squares keep their size.
        Line.Add(new PexoImage(Art.Get("ladder_finish_line")) { Fit = ImageFit.Stretch }.Inset(RailX, -36, -PastTheColumn, -36)
            .SpillingIntoBars());
        m_Card.Add(Column(0, m_TxtLeague.Height(76), m_TxtSubtitle.Height(60), m_Shelf).Inset(Gap.M, 84, Gap.M, Gap.L));
        Body.With(
            new Sunburst(760, 0.6f).CenteredAt(Anchor.Top, 0, -240),
            m_Card.DockTop(320),
            Badge(GrandBadge).CenteredAt(Anchor.Top, 0, -250).With(new Pulse(0.025f, 2.4f)));
    }

    private void LayOutDivision()
    {
        var titles = Column(0, m_TxtLeague.Aligned(Anchor.Left).Height(76), m_TxtSubtitle.Aligned(Anchor.Left));
        m_Card.Add(Column(0, Row(Gap.M, Badge(SmallBadge), titles.Grow()).Height(160), m_Shelf).Inset(Gap.M, Gap.XS, Gap.M, Gap.L));
        Body.Add(m_Card.At(Anchor.Center).SpanWidth());
    }

    /// <summary>
    /// Places the object's only league picture and rank text, so call it once per object. The rank
    /// scales with the badge: size 320 gives a font size of 99.2, and 190 gives 58.9.
    /// </summary>
    private Widget Badge(float size)
    {
        m_TxtRank.FontSize = size * 0.31f;
        return Group(m_ImgLeague, m_TxtRank.At(Anchor.Center, 0, -size * 0.03f)).Sized(size);
    }
}
