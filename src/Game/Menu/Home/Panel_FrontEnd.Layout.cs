/*
 * Lays out the hub's home screen: the ladder bar on top, side buttons below it, and the training,
 * stat and play areas docked at the bottom. The constructor first builds the parts with content of
 * their own, keeping in fields the widgets that the rest of the class may need, and then joins
 * them in one safe area. Small factories give the side and stat buttons a common look. The ladder
 * bar and the daily label come from field initialisers, which run before the constructor's body.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_FrontEnd
{
    private const float SideButtonSize = 156;
    /// <summary>
    /// The ladder bar hangs at MenuBars.Top and is 176 high, so 220 leaves a gap of 44 between it
    /// and the side buttons.
    /// </summary>
    private const float SideButtonsTop = MenuBars.Top + 220;

    private readonly LeagueBar m_BtnLadder = new();
    private readonly PexoButton m_BtnPlay;
    private readonly PexoButton m_BtnPower;
    private readonly PexoButton m_BtnStat1;
    private readonly PexoButton m_BtnStat2;
    private readonly PexoButton m_BtnStat3;
    private readonly PexoButton m_BtnStat4;
    private readonly PexoText m_TxtPower;
    private readonly PexoText m_TxtStat1;
    private readonly PexoText m_TxtStat2;
    private readonly PexoText m_TxtStat3;
    private readonly PexoText m_TxtStat4;
    private readonly Widget m_LeftBar;
    private readonly PexoButton m_BtnDailyRewards;
    private readonly PexoText m_TxtDailyRewards = Label(size: 28).Colored(Tone.Yellow.Top);
    private readonly Widget m_DailyRewardsTag;
    private readonly Widget m_DailyRewardNotification;
    private readonly PexoButton m_BtnAddFriends;
    private readonly Widget m_TxtTrainingLock;
    private readonly Widget m_CellHolder;
    private readonly Widget m_TrainingArea;
    private readonly Widget m_StatArea;
    private readonly Widget m_PlayArea;

    public Panel_FrontEnd()
    {
        // Built before the tree at the end of the constructor, which places it in the left column.
        // The tag is offset by -44 so that it hangs over the button's lower edge.
        m_BtnDailyRewards = SideButton("Daily", "icon_gift", Tone.Purple).With(
            m_DailyRewardsTag = Pill(Tone.Navy, m_TxtDailyRewards, 50).Width(SideButtonSize + Gap.S).At(Anchor.Bottom, 0, -44),
            m_DailyRewardNotification = Badge(52).CenteredAt(Anchor.TopRight, -Gap.XS, -Gap.XS).With(new Pulse(0.12f, 0.8f)));

        // StatButton returns the button and hands back its value label through the out parameter,
        // so one call fills both fields. Power has a growth share of its own, 1.16.
        m_StatArea = Row(12,
            m_BtnPower = StatButton("Power", "icon_power", Tone.Blue, out m_TxtPower).Grow(1.16f),
            m_BtnStat1 = StatButton("Run", "icon_stat_run", Tone.Navy, out m_TxtStat1),
            m_BtnStat2 = StatButton("Smash", "icon_stat_smash", Tone.Navy, out m_TxtStat2),
            m_BtnStat3 = StatButton("Climb", "icon_stat_climb", Tone.Navy, out m_TxtStat3),
            m_BtnStat4 = StatButton("Fly", "icon_stat_fly", Tone.Navy, out m_TxtStat4)).Padded(new Edges(Top: Gap.XS, Bottom: 12));

        // The cells and the lock notice are siblings with the same bottom inset, so they take up
        // the same place.
        m_TrainingArea = Group(
            m_CellHolder = Row(Gap.S).Inset(bottom: Gap.M),
            m_TxtTrainingLock = TrainingLock().Inset(bottom: Gap.M));
        m_PlayArea = Group(m_BtnPlay = PlayButton());

        // Several fields are assigned inside this expression, so code that uses m_LeftBar or
        // m_BtnAddFriends has to come after it.
        Add(new SafeAreaContainer().With(
            m_BtnLadder.At(Anchor.Top, 0, -MenuBars.Top),
            m_LeftBar = Column(Gap.XL, m_BtnDailyRewards).At(Anchor.TopLeft, Gap.Margin, -SideButtonsTop),
            m_BtnAddFriends = SideButton("Invite", "icon_share", Tone.Orange).At(Anchor.TopRight, -Gap.Margin, -SideButtonsTop),
            m_TrainingArea.DockBottom(sides: Gap.Margin),
            m_StatArea.DockBottom(sides: Gap.Margin),
            m_PlayArea.DockBottom()));
    }

    /// <summary>
    /// The pulse is on the tile inside the button and not on the button itself, so the two can be
    /// scaled independently. The label's bottom inset lifts it clear of the tile's lip.
    /// </summary>
    private static PexoButton PlayButton() =>
        Pressable("Play", Tile(Tone.Green, Label("PLAY", TextSize.Huge).Inset(bottom: Shapes.Lip + 4)).With(new Pulse(0.025f, 1.4f)))
            .Inset(Edges.Of(0, -Gap.XS)).Width(560).Sounding(PexoButton.eButtonSFX.Confirm);

    /// <summary>
    /// The caption serves twice: as given it is passed to Pressable, and in capitals it is the
    /// label, so "Daily" reads "DAILY".
    /// </summary>
    private static PexoButton SideButton(string caption, string icon, Tone tone) => Pressable(caption,
        Tile(tone),
        Icon(icon, 92).At(Anchor.Top, 0, -Gap.S),
        Label(caption.ToUpperInvariant(), 30).Height(40).DockBottom(18)).Sized(SideButtonSize, SideButtonSize + Gap.XS);

    /// <summary>
    /// The icon starts 12 from the left and is 76 wide, which is why the value is inset by 86 on
    /// that side.
    /// </summary>
    private static PexoButton StatButton(string name, string icon, Tone tone, out PexoText value) => Pressable(name,
        Tile(tone),
        Icon(icon, 76).At(Anchor.Left, 12, Shapes.Lip / 2),
        value = Label(size: 46).Inset(86, Gap.XS, 14, Gap.XS + Shapes.Lip)).Grow();

    private static PexoImage TrainingLock()
    {
        // Read once, while the panel is being built, so GameBooter.Instance must exist by then and
        // a later change of the reason does not reach this label. A feature without data gives an
        // empty reason.
        var reason = GameBooter.Instance.Meta.GetData(Mainline.TrainingFeature)?.UnlockReason ?? "";
        // The picture's name is derived from the feature's, so the art has to follow the same
        // "flag_" pattern.
        return Hollow(Row(Gap.L,
            Icon($"flag_{Mainline.TrainingFeature}", 190).With(Icon("icon_lock", 92).At(Anchor.BottomRight, Gap.S, -Gap.XS)),
            Column(0,
                Label("Training", TextSize.Large).Aligned(Anchor.Left),
                Paragraph(reason, 36).Colored(Color.White).Aligned(Anchor.Left)).Grow()).Inset(Edges.Of(Gap.XL, Gap.S)));
    }
}
