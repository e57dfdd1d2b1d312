using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The prompt of a screen that is left by a tap anywhere. It looks like a button, but takes no press itself.</summary>
public sealed class ContinueHint : Widget
{
    public ContinueHint() => this.Sized(620, ButtonHeight)
        .With(Tile(Tone.Green, Label("Tap to continue", TextSize.Large).Inset(bottom: Shapes.Lip)).With(new Pulse(0.025f)));
}
