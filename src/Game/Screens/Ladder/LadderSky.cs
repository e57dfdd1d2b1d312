using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>
/// The sky behind the ladder: noon at its foot, then sunset, and stars at the top, on into the bars of a wide window. It
/// stops presses.
/// </summary>
public sealed class LadderSky : Box
{
    private const int CloudCount = 7;
    private const int StarCount = 30;
    private const float Overhang = 260;

    /// <summary>Multiples of these, wrapped to 0..1, spread points evenly over a square with no visible pattern.</summary>
    private static readonly Vector2 s_Scatter = new(0.754878f, 0.56984f);

    private static readonly (Color Top, Color Bottom)[] s_Hours =
    [
        (Color.Hex(0x2F9BFF), Color.Hex(0xA8E6FF)),
        (Color.Hex(0x3D7BF5), Color.Hex(0x8FC4FF)),
        (Color.Hex(0x8B5CE8), Color.Hex(0xFF9FB8)),
        (Color.Hex(0xD9529C), Color.Hex(0xFFB866)),
        (Color.Hex(0x35309C), Color.Hex(0x9B55D6)),
        (Color.Hex(0x171552), Color.Hex(0x4A33A8)),
    ];

    private readonly Widget m_Stars = Group(Enumerable.Range(0, StarCount).Select(Star));
    private readonly Widget m_Clouds = Group(Enumerable.Range(0, CloudCount).Select(Cloud));

    public LadderSky() : base(s_Hours[0].Top)
    {
        BlocksInput = true;
        FillsBars = true;
        this.With(m_Stars, m_Clouds);
    }

    public void Show(float altitude, float ceiling)
    {
        var climbed = Scalar.InverseLerp(0, ceiling, altitude);
        var hour = climbed * (s_Hours.Length - 1);
        var (before, after) = (s_Hours[(int)hour], s_Hours[(int)MathF.Ceiling(hour)]);
        Color = Color.Lerp(before.Top, after.Top, hour % 1);
        BottomColor = Color.Lerp(before.Bottom, after.Bottom, hour % 1);

        var night = Scalar.InverseLerp(0.55f, 0.85f, climbed);
        m_Stars.Alpha = night;
        m_Clouds.Alpha = Scalar.Lerp(0.6f, 0.08f, night);
        Scatter(m_Stars, new Vector2(0, -altitude * 0.08f));
        Scatter(m_Clouds, new Vector2((float)Time.Game * 14, -altitude * 0.35f));
    }

    private static Widget Star(int index) => Icon("icon_sparkle", 22 + index % 4 * 12).With(new Pulse(0.25f, 1.5f + index % 5 * 0.4f));

    private static Widget Cloud(int index) => Picture(Art.Get("ladder_cloud")).Sized(280 + index % 3 * 100, 240);

    /// <summary>What leaves at one edge comes back at the other.</summary>
    private void Scatter(Widget layer, Vector2 shift)
    {
        var area = Rect.Inset(-Overhang);
        for (var i = 0; i < layer.Children.Count; i++)
        {
            var point = s_Scatter * i + shift / area.Size;
            point -= Vector2.Round(point, MidpointRounding.ToNegativeInfinity);
            layer.Children[i].LocalPosition = new Vector3(area.At(point), 0);
        }
    }
}
