/*
 * Lays out the two hints and the full-screen tap area, and exposes them so that State_RaceTutorial
 * can scale the hints in and decide when a tap counts.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>Tells a new player that a race is watched, not steered.</summary>
public sealed class Panel_RaceTutorial : Panel
{
    public Panel_RaceTutorial()
    {
        this.With(
            InfoBlob = Card(Row(Gap.L,
                Icon("icon_finish_flag", 160),
                Column(Gap.XS,
                    InkLabel("Your first race!", TextSize.Title).Aligned(Anchor.Left),
                    Paragraph("Your runner does the racing. Finish in the top 3 to win!").Aligned(Anchor.Left)).Grow()))
                .Width(960).CenteredAt(Anchor.Bottom, 0, 440),
            TxtTapToWatch = Group(Label("Tap to watch", TextSize.Huge).Colored(Tone.Yellow.Top).With(new Pulse()))
                .Sized(900, 130).CenteredAt(Anchor.Bottom, 0, 170),
            BtnFullScreen = TapArea("Watch"));
    }

    public PexoButton BtnFullScreen { get; }

    /// <summary>
    /// This is the group around the label, not the label itself: the state scales the group while
    /// Pulse sits on the text inside, so the two act on different widgets.
    /// </summary>
    public Widget TxtTapToWatch { get; }

    public Widget InfoBlob { get; }
}
