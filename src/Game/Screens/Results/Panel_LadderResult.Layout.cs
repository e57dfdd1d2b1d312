/*
 * Builds the lower half of the ladder results as a column: a title, the points, and two
 * alternative training rows. The rows are exposed as properties so that the state can pop each one
 * in at its own moment, while the texts and the training icon stay private and are filled through
 * the panel's setters.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_LadderResult
{
    private const float RowHeight = 168;
    private const float IconSize = 124;

    private readonly PexoText m_TxtPoints;
    private readonly PexoImage m_ImgTraining;
    private readonly PexoText m_TxtTraining;

    public Panel_LadderResult() => Add(Column(Gap.S,
        TxtRewards = Label("Rewards", TextSize.Title),
        Points = RewardRow(Icon("icon_trophy", IconSize), m_TxtPoints = Label(size: TextSize.Huge)),
        Training = RewardRow(m_ImgTraining = Icon(IconSize), m_TxtTraining = Label(size: TextSize.Title)),
        TrainingFull = RewardRow(Icon("icon_warning", IconSize), Label("Training slots full", TextSize.Large).Colored(Palette.Mist)))
        .Sized(800, 480).At(Anchor.Bottom, 0, 230));

    public Widget TxtRewards { get; }

    public Widget Points { get; }

    public Widget Training { get; }

    public Widget TrainingFull { get; }

    /// <summary>
    /// The bottom inset keeps the icon and text off the strip of height Shapes.Lip at the plate's
    /// foot.
    /// </summary>
    private static Widget RewardRow(Widget icon, Widget text) =>
        Plate(Tone.Navy, Row(Gap.M, icon, text).Inset(Gap.L, 0, Gap.L, Shapes.Lip)).Height(RowHeight);
}
