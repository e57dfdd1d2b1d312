/*
 * Builds a panel that displays sample controls on one card, below a title and a back button. The
 * constructor makes the groups of tabs, radio buttons and check boxes first, hands each to its
 * list object, and then places the same widgets in rows. The buttons call handlers that belong to
 * this same partial class.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_UISandbox
{
    private const float SmallButton = 104;

    /// <summary>
    /// Field initialisers run before the constructor body, so these controls exist by the time the
    /// rows take them in.
    /// </summary>
    private readonly PexoToggle m_Toggle = Toggle("Toggle");
    private readonly PexoSlider m_Slider = Slider();
    private readonly PexoProgressBar m_ProgressBar = ProgressBar(Tone.Yellow);
    private readonly PexoBadge m_Badge = Badge(64).Width(120);
    private readonly PexoButton m_TooltipShadowButton = RoundButton("icon_question", Tone.Blue, 96);
    private readonly PexoRadioList m_RadioList;
    private readonly PexoRadioList m_RadioListText;
    private readonly PexoTabList m_Tabs;
    private readonly PexoCheckBoxList m_CheckBoxList;
    private readonly PexoCheckBoxList m_CheckBoxListText;

    public Panel_UISandbox()
    {
        // Each array is used twice, by its list object and by a row, and both need the same
        // instances, or the visible controls would not be those in the list.
        var tabs = Samples("Tab", name => Tab(name, Label(name)).Grow());
        var radios = Samples("Dot", name => RadioButton(name, Icon("icon_star", 64)).Grow());
        var textRadios = Samples("Pick", name => RadioButton(name, InkLabel(name, TextSize.Small)).Grow());
        var boxes = Samples("Box", CheckBox);
        var textBoxes = Samples("Tick", CheckBox);
        (m_Tabs, m_RadioList, m_RadioListText) = (new(tabs), new(radios), new(textRadios));
        (m_CheckBoxList, m_CheckBoxListText) = (new(boxes), new(textBoxes));

        // Rows run from top to bottom in this order. The index starts at zero, so the captions add
        // one and read "Tick 1" to "Tick 3", matching the names of their boxes.
        var samples = Column(Gap.M,
            Row(Gap.S, tabs),
            Row(Gap.L, m_Toggle, m_Badge, Spacer(), Row(Gap.S, boxes), m_TooltipShadowButton),
            Row(Gap.L, textBoxes.Select((box, i) => Row(Gap.S, box, InkLabel($"Tick {i + 1}")))),
            Row(Gap.S, radios),
            Row(Gap.S, textRadios),
            m_Slider,
            m_ProgressBar,
            Buttons(Tone.Yellow, ("Less", onSubtractProgBar), ("Reset", onResetProgBar), ("More", onAddProgBar)),
            Buttons(Tone.Purple, ("Vibrate", OnBtnVibrate), ("Pop", OnBtnVibratePop), ("Nope", OnBtnVibrateThree)));

        var back = BackButton().At(Anchor.TopLeft, Gap.Margin, -Gap.Margin);
        back.AddAction(onBtnBack);
        this.With(
            new ScrollerBackground(ScrollerBackground.SectionName.Misc),
            Label("UI Sandbox", TextSize.Title).Height(IconButtonSize).DockTop(Gap.Margin),
            back,
            Card(samples).At(Anchor.Center).SpanWidth(Gap.Margin));
    }

    /// <summary>
    /// Makes three widgets, so "Tab" yields "Tab 1", "Tab 2" and "Tab 3". Collecting them into an
    /// array runs the query once; a lazy sequence would make new widgets each time it was read.
    /// </summary>
    private static T[] Samples<T>(string name, Func<string, T> make) => [.. Enumerable.Range(1, 3).Select(i => make($"{name} {i}"))];

    /// <summary>
    /// Turns each caption and handler pair into a button. All of them grow, so they share the row's
    /// width.
    /// </summary>
    private static LineLayout Buttons(Tone tone, params (string Caption, Action OnPress)[] buttons) =>
        Row(Gap.S, buttons.Select(entry =>
        {
            var button = Button(entry.Caption, tone, height: SmallButton).Grow();
            button.AddAction(entry.OnPress);
            return button;
        }));
}
