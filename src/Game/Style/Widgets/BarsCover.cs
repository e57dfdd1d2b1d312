namespace Zolt.Game;

/// <summary>Colour over the bars beside the column of a wide window, leaving the column to what is drawn in it.</summary>
public sealed class BarsCover : Box
{
    public BarsCover(Color colour) : base(colour) => FillsBars = true;

    // The copies in the bars are drawn with clips of their own; the column's draw keeps the column's clip.
    protected override void Draw(Painter painter)
    {
        if (painter.State.Clip != Screen.Viewport)
        {
            base.Draw(painter);
        }
    }
}
