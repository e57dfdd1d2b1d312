namespace Zolt.Game;

/// <summary>The navy band along the bottom of the hub, which carries on across the bars of a wide window. It stops presses.</summary>
public abstract class BottomBar : Widget
{
    protected BottomBar()
    {
        BlocksInput = true;
        Add(new Box(Tone.Navy.Top) { BottomColor = Tone.Navy.Bottom }.FillingBars().With(
            new Box(Palette.Ink).Height(Shapes.Outline).DockTop(),
            new Box(Color.White.WithAlpha(0.14f)).Height(Shapes.Outline).DockTop(Shapes.Outline)));
    }
}
