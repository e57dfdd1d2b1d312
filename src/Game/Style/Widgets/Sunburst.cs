namespace Zolt.Game;

/// <summary>Slowly turning rays, to stand behind a character or a prize. They carry on into the bars of a wide window.</summary>
public sealed class Sunburst : PexoImage
{
    public Sunburst(float size, float strength = 0.3f) : base(Shapes.Rays)
    {
        Color = Color.White.WithAlpha(strength);
        this.Sized(size).SpillingIntoBars().With(new Spin(8));
    }
}
