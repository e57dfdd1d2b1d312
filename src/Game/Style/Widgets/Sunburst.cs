namespace Zolt.Game;

/// <summary>
/// Slowly turning rays, to stand behind a character or a prize. They carry on into the bars of a wide window. The four
/// quarters of the rays are alike, so one small picture turned four ways draws them all.
/// </summary>
public sealed class Sunburst : Widget
{
    private readonly PexoImage[] m_Quarters = new PexoImage[4];

    public Sunburst(float size, float strength = 0.3f)
    {
        this.Sized(size).SpillingIntoBars().With(new Spin(8));
        for (var i = 0; i < m_Quarters.Length; i++)
        {
            // Each turns about its corner at the centre.
            var quarter = m_Quarters[i] = new PexoImage(Shapes.RaysQuarter).Sized(size / 2).At(Anchor.Center).Turned(i * 90);
            quarter.Pivot = Anchor.BottomLeft;
            Add(quarter);
        }

        Color = Color.White.WithAlpha(strength);
    }

    public Color Color
    {
        get => m_Quarters[0].Color;
        set => Array.ForEach(m_Quarters, quarter => quarter.Color = value);
    }
}
