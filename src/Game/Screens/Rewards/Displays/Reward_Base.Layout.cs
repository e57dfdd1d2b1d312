/*
 * Holds the widgets every reward display shares and the two layouts a derived constructor can
 * choose from. Side by side puts the picture left of its texts and a bar; centred stacks the title
 * and subtitle above the picture. The entrance and exit animations in the other half move the
 * parts inside their slots.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

// Each moving part fills a fixed slot, so that its place of rest is (0, 0).
public abstract partial class Reward_Base
{
    /// <summary>From the middle of the screen to a picture that has its texts beside it.</summary>
    private const float StepAside = 320;

    private const float TextWidth = 610;
    /// <summary>
    /// The text slots run from -106 to 504, which clears the picture slot's right edge at -140.
    /// </summary>
    private const float TextX = 199;

    private readonly PexoText m_TxtTitle = Label(size: 84);
    private readonly PexoText m_TxtSubTitle = Label(size: 46);
    /// <summary>
    /// Hidden until SetSubTitle is called, so a reward without a subtitle shows no empty pill.
    /// </summary>
    private readonly Widget m_SubTitleMoveable = Group().Hidden();
    private readonly PexoText m_TxtBarTitle = Label(size: 46);
    private readonly Widget m_Extra = Group();
    private readonly Widget m_RewardMoveable = Group();
    private readonly Sunburst m_Aura = new(860, strength: 1);

    protected void LayOutSideBySide(Widget picture, Widget bar) => this.With(
        Slot(Prize(picture), 360, 400, -StepAside, 110),
        Slot(m_TxtTitle.Aligned(Anchor.Left), TextWidth, 110, TextX, 290),
        Slot(SubTitle(Anchor.Left), TextWidth, 76, TextX, 198),
        Slot(BarCard(bar), TextWidth, 236, TextX, 28));

    /// <summary>
    /// With a height of 410 the title sits at 377 and the subtitle at 283. The extra group is added
    /// empty, as this layout has no bar.
    /// </summary>
    protected void LayOutCentred(Widget picture, float width, float height) => this.With(
        Slot(Prize(picture), width, height, 0, Gap.M),
        Slot(m_TxtTitle, 1000, 110, 0, height / 2 + 172),
        Slot(SubTitle(Anchor.Center), 1000, 76, 0, height / 2 + 78),
        m_Extra);

    private static Widget Slot(Widget part, float width, float height, float x, float y) =>
        Group(part).Sized(width, height).At(Anchor.Center, x, y);

    private Widget SubTitle(Vector2 side) => m_SubTitleMoveable.With(Pill(Tone.Card, m_TxtSubTitle, 76).At(side));

    private Widget Prize(Widget picture) => m_RewardMoveable.With(m_Aura.Faded(0.75f), picture);

    /// <summary>
    /// The bottom inset is larger by the plate's lip, which keeps the contents on its face.
    /// </summary>
    private Widget BarCard(Widget bar) => m_Extra.With(
        Plate(Tone.Card, Column(0, m_TxtBarTitle, bar).Inset(Gap.XL, Gap.S, Gap.XL, Gap.S + Shapes.Lip)));
}
