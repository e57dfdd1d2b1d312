namespace Zolt.Game;

/// <summary>The navy band along the bottom of the hub. It stops presses.</summary>
public abstract class BottomBar : Box
{
    protected BottomBar() : base(Tone.Navy.Top)
    {
        (BottomColor, BlocksInput) = (Tone.Navy.Bottom, true);
        this.With(
            new Box(Palette.Ink).Height(Shapes.Outline).DockTop(),
            new Box(Color.White.WithAlpha(0.14f)).Height(Shapes.Outline).DockTop(Shapes.Outline));
    }
}
