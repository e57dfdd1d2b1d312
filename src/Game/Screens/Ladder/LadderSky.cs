using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>
/// The sky behind the ladder: noon at its foot, then sunset, and stars at the top, on into the bars of a wide window. It
/// stops presses.
/// </summary>
/// <remarks>
/// The clouds and stars are scattered over a stretch a little wider than the column, and that stretch repeats side by
/// side across a wide window. They are drawn whole over the bars, so that none is cut where one stretch meets the next.
/// </remarks>
public sealed class LadderSky : Widget
{
    private const int CloudCount = 7;
    private const int StarCount = 30;
    private const float Overhang = 260;

    /// <summary>Copies of the stretch each side of the column: enough for a window more than three times as wide as tall.</summary>
    private const int Repeats = 2;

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

    private readonly Box m_Air = new(s_Hours[0].Top) { BlocksInput = true, FillsBars = true };
    private readonly Widget m_Stars = Stretches(StarCount, Star);
    private readonly Widget m_Clouds = Stretches(CloudCount, Cloud);

    public LadderSky() => this.With(m_Air, m_Stars, m_Clouds);

    public void Show(float altitude, float ceiling)
    {
        var climbed = Scalar.InverseLerp(0, ceiling, altitude);
        var hour = climbed * (s_Hours.Length - 1);
        var (before, after) = (s_Hours[(int)hour], s_Hours[(int)MathF.Ceiling(hour)]);
        m_Air.Color = Color.Lerp(before.Top, after.Top, hour % 1);
        m_Air.BottomColor = Color.Lerp(before.Bottom, after.Bottom, hour % 1);

        var night = Scalar.InverseLerp(0.55f, 0.85f, climbed);
        m_Stars.Alpha = night;
        m_Clouds.Alpha = Scalar.Lerp(0.6f, 0.08f, night);
        Scatter(m_Stars, new Vector2(0, -altitude * 0.08f));
        Scatter(m_Clouds, new Vector2((float)Time.Game * 14, -altitude * 0.35f));
    }

    private static Widget Star(int index) => Icon("icon_sparkle", 22 + index % 4 * 12).With(new Pulse(0.25f, 1.5f + index % 5 * 0.4f));

    private static Widget Cloud(int index) => Picture(Art.Get("ladder_cloud")).Sized(280 + index % 3 * 100, 240);

    /// <summary>The middle stretch, then one copy to the left and one to the right of it, and so on outwards.</summary>
    private static Widget Stretches(int count, Func<int, Widget> make) =>
        Group(Enumerable.Range(0, 2 * Repeats + 1).Select(_ => Group(Enumerable.Range(0, count).Select(make)))).SpillingIntoBars();

    /// <summary>What leaves at one edge of a stretch comes back at the other, where the next stretch's copy left it.</summary>
    private void Scatter(Widget layer, Vector2 shift)
    {
        var area = Rect.Inset(-Overhang);
        var halfWindow = Screen.WindowWidth / 2;
        for (var copy = 0; copy < layer.Children.Count; copy++)
        {
            var stretch = (Widget)layer.Children[copy];
            var offset = (copy + 1) / 2 * (copy % 2 == 0 ? 1 : -1) * area.Width;
            stretch.Active = MathF.Abs(offset) - area.Width / 2 < halfWindow;
            for (var i = 0; stretch.Active && i < stretch.Children.Count; i++)
            {
                var point = s_Scatter * i + shift / area.Size;
                point -= Vector2.Round(point, MidpointRounding.ToNegativeInfinity);
                stretch.Children[i].LocalPosition = new Vector3(area.At(point) + new Vector2(offset, 0), 0);
            }
        }
    }
}
