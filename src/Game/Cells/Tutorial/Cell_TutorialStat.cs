/*
 * Shows one stat's icon, title and body beside a half-size terrain sample. All four samples are
 * built hidden along with the page, and SetStat shows the one that matches, so none is seen until
 * it is called. SetText fills in the words separately.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A tutorial page about one stat, with a sample of its terrain as the race preview draws it.</summary>
public sealed class Cell_TutorialStat : Cell_Tutorial
{
    private const float MarkerScale = 0.5f;

    private readonly PexoImage m_ImgIcon;
    private readonly PexoText m_TxtTitle;
    private readonly PexoText m_TxtBody;
    private readonly Widget m_Run = Marker("Run");
    private readonly Widget m_Smash = Marker("Smash");
    private readonly Widget m_Fly = Marker("Fly");
    private readonly Widget m_Climb = Marker("Climb");

    public Cell_TutorialStat() : base(Row(Gap.S).Padded(new Edges(Gap.M, Gap.S, Gap.M, Gap.S + Shapes.Lip)), Tone.Card)
    {
        // Room for the body's two lines at a size that reads at a glance.
        this.Height(204);
        m_Moveable.With(
            m_ImgIcon = Icon(108),
            Column(0,
                m_TxtTitle = InkLabel(size: 44).Aligned(Anchor.Left),
                m_TxtBody = Paragraph(size: 36).Aligned(Anchor.Left)).Grow(),
            Group(m_Run, m_Smash, m_Fly, m_Climb).Width(120));
    }

    public void SetStat(string stat)
    {
        m_ImgIcon.Sprite = GameBooter.Instance.GetStat(stat).Icon;
        // Stats are in lower case here, while the terrain types given to Marker are capitalised.
        m_Run.Active = stat == "run";
        m_Smash.Active = stat == "smash";
        m_Fly.Active = stat == "fly";
        m_Climb.Active = stat == "climb";
    }

    public void SetText(string title, string body) => (m_TxtTitle.Text, m_TxtBody.Text) = (title, body);

    private static Cell_Terrain Marker(string terrain)
    {
        var piece = new Cell_Terrain();
        // Three units make a segment, so a wall gets one middle and the others two. The wall is
        // then 120 + 68 + 132 = 320 high, or 160 at half scale, within the page's 204.
        piece.Initialise(terrain, terrain == "Climb" ? 3 : 6);
        piece.AnchorMin = piece.AnchorMax = piece.Pivot = Anchor.Center;
        piece.AnchoredPosition = new Vector2(0, terrain == "Fly" ? 0 : Gap.S);
        piece.LocalScale = new Vector3(MarkerScale);
        return piece.Hidden();
    }
}
