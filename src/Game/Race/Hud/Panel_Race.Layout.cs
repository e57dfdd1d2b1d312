/*
 * Builds the race panel's widgets, which the rest of the class shows and moves. The timing overlay
 * is hidden twice over, by the alpha of its outer group and by its inner group being inactive, so
 * the label can appear before the bar can be pressed. The emoji picker waits below a clipping
 * window, behind the button added after it.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_Race
{
    private const float EmojiSize = 132;
    private const float EmojiButtonSize = 168;
    private const float EmojiButtonMargin = 52;

    private readonly PositionDisplay m_Position;
    private readonly Widget m_RaceBottomBar;
    private readonly GearUI m_GearUI;
    private readonly Widget m_Slider;
    private readonly LineLayout m_EmojiButtons;
    private readonly PexoButton m_BtnEmoji;
    private readonly Widget m_InteractionGroup;
    /// <summary>
    /// Holds the tap area, the bar and the verdict, but not the "Get Ready!" label, which plays
    /// while this is still inactive.
    /// </summary>
    private readonly Widget m_Interaction;
    private readonly PexoButton m_BtnInteraction;
    private readonly PexoImage m_ImgInteractionFill;
    private readonly Widget m_ImgInteractionSpeedOverlay;
    private readonly PexoText m_TxtInteractionGetReady;
    private readonly PexoText m_TxtInteractionText;

    public Panel_Race()
    {
        // Order matters: the sunburst comes first to lie behind the rest, and the emoji button
        // last to cover the foot of the picker.
        this.With(
            m_ImgInteractionSpeedOverlay = new Sunburst(2800).Faded(0),
            m_InteractionGroup = Group(
                m_TxtInteractionGetReady = Label("Get Ready!", TextSize.Huge).CenteredAt(Anchor.Center, 0, 420),
                m_Interaction = Group(
                    m_BtnInteraction = TapArea("Timing"),
                    Hollow(m_ImgInteractionFill = Picture(Shapes.BarFill).Tinted(BarColor(Tone.Yellow)).Inset(Gap.XS))
                        .Sized(720, 80).CenteredAt(Anchor.Center, 0, 420),
                    m_TxtInteractionText = Label(size: TextSize.Huge).CenteredAt(Anchor.Center, 0, 540)).Hidden()).Faded(0),
            m_Position = new PositionDisplay(290).CenteredAt(Anchor.TopLeft, 175, -185),
            m_RaceBottomBar = Group(m_GearUI = new GearUI()).Sized(GearUI.Diameter).At(Anchor.BottomRight, -64, 64),
            PickerWindow(
                m_Slider = Plate(Tone.Navy, m_EmojiButtons = Column(Gap.XS).Padded(new Edges(0, Gap.M, 0, EmojiButtonSize / 2 + Gap.XS)))
                    .DockBottom(PickerHiddenY)),
            m_BtnEmoji = RoundButton("icon_emoji", Tone.Blue, EmojiButtonSize).Named("Emojis")
                .At(Anchor.BottomLeft, EmojiButtonMargin, EmojiButtonMargin));
    }

    /// <summary>The picker rises from behind its button.</summary>
    private static Widget PickerWindow(Widget slider) => new Widget("Picker") { ClipsChildren = true }
        .With(slider)
        .Sized(EmojiButtonSize, -PickerHiddenY)
        .At(Anchor.BottomLeft, EmojiButtonMargin, EmojiButtonMargin + EmojiButtonSize / 2);
}
