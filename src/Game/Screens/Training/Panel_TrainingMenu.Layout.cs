/*
 * Builds the training pop-up's widgets once, in the constructor, and keeps in fields those that
 * change later. The idle, active and already-coaching sections are alternatives that all start
 * hidden, and Initialise(CoachData) picks the one to show. No coach is needed here: icons, texts
 * and times are filled in afterwards through the panel's methods.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_TrainingMenu
{
    private readonly Dialog m_Dialog;
    private readonly Cell_Reward m_TrainingCell;
    private readonly PexoImage m_ImgStat;
    private readonly PexoText m_TxtReward;
    private readonly PexoTimer m_Timer;
    private readonly Widget m_Idle;
    private readonly Widget m_Active;
    private readonly Widget m_AlreadyCoaching;
    private readonly KitButton m_BtnStart;
    private readonly KitButton m_BtnVideo;
    private readonly KitButton m_BtnFinish;
    private readonly PexoText m_TxtCost;
    private readonly PexoText m_TxtAdCharges;

    public Panel_TrainingMenu()
    {
        Add(m_Dialog = new Dialog("Training", width: 960, content: Column(Gap.L,
            Row(Gap.L,
                m_TrainingCell = new Cell_Reward().Sized(340),
                Column(Gap.S,
                    Fact("Stat gain", Row(Gap.S, m_ImgStat = Icon(72), m_TxtReward = InkLabel(size: TextSize.Large))),
                    Fact("Time", m_Timer = Timer(InkLabel(size: TextSize.Large)))).Grow()),
            m_Idle = Column(Gap.M,
                Paragraph("Your coach keeps working while you race, or while you are away."),
                m_BtnStart = MainButton("Start").With(new Pulse(0.02f))).Hidden(),
            m_Active = Column(Gap.M,
                Paragraph("Training is under way. In a hurry?"),
                Row(Gap.M,
                    m_BtnVideo = Button("Speed Up", Tone.Blue, "icon_advert").Grow(),
                    m_BtnFinish = Button("Finish", Tone.Purple).Grow())).Hidden(),
            m_AlreadyCoaching = Paragraph("Another coach is training you. Come back when that session is over.").Hidden())));
        // Content can be added to the two buttons only now, because their fields are assigned
        // while the dialog's tree is being built above.
        m_BtnVideo.Content.Add(m_TxtAdCharges = Label(size: TextSize.Small).Hidden());
        // The price has no text until OnUpdate writes it, which happens only while training is
        // active.
        m_BtnFinish.Content.With(Icon("icon_gem", 68), m_TxtCost = Label(size: TextSize.Large));
    }

    /// <summary>
    /// The value can be one widget, such as the timer, or a whole row, such as the stat's icon with
    /// its text.
    /// </summary>
    private static PexoImage Fact(string title, Widget value) =>
        Well(Column(0, InkLabel(title, TextSize.Small).Colored(Palette.SoftInk), value)).Grow();
}
