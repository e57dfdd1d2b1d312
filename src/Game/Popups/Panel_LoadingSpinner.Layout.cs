/*
 * Lays a dimmed backdrop under a navy plate, on which a spinner icon turns.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_LoadingSpinner
{
    public Panel_LoadingSpinner() => this.With(
        Dim().Faded(0.6f),
        Plate(Tone.Navy, Icon("icon_spinner", 140).At(Anchor.Center, 0, Shapes.Lip / 2).With(new Spin(360))).Sized(240));
}
