using static Zolt.Game.Kit;

namespace Zolt.Game;

// Each moving part fills a fixed slot, so that its place of rest is (0, 0).
public abstract partial class Reward_Base
{
    /// <summary>From the middle of the screen to a picture that has its texts beside it.</summary>
    private const float StepAside = 320;

    private const float TextWidth = 610;
    private const float TextX = 199;

    private readonly PexoText m_TxtTitle = Label(size: 84);
    private readonly PexoText m_TxtSubTitle = Label(size: TextSize.Large);
    private readonly PexoText m_TxtBarTitle = Label();
    private readonly Widget m_Extra = Group();
    private readonly Widget m_RewardMoveable = Group();
    private readonly Sunburst m_Aura = new(860, strength: 1);

    protected void LayOutSideBySide(Widget picture, Widget bar) => this.With(
        Slot(Prize(picture), 360, 400, -StepAside, 0),
        Slot(m_TxtTitle.Aligned(Anchor.Left), TextWidth, 110, TextX, 185),
        Slot(m_TxtSubTitle.Aligned(Anchor.Left), TextWidth, 70, TextX, 98),
        Slot(BarCard(bar), TextWidth, 240, TextX, -80));

    protected void LayOutCentred(Widget picture, float width, float height) => this.With(
        Slot(Prize(picture), width, height, 0, 0),
        Slot(m_TxtTitle, 1000, 110, 0, height / 2 + 150),
        Slot(m_TxtSubTitle, 1000, 70, 0, height / 2 + 60),
        m_Extra);

    private static Widget Slot(Widget part, float width, float height, float x, float y) =>
        Group(part).Sized(width, height).At(Anchor.Center, x, y);

    private Widget Prize(Widget picture) => m_RewardMoveable.With(m_Aura.Faded(0.75f), picture);

    private Widget BarCard(Widget bar) => m_Extra.With(
        Plate(Tone.Card, Column(Gap.XS, m_TxtBarTitle, bar).Inset(Gap.XL, Gap.S, Gap.XL, Gap.M + Shapes.Lip)));
}
